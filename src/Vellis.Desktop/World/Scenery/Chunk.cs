namespace Vellis.Desktop;

/// <summary>The triangles of one material in a chunk, and which of them are about to be drawn.</summary>
sealed class Batch(Material material, int runs)
{
    public readonly Material Material = material;

    /// <summary>Room for every run at once, so that a view that shows more of it than any before allocates nothing.</summary>
    public readonly IndexRanges Wanted = new(runs);
}

/// <summary>The still geometry of one cell of space in one buffer: one draw for each material, lit by one set of lamps.</summary>
sealed class Chunk : IDisposable
{
    public readonly GpuMesh Mesh = new();
    public readonly List<Batch> Batches = [];
    public readonly LampChoice Lamps = new();
    public int LivePieces;

    /// <summary>The runs of all its batches together.</summary>
    public int Runs;

    /// <summary>The number of the last view that showed any of it, and how far off it was then.</summary>
    public int SeenIn;
    public float Distance;

    public void Dispose() => Mesh.Dispose();
}
