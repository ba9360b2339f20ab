namespace Vellis.Engine;

/// <summary>A box that gives the ground inside it one of the <see cref="NavAreas"/> when the mesh is built.</summary>
public sealed class NavArea : Component
{
    public string Area = NavAreas.Crawl;
    public Vector3 Center;
    public Vector3 Size = Vector3.One;

    /// <summary>How low the ceiling may be in here, where that differs from the rest of the level.</summary>
    public float? Headroom;
}
