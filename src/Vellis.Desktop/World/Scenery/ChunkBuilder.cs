using System.Runtime.InteropServices;

namespace Vellis.Desktop;

/// <summary>
/// Bakes still renderers into chunks. A mesh bigger than a cell is cut along the cell walls, so that a long corridor
/// or a whole hillside is culled and lit a stretch at a time.
/// </summary>
sealed class ChunkBuilder(MeshCopies meshes)
{
    const float CellSize = 4.5f;
    const float StoreyHeight = 3;

    /// <summary>Keeps cell walls off the round numbers where real walls stand.</summary>
    const float GridShift = 0.137f;
    const int MostCellsAcross = 32;

    readonly Dictionary<(int X, int Y, int Z, float Size), Draft> drafts = [];
    readonly Dictionary<Draft, PieceDraft> piecesOfCurrent = [];

    public void Add(Drawable drawable)
    {
        var renderer = drawable.Solid!;
        var vertices = meshes.Posed(renderer);
        var extents = drawable.Whole.Extents;
        float across = 2 * MathF.Max(extents.X, extents.Z);
        float size = CellSize;
        while (across / size > MostCellsAcross)
            size *= 2;

        bool cut = across > 1.4f * CellSize;
        bool mirrored = renderer.Transform.LocalToWorld.GetDeterminant() < 0;
        var home = cut ? null : PieceAt(drawable, drawable.Whole.Centre, size);
        int firstVertex = home?.AddVertices(vertices) ?? 0;
        for (int part = 0; part < renderer.PartCount; part++)
        {
            var material = renderer.MaterialOf(part);
            int[] indices = renderer.Mesh!.Parts[part].Indices;
            for (int i = 0; i + 2 < indices.Length && !material.IsSeeThrough; i += 3)
            {
                var (a, b, c) = mirrored ? (indices[i], indices[i + 2], indices[i + 1]) : (indices[i], indices[i + 1], indices[i + 2]);
                bool occludes = Occluder.Suits(material) && Occluder.IsBig(vertices[a].Position, vertices[b].Position, vertices[c].Position);
                if (home is null)
                    Cut(drawable, material, [vertices[a], vertices[b], vertices[c]], size, occludes, axis: 0);
                else
                    home.AddTriangle(material, firstVertex + a, firstVertex + b, firstVertex + c, occludes);
            }
        }

        foreach (var piece in piecesOfCurrent.Values)
            drawable.Batched.Add(piece.Finish());
        piecesOfCurrent.Clear();
    }

    public void Finish()
    {
        foreach (var draft in drafts.Values)
            draft.Upload();
        drafts.Clear();
    }

    static int Cell(float coordinate, float size) => (int)MathF.Floor((coordinate - GridShift) / size);

    void Cut(Drawable drawable, Material material, ReadOnlySpan<DrawVertex> polygon, float size, bool occludes, int axis)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var corner in polygon)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));

        if (axis > 2)
        {
            var piece = PieceAt(drawable, ((min + max) / 2) with { Y = drawable.Whole.Centre.Y }, size);
            int first = piece.AddVertices(polygon);
            for (int i = 2; i < polygon.Length; i++)
                piece.AddTriangle(material, first, first + i - 1, first + i, occludes);
            return;
        }

        var direction = axis == 0 ? Vector3.UnitX : Vector3.UnitZ;
        Span<DrawVertex> half = stackalloc DrawVertex[12];
        Span<DrawVertex> slice = stackalloc DrawVertex[12];
        for (int cell = Cell(min[axis], size); cell <= Cell(max[axis], size); cell++)
        {
            int count = DrawVertex.Clip(polygon, new Plane(direction, -(cell * size + GridShift)), half);
            count = DrawVertex.Clip(half[..count], new Plane(-direction, (cell + 1) * size + GridShift), slice);
            if (count >= 3)
                Cut(drawable, material, slice[..count], size, occludes, axis + 2);
        }
    }

    PieceDraft PieceAt(Drawable drawable, Vector3 point, float size)
    {
        var key = (Cell(point.X, size), Cell(point.Y + 2 * GridShift, StoreyHeight), Cell(point.Z, size), size);
        var draft = CollectionsMarshal.GetValueRefOrAddDefault(drafts, key, out _) ??= new Draft();
        return CollectionsMarshal.GetValueRefOrAddDefault(piecesOfCurrent, draft, out _) ??= new PieceDraft(draft, new Piece(drawable));
    }

    /// <summary>A chunk in the making.</summary>
    sealed class Draft
    {
        public readonly Chunk Chunk = new();
        public readonly List<DrawVertex> Vertices = [];
        public readonly Dictionary<Material, List<(Piece Piece, List<int> Indices)>> Runs = [];

        public void Upload()
        {
            List<int> all = [];
            foreach (var (material, runs) in Runs.OrderBy(entry => entry.Key.Blend))
            {
                var batch = new Batch(material);
                Chunk.Batches.Add(batch);
                foreach (var (piece, indices) in runs)
                {
                    piece.Runs.Add((batch, all.Count, indices.Count));
                    all.AddRange(indices);
                }
            }

            Chunk.Mesh.SetVertices(CollectionsMarshal.AsSpan(Vertices));
            Chunk.Mesh.SetIndices(CollectionsMarshal.AsSpan(all));
        }
    }

    /// <summary>A piece in the making.</summary>
    sealed class PieceDraft(Draft draft, Piece piece)
    {
        readonly List<Vector3> occluders = [];
        Vector3 min = new(float.MaxValue);
        Vector3 max = new(float.MinValue);
        Material? current;
        List<int> indices = [];

        public int AddVertices(ReadOnlySpan<DrawVertex> vertices)
        {
            foreach (ref readonly var vertex in vertices)
                (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
            draft.Vertices.AddRange(vertices);
            return draft.Vertices.Count - vertices.Length;
        }

        public void AddTriangle(Material material, int a, int b, int c, bool occludes)
        {
            if (material != current)
            {
                (current, indices) = (material, []);
                (CollectionsMarshal.GetValueRefOrAddDefault(draft.Runs, material, out _) ??= []).Add((piece, indices));
            }

            indices.AddRange([a, b, c]);
            if (occludes)
                occluders.AddRange([draft.Vertices[a].Position, draft.Vertices[b].Position, draft.Vertices[c].Position]);
        }

        public Piece Finish()
        {
            piece.Enclose(min, max);
            piece.Occluders = [.. occluders];
            piece.Chunk = draft.Chunk;
            draft.Chunk.LivePieces++;
            return piece;
        }
    }
}
