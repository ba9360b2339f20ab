namespace Vellis.Engine;

/// <summary>Draws a mesh. One that stands still is batched with its neighbours; nothing needs marking as static.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>Whether its opaque parts block light.</summary>
    public bool CastsShadows = true;

    public override int PartCount => Mesh is null ? 1 : Mesh.Parts.Length;

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    /// <summary>Writes where each vertex of the mesh is in the world right now, and which way it faces.</summary>
    public virtual void Pose(Span<Vector3> positions, Span<Vector3> normals)
    {
        if (Mesh is null)
            return;

        var toWorld = Transform.LocalToWorld;
        var turn = Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : toWorld;
        for (int i = 0; i < Mesh.Positions.Length; i++)
        {
            positions[i] = Vector3.Transform(Mesh.Positions[i], toWorld);
            var normal = i < Mesh.Normals.Length ? Vector3.TransformNormal(Mesh.Normals[i], turn) : Vector3.UnitY;
            normals[i] = normal / MathF.Max(normal.Length(), 1e-12f);
        }
    }

    protected override Material DefaultMaterial(int part) =>
        (Mesh is not null && part < Mesh.Parts.Length ? Mesh.Parts[part].Material : null) ?? base.DefaultMaterial(part);
}
