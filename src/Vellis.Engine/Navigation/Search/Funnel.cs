using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>Pulls a string taut through a row of portals, which gives the corners of a path.</summary>
static class Funnel
{
    /// <summary>
    /// Fills <paramref name="corners"/> from start to end, through the route's portals from <paramref name="first"/> on.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Pull(GroundGrid grid, Vector3 start, List<NavPortal> route, int first, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        int cornerCell = GroundGrid.None;
        for (int at = NextCorner(start.XZ, route, first, end.XZ, out var bend); at < route.Count; at = NextCorner(bend, route, at + 1, end.XZ, out bend))
        {
            var corner = new Vector3(bend.X, 0, bend.Y);
            int cell = grid.CellOf(route[at].To, corner);
            corners.Add(corner with { Y = grid.Cells[cell].Y });
            Round(grid, corners, cornerCell, bend);
            cornerCell = cell;
        }

        corners.Add(end);
        Round(grid, corners, cornerCell, end.XZ);
    }

    /// <summary>The length, seen from above, of the taut string from start to end through all of a route's portals.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Length(Vector2 start, List<NavPortal> route, Vector2 end)
    {
        float length = 0;
        var from = start;
        for (int at = NextCorner(start, route, 0, end, out var bend); at < route.Count; at = NextCorner(bend, route, at + 1, end, out bend))
            (length, from) = (length + Sightline.Distance(from, bend), bend);

        return length + Sightline.Distance(from, end);
    }

    /// <summary>
    /// The next corner of the string after a bend, looking from the portal <paramref name="first"/> on, and the number of the
    /// portal whose end it is; the count of portals when the string runs straight on to the end.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int NextCorner(Vector2 bend, List<NavPortal> route, int first, Vector2 end, out Vector2 corner)
    {
        var (left, right) = (bend, bend);
        var (leftAt, rightAt) = (first, first);
        for (int i = first; i <= route.Count; i++)
        {
            var nextLeft = i < route.Count ? route[i].Left : end;
            var nextRight = i < route.Count ? route[i].Right : nextLeft;
            bool narrowsRight = Sightline.Leftness(bend, right, nextRight) >= 0;
            bool narrowsLeft = Sightline.Leftness(bend, left, nextLeft) <= 0;
            if (narrowsRight && Sightline.Leftness(bend, left, nextRight) > 0)
            {
                corner = left;
                return leftAt;
            }

            if (narrowsLeft && Sightline.Leftness(bend, right, nextLeft) < 0)
            {
                corner = right;
                return rightAt;
            }

            if (narrowsRight)
                (right, rightAt) = (nextRight, i);

            if (narrowsLeft)
                (left, leftAt) = (nextLeft, i);
        }

        corner = end;
        return route.Count;
    }

    /// <summary>
    /// Moves the last corner but one to where the path, coming and going straight, keeps exactly the walker's radius from the
    /// edge that it turns round. The mesh keeps the radius only to within half a cell.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Round(GroundGrid grid, List<Vector3> corners, int cell, Vector2 next)
    {
        if (cell == GroundGrid.None || grid.Obstacles.Length == 0 || corners.Count < 3)
            return;

        // Beside a short leg the turn is too unsteady to go by: it changes with every step of a walker close to it.
        var edge = grid.Obstacles[cell];
        var corner = corners[^2].XZ;
        float shortLeg = 4 * grid.CellSize * grid.CellSize;
        if (Vector2.DistanceSquared(corner, corners[^3].XZ) < shortLeg || Vector2.DistanceSquared(corner, next) < shortLeg)
            return;

        var coming = Vector2.Normalize(corner - corners[^3].XZ);
        var going = Vector2.Normalize(next - corner);
        var outward = coming - going;
        float halfTurn = MathF.Sqrt(MathF.Max((1 + Vector2.Dot(coming, going)) / 2, 0.09f));
        if (float.IsNaN(edge.X) || outward.LengthSquared() < 1e-6f || Vector2.Dot(corner - edge, outward) <= 0)
            return;

        // The corner stays on the mesh, where a walker can reach it.
        var rounded = edge + Vector2.Normalize(outward) * (grid.Radius / halfTurn);
        var moved = new Vector3(rounded.X, corners[^2].Y, rounded.Y);
        if (Vector2.DistanceSquared(rounded, corner) > grid.CellSize * grid.CellSize || !float.IsFinite(rounded.X + rounded.Y))
            return;

        // So do the legs to and from it, near it, where they leave the legs that the mesh gave.
        int movedCell = grid.Slide(cell, corners[^2], moved, out bool metEdge);
        float reach = 3 * grid.CellSize;
        foreach (var other in (ReadOnlySpan<Vector3>)[corners[^3], new Vector3(next.X, moved.Y, next.Y)])
        {
            var leg = (other - moved) with { Y = 0 };
            float length = leg.Length();
            if (!metEdge && length > 1e-4f)
                grid.Slide(movedCell, moved, moved + leg * MathF.Min(reach / length, 1), out metEdge);
        }

        if (!metEdge)
            corners[^2] = moved;
    }
}
