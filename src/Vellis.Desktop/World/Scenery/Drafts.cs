/*
 * Gathers triangles piece by piece and turns them into one mesh per chunk. A PieceDraft puts its
 * vertices straight into the chunk's shared list and its indices into runs that the chunk groups
 * by material. Finish then measures the piece and ties it to its chunk and owner. Upload lays the
 * runs end to end, so it has to come after the last triangle is added.
 */
using System.Runtime.InteropServices;

namespace Vellis.Desktop;

/// <summary>A chunk in the making.</summary>
sealed class ChunkDraft
{
    public readonly Chunk Made = new();
    public readonly List<DrawVertex> Vertices = [];

    readonly Dictionary<Material, List<(Piece Piece, List<int> Indices)>> runs = [];

    /// <summary>
    /// The returned list stays in the chunk's table, so the caller goes on filling it after this
    /// returns.
    /// </summary>
    public List<int> StartRun(Material material, Piece piece)
    {
        List<int> indices = [];
        (CollectionsMarshal.GetValueRefOrAddDefault(runs, material, out _) ??= []).Add((piece, indices));
        return indices;
    }

    public void Upload()
    {
        List<int> all = [];
        foreach (var (material, ofMaterial) in runs.OrderBy(entry => entry.Key.Blend))
        {
            var batch = new Batch(material, ofMaterial.Count);
            Made.Batches.Add(batch);
            Made.Runs += ofMaterial.Count;
            foreach (var (piece, indices) in ofMaterial)
            {
                // Noted before the append, so that First is where the run begins: runs of 6 and 9
                // indices become (0, 6) and (6, 9).
                piece.Runs.Add((batch, all.Count, indices.Count));
                all.AddRange(indices);
            }
        }

        Made.Mesh.SetVertices(CollectionsMarshal.AsSpan(Vertices));
        Made.Mesh.SetIndices(CollectionsMarshal.AsSpan(all));
    }
}

/// <summary>A piece in the making.</summary>
sealed class PieceDraft(ChunkDraft chunk, Drawable owner)
{
    /// <summary>Square metres of big triangles, and their share of the whole, that make a piece walls and floors.</summary>
    const float ShellArea = 12;
    const float ShellShare = 0.6f;

    readonly Piece piece = new(owner);
    readonly List<Vector3> occluders = [];
    Bounds box = Bounds.Empty;
    Material? current;
    List<int> indices = [];
    float area;
    float occluderArea;

    public ChunkDraft Chunk => chunk;

    public int AddVertex(in DrawVertex vertex)
    {
        box = box.Including(vertex.Position);
        chunk.Vertices.Add(vertex);
        return chunk.Vertices.Count - 1;
    }

    public void AddTriangle(Material material, int a, int b, int c, bool occludes)
    {
        // Coming back to an earlier material opens another run: A, B, A makes three.
        if (material != current)
            (current, indices) = (material, chunk.StartRun(material, piece));
        indices.AddRange([a, b, c]);

        var (first, second, third) = (chunk.Vertices[a].Position, chunk.Vertices[b].Position, chunk.Vertices[c].Position);
        float size = Vector3.Cross(second - first, third - first).Length() / 2;
        area += size;
        if (!occludes)
            return;

        occluderArea += size;
        occluders.AddRange([first, second, third]);
    }

    public void Finish()
    {
        (piece.Centre, piece.Extents) = (box.Center, box.Extents);
        piece.Occluders = [.. occluders];
        // With 13 of 20 square metres occluding, 13 beats both 12 and 20 * 0.6 = 12; with 13 of 30
        // it falls short of 18.
        piece.IsShell = occluderArea > ShellArea && occluderArea > area * ShellShare;
        piece.Chunk = chunk.Made;
        // Scenery counts this down as pieces retire and disposes of the chunk at zero, so each
        // piece must be counted once.
        chunk.Made.LivePieces++;
        owner.Batched.Add(piece);
    }
}
