namespace Vellis.Dev;

/// <summary>Tells a walker where to head next along the navigation mesh.</summary>
public sealed class Route
{
    public const float Arrived = 0.15f;
    const float CornerPassed = 0.2f;

    /// <summary>The way as it was last found.</summary>
    public NavPath Path { get; } = new();

    /// <summary>None once the walker is there.</summary>
    public Vector3? NextCorner(Vector3 from, Vector3 goal, float within = Arrived)
    {
        if (!NavMesh.FindNearest(goal, 2, out var end) || !Find(from, end.Position))
            throw new PlaythroughException($"there is no way from {from} to {goal}");

        if (Path.Length < within * 2 && (end.Position - from).Flat.Length() < within)
            return null;
        return Path.Corners.Skip(1).FirstOrDefault(corner => (corner - from).Flat.Length() > CornerPassed, end.Position);
    }

    public bool Find(Vector3 from, Vector3 to) =>
        NavMesh.FindNearest(from, 2, out var start) && NavMesh.FindPath(start.Position, to, Path) && Path.Status == NavPathStatus.Complete;

    /// <summary>The places to stand, on the mesh, at these distances round a point.</summary>
    public static IEnumerable<Vector3> PlacesAround(Vector3 point, params float[] distances)
    {
        foreach (var distance in distances)
        {
            for (var yaw = 0; yaw < 360; yaw += 20)
            {
                var around = point + Rotations.Euler(0, yaw, 0) * Vector3.Forward * distance;
                if (Physics.Raycast(around + Vector3.Up * 0.2f, Vector3.Down, out var floor, 3, LayerMask.Of(LayerNames.Ground))
                    && NavMesh.FindNearest(floor.Point, 0.3f, out var spot))
                {
                    yield return spot.Position;
                }
            }
        }
    }
}
