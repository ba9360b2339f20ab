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
        var bend = start.XZ;
        var (left, right) = (bend, bend);
        var (leftAt, rightAt) = (first, first);
        for (int i = first; i <= route.Count; i++)
        {
            var nextLeft = i < route.Count ? route[i].Left : end.XZ;
            var nextRight = i < route.Count ? route[i].Right : nextLeft;
            bool narrowsRight = Sightline.Leftness(bend, right, nextRight) >= 0;
            bool narrowsLeft = Sightline.Leftness(bend, left, nextLeft) <= 0;
            bool turnsLeft = narrowsRight && Sightline.Leftness(bend, left, nextRight) > 0;
            bool turnsRight = narrowsLeft && Sightline.Leftness(bend, right, nextLeft) < 0;
            if (turnsLeft || turnsRight)
            {
                (bend, i) = turnsLeft ? (left, leftAt) : (right, rightAt);
                (left, right) = (bend, bend);
                var corner = new Vector3(bend.X, 0, bend.Y);
                corners.Add(corner with { Y = grid.Cells[grid.CellOf(route[i].To, corner)].Y });
                continue;
            }

            if (narrowsRight)
                (right, rightAt) = (nextRight, i);

            if (narrowsLeft)
                (left, leftAt) = (nextLeft, i);
        }

        corners.Add(end);
    }
}
