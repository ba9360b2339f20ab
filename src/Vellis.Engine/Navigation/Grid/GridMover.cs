/*
 * Moves the object one stride per update along points that the seeker fills in, reusing them until
 * a search is due. OnUpdate decides when to search, and Walk spends the stride, with next marking
 * the first point not yet reached. An empty path leaves the object standing.
 */
namespace Vellis.Engine;

/// <summary>Walks its object to a destination at an even speed, along paths from its <see cref="GridSeeker"/>.</summary>
public sealed class GridMover : Component, IMover
{
    public float Speed = 1;
    public float SecondsBetweenSearches = 0.2f;

    [Nearest]
    public GridSeeker Seeker = null!;

    readonly List<Vector2> path = [];
    int next;
    int gridVersion;
    float nextSearch;
    Vector2 leftAt;

    [Runtime]
    public Vector2? Destination { get; set; }

    [Runtime]
    public Vector2 Velocity { get; private set; }

    protected override void OnEnable() => nextSearch = 0;

    protected override void OnDisable() => Velocity = Vector2.Zero;

    protected override void OnUpdate()
    {
        Velocity = Vector2.Zero;
        if (Destination is not { } destination || NavGrid.Current is not { } grid || Clock.Delta <= 0)
            return;

        var start = Transform.Position.XY;
        // A new destination does not itself force a search, so it may wait up to
        // SecondsBetweenSearches.
        if (Clock.Time >= nextSearch || gridVersion != grid.Version || start != leftAt)
        {
            Seeker.FindPath(start, destination, path);
            (next, gridVersion, nextSearch) = (0, grid.Version, Clock.Time + SecondsBetweenSearches);
        }

        var position = Walk(start, Speed * Clock.Delta);
        Velocity = (position - start) / Clock.Delta;
        Transform.Position = new Vector3(position, Transform.Position.Z);
        // Read back from the transform, since the exact comparison with start should tell only of
        // moves made elsewhere.
        leftAt = Transform.Position.XY;
    }

    Vector2 Walk(Vector2 position, float stride)
    {
        for (; next < path.Count && stride > 0; next++)
        {
            var distance = Vector2.Distance(position, path[next]);
            // With stride 0.5 and a point 0.2 away, the remaining 0.3 goes into the next leg.
            if (distance > stride)
                return Vector2.Lerp(position, path[next], stride / distance);

            stride -= distance;
            position = path[next];
        }

        return position;
    }
}
