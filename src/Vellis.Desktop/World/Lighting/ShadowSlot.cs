namespace Vellis.Desktop;

/// <summary>A row of six cube faces in the shadow atlas, and what each was last drawn from.</summary>
sealed class ShadowSlot(int left, int bottom)
{
    public readonly int Left = left;
    public readonly int Bottom = bottom;

    /// <summary>For each face, a digest of its casters and their poses, the frame in which it was drawn, and where from.</summary>
    public readonly int[] Digests = new int[Lamp.FaceCount];
    public readonly int[] DrawnInFrame = new int[Lamp.FaceCount];
    public readonly int[] Placings = [-1, -1, -1, -1, -1, -1];

    public Lamp? Lamp;
    public int UsedInFrame;

    public Vector2 Corner => new(Left / (float)ShadowAtlas.Width, Bottom / (float)ShadowAtlas.Height);

    public void Release()
    {
        Lamp?.Shadow = null;
        Lamp = null;
        Array.Fill(Placings, -1);
    }
}
