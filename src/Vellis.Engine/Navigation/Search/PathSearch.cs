using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Vellis.Engine;

/// <summary>
/// Finds the portals of a shortest path, best first. Each step carries a taut string, so lengths are those really walked;
/// a portal keeps every string that is the shortest to one of its ends or its middle.
/// </summary>
sealed class PathSearch(NavPolygons polygons)
{
    const int None = -1;

    // A straight line that crosses more portals than this is left to the search.
    const int MostStraightPortals = 4096;

    // A string has to be this much shorter than the best so far to be followed up.
    const float Worthwhile = 0.02f;

    /// <summary>A step of the search, less the number of its portal, which is kept apart so that a step fills one line of memory.</summary>
    struct Step
    {
        public int Previous;
        public Sightline Line;
        public Vector3 Lengths;
        public Bend From;

        /// <summary>Whether a step into the last polygon has had its string measured in full.</summary>
        public bool Measured;
    }

    // A bend on an end of the portal of the step that is being offered.
    const int Itself = -2;

    /// <summary>
    /// Where a string last bent, and its length there: at an end of the portal of <paramref name="Step"/>, or at the start
    /// when that is None. From there on it is laid only through the portals that follow.
    /// </summary>
    readonly record struct Bend(int Step, Vector2 Point, float Length);

    /// <summary>A string being laid through gathered portals, and the gathered portals at which it bent and its sides turned last.</summary>
    record struct Laying(Vector2 Bend, float Length, int BendAt, Vector2 Left, Vector2 Right, int LeftAt, int RightAt);

    readonly StepQueue open = new(1024);
    readonly PortalTable table = new(polygons);
    // The steps and portal ends that a lost string is laid through again, with room for one more, and how far it got.
    int[] sinceSteps = new int[256];
    Vector2[] sinceLeft = new Vector2[256];
    Vector2[] sinceRight = new Vector2[256];
    int sinceCount;
    Laying laid;
    Step[] steps = new Step[4096];
    int[] stepPortals = new int[4096];

    // How many steps lead to each, itself included: the portals since a bend are counted without walking back to it.
    int[] stepDepths = new int[4096];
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
        if (first == last || Straight(first, start, last, end, route))
            return;

