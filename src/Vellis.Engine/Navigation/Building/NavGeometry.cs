namespace Vellis.Engine;

/// <summary>
/// What a navigation mesh is built from: shapes as world-space triangles, and volumes that name the ground in them.
/// </summary>
public sealed class NavGeometry
{
    internal readonly record struct Shape(Vector3[] Corners, bool IsSolid);

    internal readonly record struct Zone(NavBox Box, int Area, float Headroom);

    internal List<Shape> Shapes { get; } = [];
    internal List<Zone> Zones { get; } = [];
    internal Vector3 Min { get; private set; } = new(float.MaxValue);
    internal Vector3 Max { get; private set; } = new(float.MinValue);

    /// <summary>Adds triangles, three corners each. A solid shape is convex and has no room inside; any other is a skin.</summary>
    public void AddTriangles(Vector3[] corners, bool isSolid)
    {
        if (!Array.TrueForAll(corners, corner => corner.IsValid))
        {
            Log.Error("A shape with a broken corner is left out of the navigation mesh");
            return;
        }

        foreach (var point in corners)
        {
            Min = Vector3.Min(Min, point);
            Max = Vector3.Max(Max, point);
        }

        Shapes.Add(new Shape(corners, isSolid));
    }

    /// <summary>Gives the ground inside a box an area, and lets it be as low as <paramref name="headroom"/>.</summary>
    public void AddArea(NavBox box, string area, float headroom) => Zones.Add(new Zone(box, NavAreas.IndexOf(area), headroom));
}
