namespace Vellis.Desktop;

/// <summary>Finds the triangles worth hiding things behind, and does the hiding.</summary>
static class Occluder
{
    /// <summary>Square metres. The wall over a door counts; a chair does not.</summary>
    const float SmallestArea = 0.12f;

    static readonly List<(float Distance, Piece Piece)> nearestFirst = [];

    public static bool Suits(Material material) => material is { Blend: BlendMode.Opaque, AlwaysOnTop: false };

    public static bool IsBig(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a).LengthSquared() > 4 * SmallestArea * SmallestArea;

    /// <summary>Fills a buffer from near to far, skipping whatever is already hidden. Notes the pieces that it used.</summary>
    public static void Draw(OcclusionBuffer buffer, in CameraView view, List<Piece> candidates, List<Piece>? used = null)
    {
        buffer.Begin(view);
        foreach (var piece in candidates)
        {
            if (piece.Occluders.Length > 0)
                nearestFirst.Add((piece.DistanceSquared(view.Position), piece));
        }

        nearestFirst.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, piece) in nearestFirst)
        {
            if (!buffer.Shows(piece.Centre, piece.Extents))
                continue;

            buffer.Add(piece.Occluders, piece.Chunk is null ? piece.Owner.Renderer.Transform.LocalToWorld : Matrix4x4.Identity);
            used?.Add(piece);
        }

        nearestFirst.Clear();
    }
}
