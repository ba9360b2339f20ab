using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>
/// Finds the portals of a shortest path, best first. Each step carries a taut string, so lengths are those really walked;
/// a portal keeps every string that is the shortest to one of its ends or its middle.
/// </summary>
sealed class PathSearch
{
    const int None = -1;

    // A string has to be this much shorter than the best so far to be followed up.
    const float Worthwhile = 0.02f;

    record struct Step(NavPortal Portal, int Previous, Sightline Line, Vector3 Lengths)
    {
        /// <summary>Whether a step into the last polygon has had its string measured in full.</summary>
        public bool Measured;
    }

    readonly PriorityQueue<int, float> open = new(1024);
    Step[] steps = new Step[4096];
    int stepCount;
    int search;
    Vector2 goal;
    Vector4? goalLandmarks;
    bool hasGoal;

    /// <summary>Fills <paramref name="route"/> with the portals from one polygon to another on the same island.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Find(NavPolygon first, Vector2 start, NavPolygon last, Vector2 end, List<NavPortal> route)
    {
        route.Clear();
        if (first == last)
            return;

        (hasGoal, goal, goalLandmarks) = (true, end, Landmarks.At(last, end));
        Begin(first, start);
        int best = None;
        while (open.TryDequeue(out int index, out _))
        {
            ref var step = ref steps[index];
            if (step.Portal.To != last)
            {
                Expand(index);
            }
            else if (step.Measured)
            {
                // Everything still open measures at least as much.
                best = index;
                break;
            }
            else
            {
                // The string's own length is a bound on the real one, which is taken when nothing is shorter still.
                step.Measured = true;
                open.Enqueue(index, Pulled(index, start, end, route));
            }
        }

        RouteTo(best, route);
    }

    /// <summary>
    /// The length of the taut string along the portals that lead to a step. A step's own string can cut a corner that an
    /// earlier portal turned, so a way is only taken for the shortest when it has been measured in full.
    /// </summary>
    float Pulled(int index, Vector2 start, Vector2 end, List<NavPortal> route)
    {
        RouteTo(index, route);
        return Funnel.Length(start, route, end);
    }

    void RouteTo(int index, List<NavPortal> route)
    {
        route.Clear();
        for (; index != None; index = steps[index].Previous)
            route.Add(steps[index].Portal);

        route.Reverse();
    }

    /// <summary>Leads strings from a point into every polygon of its island.</summary>
    public void Flood(NavPolygon first, Vector2 start, Action<NavPolygon, Sightline> reached)
    {
        hasGoal = false;
        reached(first, new Sightline(start, 0, start, start));
        Begin(first, start);
        while (open.TryDequeue(out int index, out _))
        {
            if (Expand(index))
                reached(steps[index].Portal.To, steps[index].Line);
        }
    }

    void Begin(NavPolygon first, Vector2 start)
    {
        search++;
        stepCount = 0;
        open.Clear();
        foreach (var portal in first.Portals)
            Offer(portal, None, new Sightline(start, 0, portal.Left, portal.Right));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Expand(int index)
    {
        var (portal, previous, line, lengths) = steps[index];
        if (Vector3.GreaterThanAll(lengths, portal.Best))
            return false;

        // Turning straight back is only ever the shortest way round the end of a wall, which takes two different neighbours.
        var behind = previous == None ? null : steps[previous].Portal.To;
        foreach (var next in portal.To.Portals)
        {
            if (next.To != behind)
                Offer(next, index, next.Side == (portal.Side ^ 2) ? TurnBack(line, portal, next) : line.Through(portal, next));
        }

        return true;
    }

    static Sightline TurnBack(Sightline line, NavPortal last, NavPortal next)
    {
        bool isLeft = Vector2.DistanceSquared(last.Left, next.Left) < Vector2.DistanceSquared(last.Right, next.Right);
        var (corner, around) = isLeft ? (last.Left, next.Left) : (last.Right, next.Right);
        return new Sightline(around, line.LengthTo(corner) + Vector2.Distance(corner, around), around, around);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Offer(NavPortal portal, int previous, in Sightline line)
    {
        var middle = (portal.Left + portal.Right) / 2;
        var lengths = new Vector3(line.LengthTo(portal.Left), line.LengthTo(middle), line.LengthTo(portal.Right));
        if (portal.Search != search)
            (portal.Search, portal.Best) = (search, lengths);
        else if (Vector3.LessThanAny(lengths + new Vector3(Worthwhile), portal.Best))
            portal.Best = Vector3.MinNative(portal.Best, lengths);
        else
            return;

        if (stepCount == steps.Length)
            Array.Resize(ref steps, stepCount * 2);

        steps[stepCount] = new Step(portal, previous, line, lengths);
        open.Enqueue(stepCount++, hasGoal ? Estimate(portal, line, middle, lengths) : lengths.Y);
    }

    /// <summary>The least that a path to the goal through a portal can measure.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Estimate(NavPortal portal, in Sightline line, Vector2 middle, Vector3 lengths)
    {
        // A goal on this side of the portal is as far away as its mirror image on the other.
        int across = portal.Side & 1;
        float before = MathF.Abs(middle[across] - line.Bend[across]);
        float after = MathF.Abs(goal[across] - middle[across]);
        var aim = Vector2.Lerp(line.Bend, goal, before / (before + after + 1e-6f));
        var (min, max) = (Vector2.MinNative(portal.Left, portal.Right), Vector2.MaxNative(portal.Left, portal.Right));
        var crossing = Vector2.ClampNative(aim, min, max);
        float straight = line.LengthTo(crossing) + Vector2.Distance(crossing, goal);
        if (goalLandmarks is not { } target)
            return straight;

        float left = lengths.X + Landmarks.Between(portal.To, portal.Left, target);
        float center = lengths.Y + Landmarks.Between(portal.To, middle, target);
        float right = lengths.Z + Landmarks.Between(portal.To, portal.Right, target);
        return float.MaxNative(straight, float.MinNative(center, float.MinNative(left, right)));
    }
}
