namespace Vellis.Engine;

/// <summary>A rectangle on the ground, written as [west, south, east, north].</summary>
public sealed record Area
{
    public float West;
    public float South;
    public float East;
    public float North;

    public Vector2 Min => new(West, South);
    public Vector2 Max => new(East, North);

    /// <summary>How far outside the rectangle a point lies; 0 for one inside.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Min, Max));
}