        (hasGoal, goal, goalLandmarks) = (true, end, Landmarks.At(last, end));
        Begin(first, start);
        var entries = table.Entries;
        int best = None, lastNumber = last.Number;
        while (open.TryDequeue(out int index, out _))
        {
            ref var step = ref steps[index];
            if (entries[stepPortals[index]].To != lastNumber)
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
    /// Fills <paramref name="route"/> with the portals that the straight line between two points crosses, and gives true, when
    /// it goes through nothing but portals: then it is the shortest way, and no search is needed.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool Straight(NavPolygon first, Vector2 start, NavPolygon last, Vector2 end, List<NavPortal> route)
    {
        var direction = end - start;
        var polygon = first;
        while (polygon != last && route.Count < MostStraightPortals)
        {
            // The line leaves a rectangle by the side that it reaches first.
            float alongX = direction.X > 0 ? (polygon.Max.X - start.X) / direction.X : direction.X < 0 ? (polygon.Min.X - start.X) / direction.X : float.MaxValue;
            float alongZ = direction.Y > 0 ? (polygon.Max.Y - start.Y) / direction.Y : direction.Y < 0 ? (polygon.Min.Y - start.Y) / direction.Y : float.MaxValue;
            var (side, share) = alongX < alongZ
                ? (direction.X > 0 ? GroundGrid.East : GroundGrid.West, alongX)
                : (direction.Y > 0 ? GroundGrid.North : GroundGrid.South, alongZ);

            // Ending on the wrong polygon is ending on another storey.
            if (share >= 1)
                break;

            int along = (side & 1) ^ 1;
            var through = Through(polygon, side, along, start[along] + direction[along] * share);
            if (through is null)
                break;

            route.Add(through);
            polygon = through.To;
        }

        if (polygon == last)
            return true;

        route.Clear();
        return false;
    }

    /// <summary>The portal on one side of a polygon that a line crossing that side at a point goes through, if any.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static NavPortal? Through(NavPolygon polygon, int side, int along, float crossing)
    {
        foreach (var portal in polygon.Portals)
        {
            if (portal.Side == side && crossing >= float.MinNative(portal.Left[along], portal.Right[along])
                && crossing <= float.MaxNative(portal.Left[along], portal.Right[along]))
                return portal;
        }

        return null;
    }

    /// <summary>
    /// The length of the taut string along the portals that lead to a step. A step's own string can cut a corner that an
    /// earlier portal turned, so a way is only taken for the shortest when it has been measured in full.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    float Pulled(int index, Vector2 start, Vector2 end, List<NavPortal> route)
    {
        RouteTo(index, route);
        return Funnel.Length(start, route, end);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void RouteTo(int index, List<NavPortal> route)
    {
        route.Clear();
        for (; index != None; index = steps[index].Previous)
            route.Add(table.Portals[stepPortals[index]]);

        route.Reverse();
    }

    /// <summary>Leads strings from a point into every polygon of its island.</summary>
    public void Flood(NavPolygon first, Vector2 start, Action<NavPolygon, Sightline> reached)
    {
        (hasGoal, goalLandmarks) = (false, null);
        reached(first, new Sightline(start, 0, start, start));
        Begin(first, start);
        while (open.TryDequeue(out int index, out _))
        {
            if (Expand(index))
                reached(table.Polygons[table.Entries[stepPortals[index]].To], steps[index].Line);
        }
    }

    void Begin(NavPolygon first, Vector2 start)
    {
        table.Update();
        search++;
        stepCount = 0;
        open.Clear();
        for (int portal = table.FirstOf[first.Number]; portal < table.FirstOf[first.Number + 1]; portal++)
        {
            ref readonly var entry = ref table.Entries[portal];
            Offer(portal, None, new Sightline(start, 0, entry.Left, entry.Right), new Bend(None, start, 0));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool Expand(int index)
    {
        var entries = table.Entries;
        ref readonly var portal = ref entries[stepPortals[index]];
        ref readonly var step = ref steps[index];
        var (previous, line, lengths, from) = (step.Previous, step.Line, step.Lengths, step.From);
        if (Vector3.GreaterThanAll(lengths, portal.Best))
            return false;

        // Turning straight back is only ever the shortest way round the end of a wall, which takes two different neighbours.
        int behind = previous == None ? None : entries[stepPortals[previous]].To;
        var (side, left, right) = (portal.Side, portal.Left, portal.Right);
        bool isGathered = false;
        for (int next = table.FirstOf[portal.To], end = table.FirstOf[portal.To + 1]; next < end; next++)
        {
            ref readonly var entry = ref entries[next];
            if (entry.To == behind)
                continue;

            // Whichever way the string goes on, through the portal, back round a corner or laid again from its last bend,
            // which is where the step's own string bends, it goes on from there: where even that is too long, nothing need be
            // laid.
            if (IsNoShorter(entry, line.Bend, line.Length))
                continue;

            if (entry.Side == (side ^ 2))
            {
                var back = TurnBack(line, left, right, entry.Left, entry.Right);
                if (!IsNoShorter(entry, back.Bend, back.Length))
                    Offer(next, index, back, new Bend(Itself, back.Bend, back.Length));

                continue;
            }

            var through = line.Through(left, right, entry.Left, entry.Right, out bool isLost);
            var bend = from;
            if (isLost)
            {
                // Every portal that loses the string needs it laid through the same ones first.
                if (!isGathered)
                {
                    LaySince(index, from);
                    isGathered = true;
                }

                through = LayAgain(ref bend, entry.Left, entry.Right);
            }
            else if (through.Bend != line.Bend)
                bend = new Bend(index, through.Bend, through.Length);

            if (!IsNoShorter(entry, through.Bend, through.Length))
                Offer(next, index, through, bend);
        }

        return true;
    }

    /// <summary>
    /// Gathers the portals that a step's string has passed since its last bend, and lays the string through them, for
    /// <see cref="LayAgain"/> to go on from with each portal that follows the step.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void LaySince(int index, Bend from)
    {
        int count = stepDepths[index] - (from.Step == None ? 0 : stepDepths[from.Step]);

        // One more place for the portal that follows.
        if (sinceSteps.Length <= count)
        {
            sinceSteps = new int[count * 2];
            sinceLeft = new Vector2[count * 2];
            sinceRight = new Vector2[count * 2];
        }

        var entries = table.Entries;
        for (int at = index, i = count - 1; at != from.Step; at = steps[at].Previous, i--)
        {
            ref readonly var portal = ref entries[stepPortals[at]];
            (sinceSteps[i], sinceLeft[i], sinceRight[i]) = (at, portal.Left, portal.Right);
        }

        sinceSteps[count] = Itself;
        sinceCount = count;
        laid = new Laying(from.Point, from.Length, -1, from.Point, from.Point, -1, -1);
        Lay(ref laid, 0, count);
    }

    /// <summary>
    /// The taut string from a step's last bend through the portals since then and one more; <paramref name="from"/> becomes
    /// its new last bend. <see cref="LaySince"/> has laid it as far as the step.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Sightline LayAgain(ref Bend from, Vector2 nextLeft, Vector2 nextRight)
    {
        (sinceLeft[sinceCount], sinceRight[sinceCount]) = (nextLeft, nextRight);
        var laying = laid;
        Lay(ref laying, sinceCount, sinceCount + 1);
        if (laying.BendAt >= 0)
            from = new Bend(sinceSteps[laying.BendAt], laying.Bend, laying.Length);

        return new Sightline(laying.Bend, laying.Length, laying.Left, laying.Right);
    }

    /// <summary>
    /// Leads a string on from the gathered portal <paramref name="first"/> up to <paramref name="end"/>. Where it has to
    /// bend it goes back to the portal whose end it bends round, and from there it is laid again.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Lay(ref Laying laying, int first, int end)
    {
        var (bend, length, bendAt, left, right, leftAt, rightAt) = laying;
        for (int i = first; i < end; i++)
        {
            var (nextLeft, nextRight) = (sinceLeft[i], sinceRight[i]);
            if (Sightline.Leftness(bend, right, nextRight) >= 0)
            {
                if (bend == right || Sightline.Leftness(bend, left, nextRight) <= 0)
                {
                    (right, rightAt) = (nextRight, i);
                }
                else
                {
                    (length, bend, i) = (length + Sightline.Distance(bend, left), left, leftAt);
                    (left, right, rightAt, bendAt) = (bend, bend, i, i);
                    continue;
                }
            }

            if (Sightline.Leftness(bend, left, nextLeft) <= 0)
            {
                if (bend == left || Sightline.Leftness(bend, right, nextLeft) >= 0)
                {
                    (left, leftAt) = (nextLeft, i);
                }
                else
                {
                    (length, bend, i) = (length + Sightline.Distance(bend, right), right, rightAt);
                    (left, right, leftAt, bendAt) = (bend, bend, i, i);
                    continue;
                }
            }
        }

        laying = new Laying(bend, length, bendAt, left, right, leftAt, rightAt);
    }

    static Sightline TurnBack(Sightline line, Vector2 lastLeft, Vector2 lastRight, Vector2 nextLeft, Vector2 nextRight)
    {
        bool isLeft = Vector2.DistanceSquared(lastLeft, nextLeft) < Vector2.DistanceSquared(lastRight, nextRight);
        var (corner, around) = isLeft ? (lastLeft, nextLeft) : (lastRight, nextRight);
        return new Sightline(around, line.LengthTo(corner) + Sightline.Distance(corner, around), around, around);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Offer(int number, int previous, in Sightline line, Bend lastBend)
    {
        ref var portal = ref table.Entries[number];
        var toSides = line.ToSides();
        var lengths = line.LengthsTo(portal.Left, portal.Middle, portal.Right, toSides);
        if (portal.Search != search)
        {
            (portal.Search, portal.Best) = (search, lengths);
            if (goalLandmarks is { } target)
                portal.Bound = Landmarks.Bound(table, number, target);
        }
        else if (IsWorthKeeping(lengths, portal.Best))
            portal.Best = Vector3.MinNative(portal.Best, lengths);
        else
            return;

        if (stepCount == steps.Length)
        {
            Array.Resize(ref steps, stepCount * 2);
            Array.Resize(ref stepPortals, stepCount * 2);
            Array.Resize(ref stepDepths, stepCount * 2);
        }

        // Filled in place: a whole new step would be put together on the stack first.
        stepPortals[stepCount] = number;
        stepDepths[stepCount] = previous == None ? 1 : stepDepths[previous] + 1;
        ref var step = ref steps[stepCount];
        step.Previous = previous;
        step.Line = line;
        step.Lengths = lengths;
        step.From = lastBend.Step == Itself ? lastBend with { Step = stepCount } : lastBend;
        step.Measured = false;
        open.Enqueue(stepCount++, hasGoal ? Estimate(portal, line, lengths, toSides) : lengths.Y);
    }

    /// <summary>Whether a string from a bend is plainly no shorter than the best that this search has found at a portal.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool IsNoShorter(in PortalTable.Entry portal, Vector2 bend, float length) =>
        portal.Search == search && IsPlainlyNoShorter(portal, bend, length);

    /// <summary>
    /// Whether a string from a bend is plainly no shorter than a portal's best at each of its ends and its middle, as much
    /// as is needed to turn it away, which can be told without a root: from its bend on, a string is never shorter than the
    /// straight line. What is too close to call is left to <see cref="Offer"/>, so that this turns away only what it would.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static bool IsPlainlyNoShorter(in PortalTable.Entry portal, Vector2 bend, float length)
    {
        var x = Vector128.Create(portal.Left.X, portal.Middle.X, portal.Right.X, bend.X) - Vector128.Create(bend.X);
        var y = Vector128.Create(portal.Left.Y, portal.Middle.Y, portal.Right.Y, bend.Y) - Vector128.Create(bend.Y);

        // Held short by far more than the rounding of a string's lengths comes to. The fourth place measures nothing and is
        // always clear.
        var best = portal.Best.AsVector128();
        var reach = best + best * Vector128.Create(1e-4f) + Vector128.Create(1e-4f - Worthwhile - length);
        var isClear = Vector128.LessThanOrEqual(reach, Vector128<float>.Zero) | Vector128.LessThanOrEqual(reach * reach, x * x + y * y);
        return isClear.AsInt32() == Vector128<int>.AllBitsSet;
    }

    /// <summary>Whether <see cref="Offer"/> keeps a string with these lengths at a portal with this best.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static bool IsWorthKeeping(Vector3 lengths, Vector3 best) => Vector3.LessThanAny(lengths + new Vector3(Worthwhile), best);

    /// <summary>The least that a path to the goal through a portal can measure.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Estimate(in PortalTable.Entry portal, in Sightline line, Vector3 lengths, Vector2 toSides)
    {
        // A goal on this side of the portal is as far away as its mirror image on the other. The way to it crosses the
        // portal on the line from the string's last bend, or from the corner that the string turns round to reach it: the
        // second is nearer the truth when the string holds on to a corner that it passed a few portals back.
        int across = portal.Side & 1;
        float portalAt = Along(portal.Middle, across);
        float goalAt = Along(goal, across);
        var mirrored = goal;
        if ((goalAt - portalAt) * (Along(line.Bend, across) - portalAt) > 0)
            mirrored = across == 0 ? mirrored with { X = 2 * portalAt - goalAt } : mirrored with { Y = 2 * portalAt - goalAt };

        var via = Sightline.Leftness(line.Bend, line.Left, mirrored) > 0 ? line.Left
            : Sightline.Leftness(line.Bend, line.Right, mirrored) < 0 ? line.Right : line.Bend;

        // Both ways are measured side by side, in the same steps as the vector library takes for one point: the string led
        // to where the line from the bend, and from the corner, to the goal crosses the portal, and on from there to the goal.
        var (fromX, fromY) = (Vector128.Create(line.Bend.X, via.X, 0, 0), Vector128.Create(line.Bend.Y, via.Y, 0, 0));
        var before = Vector128.Abs(Vector128.Create(portalAt) - (across == 0 ? fromX : fromY));
        var share = before / (before + Vector128.Create(MathF.Abs(goalAt - portalAt)) + Vector128.Create(1e-6f));
        var (goalX, goalY) = (Vector128.Create(goal.X), Vector128.Create(goal.Y));
        var (min, max) = (Vector2.MinNative(portal.Left, portal.Right), Vector2.MaxNative(portal.Left, portal.Right));
        var crossingX = Vector128.ClampNative(Vector128.Lerp(fromX, goalX, share), Vector128.Create(min.X), Vector128.Create(max.X));
        var crossingY = Vector128.ClampNative(Vector128.Lerp(fromY, goalY, share), Vector128.Create(min.Y), Vector128.Create(max.Y));
        var (onX, onY) = (goalX - crossingX, goalY - crossingY);
        var ways = line.LengthsTo(crossingX, crossingY, toSides) + Vector128.Sqrt(onX * onX + onY * onY);
        float straight = via != line.Bend ? float.MinNative(ways.GetElement(0), ways.GetElement(1)) : ways.GetElement(0);
        if (goalLandmarks is null)
            return straight;

        // The landmarks can only raise the bound, and the least of the three ways decides: once one of them is no longer
        // than the straight bound, the rest need not be measured.
        float center = lengths.Y + portal.Bound.Y;
        if (center <= straight)
            return straight;

        float left = lengths.X + portal.Bound.X;
        if (left <= straight)
            return straight;

        float right = lengths.Z + portal.Bound.Z;
        return float.MaxNative(straight, float.MinNative(center, float.MinNative(left, right)));
    }

    /// <summary>A point's coordinate on one axis: x for 0, z for 1, without going through memory as the indexer does.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Along(Vector2 point, int axis) => axis == 0 ? point.X : point.Y;
}
