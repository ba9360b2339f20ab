using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vellis.Desktop;

/// <summary>The graphics card's copies of meshes that are drawn by themselves. Skinned ones are posed here, once a frame.</summary>
sealed class MeshCopies : IDisposable
{
    readonly GpuCache<object, Copy> copies = new(_ => new Copy());
    readonly ConditionalWeakTable<Mesh, Vector3[]> occluders = [];
    Vector3[] positions = [];
    Vector3[] normals = [];
    DrawVertex[] vertices = [];
    int frame;

    /// <summary>The matrix that takes the vertices of <see cref="Draw"/> into the world.</summary>
    public static Matrix4x4 ToWorld(Drawable drawable) =>
        drawable.IsSkinned ? Matrix4x4.Identity : drawable.Renderer.Transform.LocalToWorld;

    public void Draw(Drawable drawable, int part)
    {
        var mesh = drawable.Solid!.Mesh!;
        var copy = copies[drawable.IsSkinned ? drawable.Renderer : mesh];
        bool stale = copy.Source != mesh || copy.Version != mesh.Version;
        if (stale)
            copy.TakeIndices(mesh);
        if (drawable.IsSkinned && (stale || copy.PosedInFrame != frame))
            copy.Mesh.SetVertices(Posed(drawable.Solid), Gl.StreamDraw);
        else if (stale)
            copy.Mesh.SetVertices(Interleave(mesh, mesh.Positions, mesh.Normals));

        copy.PosedInFrame = frame;
        copy.Mesh.Draw(copy.PartStarts[part], mesh.Parts[part].Indices.Length);
    }

    /// <summary>
    /// Has the copy of a still mesh that is drawn by itself up to date from the frame that it is shown in, in view or not, so
    /// that the frame in which it or its shadow first comes into view makes nothing new.
    /// </summary>
    public void Ready(Drawable drawable)
    {
        if (drawable.IsSkinned || drawable.Solid?.Mesh is not { } mesh)
            return;

        var copy = copies[mesh];
        if (copy.Source == mesh && copy.Version == mesh.Version)
            return;
        copy.TakeIndices(mesh);
        copy.Mesh.SetVertices(Interleave(mesh, mesh.Positions, mesh.Normals));
    }

    /// <summary>A renderer's vertices in world space. They last until the next call.</summary>
    public ReadOnlySpan<DrawVertex> Posed(MeshRenderer renderer)
    {
        int count = renderer.Mesh!.Positions.Length;
        if (positions.Length < count)
            (positions, normals) = (new Vector3[count * 2], new Vector3[count * 2]);
        renderer.Pose(positions, normals);
        return Interleave(renderer.Mesh, positions, normals);
    }

    public Vector3[] OccludersOf(Mesh mesh) => occluders.GetValue(mesh, static mesh =>
    [
        .. mesh.Parts.SelectMany(part => part.Indices).Select(index => mesh.Positions[index]).Chunk(3)
            .Where(corners => Occluder.IsBig(corners[0], corners[1], corners[2])).SelectMany(corners => corners),
    ]);

    public void EndFrame()
    {
        frame++;
        copies.EndFrame();
    }

    public void Dispose() => copies.Dispose();

    ReadOnlySpan<DrawVertex> Interleave(Mesh mesh, Vector3[] placed, Vector3[] facing)
    {
        int count = mesh.Positions.Length;
        if (vertices.Length < count)
            vertices = new DrawVertex[count * 2];
        for (int i = 0; i < count; i++)
        {
            vertices[i] = new DrawVertex(
                placed[i],
                i < facing.Length ? facing[i] : Vector3.UnitY,
                i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
                i < mesh.Colors.Length ? DrawVertex.Pack(mesh.Colors[i]) : uint.MaxValue);
        }

        return vertices.AsSpan(0, count);
    }

    sealed class Copy : IDisposable
    {
        public readonly GpuMesh Mesh = new();
        public readonly List<int> PartStarts = [];
        public Mesh? Source;
        public long Version;
        public int PosedInFrame;

        static readonly List<int> indices = [];

        public void TakeIndices(Mesh mesh)
        {
            (Source, Version) = (mesh, mesh.Version);
            PartStarts.Clear();
            indices.Clear();
            foreach (var part in mesh.Parts)
            {
                PartStarts.Add(indices.Count);
                indices.AddRange(part.Indices);
            }

            Mesh.SetIndices(CollectionsMarshal.AsSpan(indices));
        }

        public void Dispose() => Mesh.Dispose();
    }
}
