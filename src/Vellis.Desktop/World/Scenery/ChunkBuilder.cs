/*
 * Turns renderers into pieces of uploaded geometry, one renderer at a time. For each, Lay chooses
 * the chunk and the tile grid, AddTriangles sorts or cuts the triangles into tiles, and Bake
 * finishes the pieces that result. The current drawable, its grid and its tiles describe only the
 * renderer in hand, so Lay must run before AddTriangles, and tiles must be emptied before the next
 * renderer. Cells last for the whole bake, since later props may still add to them.
 */
using System.Runtime.InteropServices;

namespace Vellis.Desktop;

/// <summary>
/// Bakes still renderers into chunks. Props share the chunk of the cell that they stand in. A large mesh of its own,
/// such as a room, keeps to itself, so that it is not lit by the lamps next door; and it is cut into tiles, so that a
/// long corridor or a whole hillside is culled and lit a stretch at a time.
/// </summary>
sealed class ChunkBuilder(MeshCopies meshes)
{
    const float TileSize = 4.5f;
    const float SmallestRoom = 2.5f;
    const int MostTilesAcross = 32;

    static readonly Vector3 CellSize = new(TileSize, 3, TileSize);

    /// <summary>Keeps cell walls off the round numbers where real walls and floors are.</summary>
    static readonly Vector3 CellShift = new(0.137f);

    readonly Dictionary<Vector3, ChunkDraft> cells = [];
    readonly Dictionary<(int X, int Z), PieceDraft> tiles = [];
    Drawable current = null!;
    Vector3 corner;
    Vector3 tileSize;
    Vector3 lastTile;

    /// <summary>For each vertex of the current mesh, the piece that took it last and its index there.</summary>
    (PieceDraft? Piece, int Index)[] taken = [];

    public void Bake(List<Drawable> drawables)
    {
        var uses = drawables.CountBy(drawable => drawable.Solid!.Mesh!).ToDictionary();
        foreach (var drawable in drawables)
        {
            float across = 2 * MathF.Max(drawable.Whole.Extents.X, drawable.Whole.Extents.Z);
            // A mesh used once in this bake stands alone when wider than 2.5, a repeated one only
            // beyond 2 * 4.5 = 9. One mesh 3 across gets its own chunk; four copies of it go into
            // their cells' chunks.
            bool alone = across > (uses[drawable.Solid!.Mesh!] == 1 ? SmallestRoom : 2 * TileSize);
            Lay(drawable, alone);
            AddTriangles();
            foreach (var piece in tiles.Values)
            {
                piece.Finish();
                // Nothing more can join a chunk of its own, whereas a cell's chunk must wait for
                // the last renderer.
                if (alone)
                    piece.Chunk.Upload();
            }

            tiles.Clear();
        }

        foreach (var cell in cells.Values)
            cell.Upload();
        cells.Clear();
        taken = [];
    }

    void Lay(Drawable drawable, bool alone)
    {
        current = drawable;
        // The margin also keeps a flat mesh from getting a tile size of zero, which TileAt divides
        // by.
        var size = drawable.Whole.Extents * 2 + new Vector3(0.02f);
        // A length of 20 gives 20.02 / 4.5 = 4.45, so 4 tiles of about 5 each.
        var counts = alone ? Vector3.Clamp(Vector3.Round(size / TileSize), Vector3.One, new Vector3(MostTilesAcross)) : Vector3.One;
        (corner, tileSize, lastTile) = (drawable.Whole.Centre - size / 2, size / counts, counts - Vector3.One);
        if (alone)
            return;

        // Rounding down rather than towards zero keeps the cells at the origin as large as the
        // rest: x = 9 gives 9.137 / 4.5 = 2.03, cell 2, and x = -1 gives -0.19, cell -1.
        var cell = Vector3.Round((drawable.Whole.Centre + CellShift) / CellSize, MidpointRounding.ToNegativeInfinity);
        tiles[(0, 0)] = new PieceDraft(CollectionsMarshal.GetValueRefOrAddDefault(cells, cell, out _) ??= new ChunkDraft(), drawable);
    }

