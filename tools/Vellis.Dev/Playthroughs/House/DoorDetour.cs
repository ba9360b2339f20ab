namespace Vellis.Dev;

/// <summary>
/// The navigation mesh knows nothing of door leaves, and one that stands wide open cannot be pushed any further.
/// This searches a small grid for a way round it, back on to the path.
/// </summary>
static class DoorDetour
{
    const float Cell = 0.1f;
    const int Reach = 35;
    const float Clearance = 0.36f;
    const float RejoinAfter = 2;

    static readonly (int X, int Z)[] Neighbours = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    /// <summary>The points to walk through; none if there is no way round.</summary>
    public static List<Vector3> Find(Vector3 from, List<Vector3> corners)
    {
        var target = PointAlong(corners, RejoinAfter);
        Dictionary<(int X, int Z), (int X, int Z)> cameFrom = new() { [(0, 0)] = (0, 0) };
        Queue<(int X, int Z)> open = new([(0, 0)]);
        var best = (X: 0, Z: 0);
        while (open.TryDequeue(out var cell))
        {
            if ((At(cell) - target).Flat.Length() < (At(best) - target).Flat.Length())
                best = cell;
            foreach (var (x, z) in Neighbours)
            {
                var next = (X: cell.X + x, Z: cell.Z + z);
                if (Math.Max(Math.Abs(next.X), Math.Abs(next.Z)) <= Reach && !cameFrom.ContainsKey(next) && IsFree(At(next)))
                {
                    cameFrom[next] = cell;
                    open.Enqueue(next);
                }
            }
        }

        List<Vector3> points = [];
        var rejoins = (At(best) - target).Flat.Length() < Cell * 1.5f;
        for (var cell = best; rejoins && cell != (0, 0); cell = cameFrom[cell])
            points.Insert(0, At(cell));
        return points;

        Vector3 At((int X, int Z) cell) => from + new Vector3(cell.X, 0, cell.Z) * Cell;
    }

    static bool IsFree(Vector3 place)
    {
        List<Collider> leaves = [];
        Physics.OverlapSphere(place + Vector3.Up, Clearance, leaves, LayerMask.Of(LayerNames.Door), hitTriggers: false);
        return NavMesh.FindNearest(place, 0.3f, out var nearest) && (nearest.Position - place).Flat.Length() < 0.04f
            && leaves.TrueForAll(leaf => leaf.Get<HingeJoint>() is { Angle: > -30 and < 30 });
    }

    static Vector3 PointAlong(List<Vector3> corners, float distance)
    {
        foreach (var (a, b) in corners.Zip(corners.Skip(1)))
        {
            if (distance < Vector3.Distance(a, b))
                return Vectors.MoveTowards(a, b, distance);
            distance -= Vector3.Distance(a, b);
        }
        return corners[^1];
    }
}
