namespace Vellis.Desktop;

/// <summary>The unit of culling: a whole renderer, or what a batched one has in one chunk.</summary>
sealed class Piece(Drawable owner)
{
    static int made;

    public readonly int Id = ++made;
    public readonly Drawable Owner = owner;
    public Vector3 Centre;
    public Vector3 Extents;

    /// <summary>Where its triangles are kept; null when the renderer is drawn by itself.</summary>
    public Chunk? Chunk;
    public readonly List<(Batch Batch, int First, int Count)> Runs = [];

    /// <summary>Its big solid triangles: in world space when batched, else in the mesh's own.</summary>
    public Vector3[] Occluders = [];

    /// <summary>Whether it is mostly its occluders, as the walls of a room are, so that they can stand for it.</summary>
    public bool IsShell;

    /// <summary>The number of the last view that showed it.</summary>
    public int SeenIn;

    /// <summary>False for a hidden renderer, and for the batched copy of one that has since moved.</summary>
    public bool IsLive => Owner.IsShown && !IsRetired;
    public bool IsRetired { get; set; }

    public float DistanceSquared(Vector3 point) => Vector3.MaxNative(Vector3.Abs(point - Centre) - Extents, Vector3.Zero).LengthSquared();
}