    void AddTriangles()
    {
        var renderer = current.Solid!;
        var vertices = meshes.Posed(renderer);
        if (taken.Length < vertices.Length)
            taken = new (PieceDraft?, int)[vertices.Length * 2];

        // Mirroring reverses a triangle's winding; swapping two corners below restores it.
        bool mirrored = renderer.Transform.LocalToWorld.GetDeterminant() < 0;
        for (int part = 0; part < renderer.PartCount; part++)
        {
            var material = renderer.MaterialOf(part);
            int[] indices = renderer.Mesh!.Parts[part].Indices;
            for (int i = 0; i + 2 < indices.Length && !material.IsSeeThrough; i += 3)
                AddTriangle(material, vertices, indices[i], indices[mirrored ? i + 2 : i + 1], indices[mirrored ? i + 1 : i + 2]);
        }
    }

    void AddTriangle(Material material, ReadOnlySpan<DrawVertex> vertices, int a, int b, int c)
    {
        var (first, second, third) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        // Judged on the whole triangle, so that the slices of a big one still count as occluding.
        bool occludes = Occluder.Suits(material) && Occluder.IsBig(first, second, third);
        var from = TileAt(Vector3.MinNative(first, Vector3.MinNative(second, third)));
        var to = TileAt(Vector3.MaxNative(first, Vector3.MaxNative(second, third)));
        if (from == to)
        {
            var piece = PieceOf(from);
            piece.AddTriangle(material, Take(piece, vertices, a), Take(piece, vertices, b), Take(piece, vertices, c), occludes);
            return;
        }

        for (int x = from.X; x <= to.X; x++)
        {
            for (int z = from.Z; z <= to.Z; z++)
                AddSlice(material, [vertices[a], vertices[b], vertices[c]], (x, z), occludes);
        }
    }

    void AddSlice(Material material, ReadOnlySpan<DrawVertex> triangle, (int X, int Z) tile, bool occludes)
    {
        var min = corner + new Vector3(tile.X, 0, tile.Z) * tileSize;
        var max = corner + new Vector3(tile.X + 1, 0, tile.Z + 1) * tileSize;
        // Each of the four cuts adds at most one corner to a convex polygon, so a triangle ends
        // with at most 3 + 4 = 7. The cuts alternate between the two buffers and finish in slice.
        Span<DrawVertex> half = stackalloc DrawVertex[8];
        Span<DrawVertex> slice = stackalloc DrawVertex[8];
        int count = DrawVertex.Clip(triangle, new Plane(Vector3.UnitX, -min.X), half);
        count = DrawVertex.Clip(half[..count], new Plane(-Vector3.UnitX, max.X), slice);
        count = DrawVertex.Clip(slice[..count], new Plane(Vector3.UnitZ, -min.Z), half);
        count = DrawVertex.Clip(half[..count], new Plane(-Vector3.UnitZ, max.Z), slice);
        // A slanted triangle can miss tiles within its bounds; returning before PieceOf gives
        // those no empty piece.
        if (count < 3)
            return;

        var piece = PieceOf(tile);
        int first = piece.AddVertex(slice[0]);
        for (int i = 1; i < count; i++)
            piece.AddVertex(slice[i]);
        // A fan round the first corner: five corners give three triangles. It counts on AddVertex
        // numbering vertices consecutively.
        for (int i = 2; i < count; i++)
            piece.AddTriangle(material, first, first + i - 1, first + i, occludes);
    }

    int Take(PieceDraft piece, ReadOnlySpan<DrawVertex> vertices, int index)
    {
        // Entries left by earlier renderers name other drafts and fail this test, so taken needs
        // no clearing between renderers.
        if (taken[index].Piece != piece)
            taken[index] = (piece, piece.AddVertex(vertices[index]));
        return taken[index].Index;
    }

    (int X, int Z) TileAt(Vector3 point)
    {
        // The clamp keeps a point at the far edge in the last tile, and with no negatives left the
        // casts round down.
        var tile = Vector3.Clamp((point - corner) / tileSize, Vector3.Zero, lastTile);
        return ((int)tile.X, (int)tile.Z);
    }

    PieceDraft PieceOf((int X, int Z) tile) =>
        CollectionsMarshal.GetValueRefOrAddDefault(tiles, tile, out _) ??= new PieceDraft(new ChunkDraft(), current);
}
