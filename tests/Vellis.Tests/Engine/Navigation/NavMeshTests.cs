/*
 * Checks the navigation mesh by building a level from boxes, baking it and putting queries to the
 * static NavMesh. Expected values come from geometry worked out by hand or, for random floor
 * plans, from the slow search in BruteForce, which relies on Crosses to tell which points see each
 * other. Tests that leave the settings alone count on a walker's radius of 0.3 m, and tolerances
 * allow for the size of a cell. Colliders must stand before the surface is added, and the shared
 * path holds only the latest answer, so it is read before the next FindPath.
 */
using static Vellis.Tests.Engine.NavLevels;

namespace Vellis.Tests.Engine;

public sealed class NavMeshTests : WorldTest
{
    /// <summary>
    /// FindPath refills this one object, which the allocation test depends on: a new path for each
    /// query would itself allocate.
    /// </summary>
    readonly NavPath path = new();

    /// <summary>
    /// Brackets each path between two brute-force lengths: blocks widened by 0.19 m give a route no
    /// real one should undercut, and blocks widened by 0.31 m give one the mesh should nearly
    /// match. The allowance above is 1 %, or 3 % with an upper storey.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, true)]
    [InlineData(5, true)]
    [InlineData(18, false)]
    [InlineData(32, false)]
    [InlineData(143, false)]
    [InlineData(186, false)]
    [InlineData(236, false)]
    [InlineData(246, false)]
    public void PathsAreAsShortAsBruteForceFindsOnRandomFloorPlans(int seed, bool hasUpperStorey)
    {
        var random = new RandomSource(seed);
        var blocks = new List<Rect>();
        // The ground reaches 10 m beyond the area where blocks start, so routes round the outside
        // exist as well.
        Floor(-10, -10, 30, 30);
        if (hasUpperStorey)
            Floor(0, 0, 20, 20, Storey);

        for (int i = 0; i < 30; i++)
        {
            var (length, thickness) = (random.Range(10, 60) / 10f, random.Range(2, 9) / 10f);
            // Even blocks run long in x and odd ones in z, so that they cross into rooms and dead
            // ends.
            var (width, depth) = i % 2 == 0 ? (length, thickness) : (thickness, length);
            var block = new Rect(random.Range(0, 170) / 10f, random.Range(0, 170) / 10f, width, depth);
            blocks.Add(block);
            // Rect's Y is the world's Z here. At 20 m high, a block also goes through the upper
            // floor at 3 m.
            Block(block.X, block.Y, block.Max.X, block.Max.Y, height: 20);
        }

        Bake();
        for (int trial = 0; trial < 40; trial++)
        {
            var start = new Vector3(random.Range(0f, 20f), 0, random.Range(0f, 20f));
            var end = new Vector3(random.Range(0f, 20f), 0, random.Range(0f, 20f));

            // The mesh's corners are rounded, so its paths lie between those round square corners of two sizes.
            float most = BruteForce(blocks, 0.31f, start.XZ, end.XZ);
            // No route at the wide margin means that the mesh need not have one either. An end
            // inside a widened block sees no other point, so it is skipped here too.
            if (most == float.MaxValue)
                continue;

            NavMesh.FindPath(start, end, path);
            Assert.Equal(NavPathStatus.Complete, path.Status);
            Assert.InRange(path.Length, BruteForce(blocks, 0.19f, start.XZ, end.XZ) - 0.01f, most * (hasUpperStorey ? 1.03f : 1.01f));
            // Length alone would not show a path that cuts through a block, so each leg is also
            // tested against the blocks.
            for (int i = 1; i < path.Corners.Count; i++)
                Assert.DoesNotContain(blocks, block => Crosses(block, 0.19f, path.Corners[i - 1].XZ, path.Corners[i].XZ));
        }
    }

    [Fact]
    public void EveryRoomOfAHouseIsReachedByItsStairs()
    {
        House(seed: 1);
        Bake();
        var random = new RandomSource(5);
        for (int trial = 0; trial < 300; trial++)
        {
            var (start, end) = (PointInHouse(random), PointInHouse(random));
            // The target is raised 1.6 m off the floor, yet the path must still end at the floor
            // point beneath it and not on the storey above.
            NavMesh.FindPath(start, end + Vector3.Up * 1.6f, path);
            Assert.Equal(NavPathStatus.Complete, path.Status);
            Assert.True(Vector3.Distance(end, path.Corners[^1]) < 0.01f);
            // Storeys lie 3 m apart, so a difference of 1 m or more means another storey, and such
            // a path must have a corner beyond z = 16.2, where the steps begin.
            Assert.True(MathF.Abs(start.Y - end.Y) < 1 || path.Corners.Exists(corner => corner.Z > 16.2f));
        }
    }

    [Fact]
    public void NoPointOfAPolygonLiesAboveItsHighestOrBelowItsLowest()
    {
        // The way to a place that cannot be reached rules polygons out by these heights, so on steps and ramps a point that
        // lay outside them would rule out the nearest polygon. The pieces that carving leaves of a polygon have their own.
        House(seed: 1);
        Bake();
        // The answer is discarded: the query is there to come between the bake, or the carving
        // below, and the reading of Grid.
        NavMesh.FindNearest(Vector3.Zero, 1, out _);
        AssertHeightsHold();

        // The first box stands in the middle of the steps and the second halfway up the ramp, so
        // both cut polygons that rise.
        NavMesh.Carve(new NavBox(new Vector3(5, 1.2f, 16.75f), new Vector3(0.4f, 1, 0.3f), Quaternion.Identity));
        NavMesh.Carve(new NavBox(new Vector3(5.5f, 4.5f, 17.85f), new Vector3(0.3f, 1, 0.3f), Quaternion.Identity));
        NavMesh.FindNearest(Vector3.Zero, 1, out _);
        // Makes sure that carving left at least one piece spanning more than 0.5 m of height; with
        // flat pieces alone the second check would prove little.
        Assert.Contains(NavMesh.Grid!.Cells, cell => cell.Polygon is { Whole: not null } piece && piece.Highest - piece.Lowest > 0.5f);
        AssertHeightsHold();

        static void AssertHeightsHold()
        {
            var grid = NavMesh.Grid!;
            for (int cell = 0; cell < grid.Cells.Length; cell++)
            {
                if (grid.Cells[cell].Polygon is not { } polygon)
                    continue;

                // Heights run straight between the middle of a cell, the middles of its sides and its corners.
                foreach (float x in (ReadOnlySpan<float>)[0, 0.5f, 1])
                {
                    foreach (float z in (ReadOnlySpan<float>)[0, 0.5f, 1])
                    {
                        // Takes nine points to a cell, at its corners, side middles and centre,
                        // and asks the grid for the height that the cell's polygon has there.
                        float y = grid.PointIn(cell, grid.ToWorld(grid.Cells[cell].X + x, 0, grid.Cells[cell].Z + z)).Y;
                        Assert.InRange(y, polygon.Lowest - 0.001f, polygon.Highest + 0.001f);
                    }
                }
            }
        }
    }

    [Fact]
    public void AskingForAPathAgainAllocatesNothing()
    {
        House(seed: 2);
        Bake();
        var random = new RandomSource(3);
        // ToArray fixes the points. Left as a lazy sequence, they would be drawn anew on each
        // pass, and the warmed-up trips would not be the measured ones.
        var ends = Enumerable.Range(0, 80).Select(_ => PointInHouse(random)).ToArray();
        // Every way is asked for once each way first, so that the buffers and each island's list have grown to fit.
        for (int i = 0; i + 1 < ends.Length; i++)
        {
            NavMesh.FindPath(ends[i], ends[i + 1], path);
            NavMesh.FindPath(ends[i + 1], ends[i], path);
        }

        // A round that allocates may be the runtime's own once-only work, such as a method compiled again as it warms up;
        // what is asked for again and again must, in one of a few rounds, allocate nothing at all.
        long[] rounds = new long[3];
        for (int round = 0; round < rounds.Length; round++)
        {
            // Counts this thread's allocations only, so tests running beside it do not disturb the
            // figure. The array for the results is made before the first reading.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i + 1 < ends.Length; i++)
                NavMesh.FindPath(ends[i + 1], ends[i], path);
            rounds[round] = GC.GetAllocatedBytesForCurrentThread() - before;
            // One clean round is enough to pass; the test fails only if all three allocate.
            if (rounds[round] == 0)
                return;
        }

        Assert.Fail($"every round allocated: {string.Join(", ", rounds)} bytes");
    }

    [Theory]
    [InlineData(5.55f, 0)]
    [InlineData(5.55f, 30)]
    [InlineData(3.7f, 0)]
    [InlineData(0.35f, 17)]
    public void TheHighestFloorOfALevelIsWalkableAllOver(float height, float yaw)
    {
        // Nothing rises above this floor, so its top is the top of the level, whatever rounding does to it cell by cell.
        Box(new Vector3(0.37f, height - 0.1f, 0.21f), new Vector3(8, 0.2f, 22), new Vector3(0, yaw, 0));
        Bake();
        var turn = Rotations.Euler(0, yaw, 0);
        // Walks the long middle line in 5 cm steps and stops 1 m short of the ends, where the
        // walker's radius would rightly leave no mesh.
        for (float z = -10; z <= 10; z += 0.05f)
        {
            var point = turn * new Vector3(0, 0, z) + new Vector3(0.37f, height, 0.21f);
            Assert.True(NavMesh.FindNearest(point, 0.01f, out _), $"no ground at {point}");
        }
    }

    /// <summary>
    /// A walker of radius 0.3 m needs 0.6 m, so 0.8 m lets it through and 0.5 m does not. The walls
    /// run past the floor's edges at each yaw used, which leaves the doorway as the only way
    /// across.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f, true)]
    [InlineData(0, 0.5f, false)]
    [InlineData(20, 1, true)]
    [InlineData(45, 1, true)]
    public void DoorwaysAreOpenToWhoeverFits(float yaw, float width, bool fits)
    {
        var turn = Rotations.Euler(0, yaw, 0);
        Floor(-6, -6, 6, 6);
        // The inner ends lie at 0.03 ± width / 2: a width of 0.8 leaves the gap from -0.37 to
        // 0.43, off centre from the origin.
        foreach (int side in new[] { -1, 1 })
            Box(turn * new Vector3(0.03f + side * (5 + width / 2), 1.5f, 0), new Vector3(10, 3, 0.2f), new Vector3(0, yaw, 0));

        Bake();
        NavMesh.FindPath(turn * new Vector3(1, 0, -3), turn * new Vector3(1, 0, 3), path);
        Assert.Equal(fits ? NavPathStatus.Complete : NavPathStatus.Partial, path.Status);
    }

    /// <summary>
    /// A radius of 0.35 m needs a gap of 0.7 m. Gaps of 0.7 and 0.72 must be open and those of 0.58
    /// and 0.64 closed at each offset, so the answer may not depend on where the gap falls among
    /// the cells.
    /// </summary>
    [Theory]
    [InlineData(0.72f, 0f, true)]
    [InlineData(0.72f, 0.013f, true)]
    [InlineData(0.72f, 0.037f, true)]
    [InlineData(0.72f, 0.05f, true)]
    [InlineData(0.72f, 0.081f, true)]
    [InlineData(0.7f, 0.013f, true)]
    [InlineData(0.7f, 0.05f, true)]
    [InlineData(0.58f, 0f, false)]
    [InlineData(0.58f, 0.037f, false)]
    [InlineData(0.58f, 0.05f, false)]
    [InlineData(0.64f, 0f, false)]
    [InlineData(0.64f, 0.013f, false)]
    [InlineData(0.64f, 0.03f, false)]
    [InlineData(0.64f, 0.05f, false)]
    [InlineData(0.64f, 0.081f, false)]
    public void AGapBetweenATableAndABoxIsOpenToWhoeverFitsWhereverTheCellsFall(float gap, float offset, bool fits)
    {
        // A table on one side and a box on the other close the room, but for the gap between them.
        Floor(-4, -4, 4, 4);
        Block(-4, -0.4f, offset - gap / 2, 0.4f, height: 0.75f);
        Block(offset + gap / 2, -0.3f, 4, 0.3f, height: 0.9f);
        new SceneObject("Navigation").Add<NavSurface>(surface => surface.Settings.Radius = 0.35f);
        NavMesh.FindPath(new Vector3(0, 0, -3), new Vector3(0.5f, 0, 3), path);
        Assert.Equal(fits ? NavPathStatus.Complete : NavPathStatus.Partial, path.Status);
    }

    [Theory]
    [InlineData(0f, 0.3f)]
    [InlineData(17f, 0.3f)]
    [InlineData(45f, 0.35f)]
    [InlineData(60f, 0.25f)]
    public void PathsKeepTheRadiusFromWhatTheyTurnRoundToWithinHalfACell(float yaw, float radius)
    {
        Floor(-6, -6, 6, 6);
        Box(new Vector3(0, 1, 0), new Vector3(3, 2, 1.2f), new Vector3(0, yaw, 0));
        new SceneObject("Navigation").Add<NavSurface>(surface => surface.Settings.Radius = radius);
        var turn = Rotations.Euler(0, yaw, 0);
        // Start and end lie at opposite corners of the box, so the straight line runs through it
        // and the path has to bend round.
        NavMesh.FindPath(turn * new Vector3(-3, 0, -2.5f), turn * new Vector3(3, 0, 2.5f), path);
        Assert.Equal(NavPathStatus.Complete, path.Status);

        float least = float.MaxValue;
        for (int i = 1; i < path.Corners.Count; i++)
        {
            for (float t = 0; t <= 1; t += 0.01f)
            {
                // Turning the sample back by the box's yaw makes the box axis-aligned. What
                // exceeds its half size of 1.5 by 0.6 is the distance to it: a local (1.8, 0.5)
                // gives (0.3, 0), so 0.3 m.
                var local = Vector3.Transform(Vector3.Lerp(path.Corners[i - 1], path.Corners[i], t), Quaternion.Conjugate(turn));
                var outside = Vector2.Max(Vector2.Abs(local.XZ) - new Vector2(1.5f, 0.6f), Vector2.Zero);
                least = MathF.Min(least, outside.Length());
            }
        }

        // Bounded on both sides: too small would scrape the box, too large would mean a needless
        // detour.
        Assert.InRange(least, radius - 0.05f, radius + 0.05f);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.013f)]
    [InlineData(0.03f)]
    [InlineData(0.05f)]
    [InlineData(0.071f)]
    public void TheMeshKeepsTheRadiusFromADropToWithinACellWhereverItsEdgeFalls(float offset)
    {
        // A platform with nothing under it, and beside it a stair with open sides and its risers in the middle of cells: each
        // side is a drop, and each ends at another place in its last cell.
        Block(-3 + offset, -3, 3 + offset, 3, y: 0.8f, height: 0.2f);
        for (int step = 0; step < 10; step++)
            Block(9 + offset, step * 0.33f, 11 + offset, (step + 1) * 0.33f, height: 0.2f * (step + 1));

        Bake();
        for (float z = -2; z <= 2; z += 0.25f)
        {
            foreach (int side in new[] { -1, 1 })
            {
                AssertClear(side * 3 + offset, side, new Vector3(side * 3 + offset + side * 0.5f, 1, z));
                // Maps z from -2..2 to 0.1..3.1, which stays within the stair's 3.3 m run. The
                // step there follows from along / 0.33: 0.1 gives the first step, with its top at
                // 0.2 m.
                float along = (z + 2) * 0.75f + 0.1f;
                AssertClear(10 + side + offset, side, new Vector3(10 + side * 1.5f + offset, 0.2f * (int)(along / 0.33f + 1), along));
            }
        }

        // Asks from half a metre beyond the edge and measures how far inside it the nearest mesh
        // begins: the 0.3 m radius, at most 1 cm less or 10 cm more.
        static void AssertClear(float edge, int side, Vector3 beyond)
        {
            Assert.True(NavMesh.FindNearest(beyond, 2, out var nearest));
            Assert.InRange(side * (edge - nearest.Position.X), 0.3f - 0.01f, 0.3f + 0.1f);
        }
    }

    [Fact]
    public void ALowPassageIsWalkableOnlyAsACrawlArea()
    {
        Floor(-5, -0.5f, 5, 0.5f);
        Block(-1, -0.5f, 1, 0.5f, y: 0.9f, height: 0.2f);
        // Less the radius, each half of the strip is about 3.4 by 0.4 m, or 1.4 m², which the
        // usual smallest island would drop. The later bake needs no such setting, because the
        // joined strip covers about 3.8 m².
        new SceneObject("Navigation").Add<NavSurface>(surface => surface.Settings.SmallestIsland = 0.5f);
        NavMesh.FindPath(new Vector3(-4, 0, 0), new Vector3(4, 0, 0), path);
        Assert.Equal(NavPathStatus.Partial, path.Status);
        // The way ends a radius short of the beam's edge at -1, so near -1.3.
        Assert.InRange(path.Corners[^1].X, -1.4f, -1.2f);

        // The area asks for 0.8 m of headroom, which the 0.9 m under the beam allows, and it
        // reaches 0.5 m past the beam at both ends so that the mesh joins up.
        new SceneObject("Vent").Add<NavArea>(area => (area.Size, area.Headroom) = (new Vector3(3, 1, 1), 0.8f));
        Bake();
        NavMesh.FindPath(new Vector3(-4, 0, 0), new Vector3(4, 0, 0), path);
        Assert.Equal(8, path.Length, 0.01f);
        Assert.True(NavMesh.FindNearest(Vector3.Zero, 0.1f, out var inside));
        Assert.Equal(NavAreas.MaskOf("Crawl"), inside.AreaMask);
    }

    [Fact]
    public void NobodyStandsOnATableOrInsideAWardrobe()
    {
        Floor(-9, -9, 9, 9);
        Block(-1, -0.5f, 1, 0.5f, height: 0.8f);
        Block(3, -2, 7, 2, height: 5);
        Bake();
        // The point lies 0.1 m off the table's middle so that one side is plainly nearer; the mesh
        // there starts at 0.5 + 0.3 = 0.8.
        Assert.True(NavMesh.FindNearest(new Vector3(0, 0.8f, 0.1f), 2, out var beside));
        // The mesh keeps the walker's radius from the table to within a cell.
        Assert.True(Vector3.Distance(new Vector3(0, 0, 0.8f), beside.Position) < 0.1f);
        // From the wardrobe's middle the nearest mesh is 2 + 0.3 m away, just out of the 2 m asked
        // for.
        Assert.False(NavMesh.FindNearest(new Vector3(5, 0, 0), 2, out _));
    }

    [Theory]
    [InlineData(2.006f, false)]
    [InlineData(2.3f, true)]
    public void ATopIsKeptOnlyIfAWalkerCanCoverTheSmallestIslandOnIt(float side, bool isKept)
    {
        // Keeping the radius from the edges, a walker covers 1.98 m² of the first top and 2.9 m² of the second. The cells at the
        // rim reach nearly half a cell nearer the edges, and counting them would make the first 2.56 m².
        Floor(-9, -9, 9, 9);
        Block(-side / 2, -side / 2, side / 2, side / 2, height: 1.2f);
        Bake();
        Assert.Equal(isKept, NavMesh.FindNearest(new Vector3(0, 1.2f, 0), 0.05f, out _));
    }

    [Fact]
    public void CarvingGivesTheSameWaysWhateverCameBefore()
    {
        House(seed: 2);
        Bake();
        var random = new RandomSource(3);
        // Trips and boxes are drawn in full here, while the mesh is still whole, since
        // PointInHouse would draw differently from a carved one.
        var trips = Enumerable.Range(0, 40).Select(_ => (Start: PointInHouse(random), End: PointInHouse(random))).ToList();
        var boxes = trips.ConvertAll(_ =>
            new NavBox(PointInHouse(random), new Vector3(2.5f, 2, 1), Rotations.Euler(0, random.Range(0f, 90f), 0)));
        // A trip without a path counts as 0, so losing or regaining a way shows in the comparison
        // too.
        List<float> Lengths() => trips.ConvertAll(trip => NavMesh.FindPath(trip.Start, trip.End, path) ? path.Length : 0);
        var before = Lengths();

        foreach (var box in boxes)
        {
            NavMesh.Carve(box);
            Assert.False(NavMesh.FindNearest(box.Center, 0.7f, out _));
        }

        Assert.NotEqual(before, Lengths());
        foreach (var box in boxes)
        {
            NavMesh.Restore(box);
            // A query after each restore makes the mesh answer in every state between, not just
            // once all the boxes are gone.
            NavMesh.FindNearest(box.Center, 1, out _);
        }

        // The lengths must match to the last bit; no tolerance is given.
        Assert.Equal(before, Lengths());
    }

    [Fact]
    public void BadInputGivesNoPathAndAnError()
    {
        // Asked before anything is baked, so there is no mesh to search.
        Assert.False(NavMesh.FindPath(Vector3.Zero, Vector3.One, path));
        Floor(-5, -5, 5, 5);
        Box(new Vector3(3, 0, 3), Vector3.Zero);
        Bake();
        Assert.False(NavMesh.FindPath(Vector3.Zero, new Vector3(1e9f, 0, 0), path));
        Assert.False(NavMesh.FindNearest(new Vector3(0, 1e9f, 0), 1e6f, out _));
        Assert.True(NavMesh.FindPath(Vector3.Zero, Vector3.Zero, path));
        Assert.Equal(0, path.Length, 0.001f);

        Assert.False(NavMesh.FindPath(new Vector3(float.NaN), Vector3.Zero, path));
        NavMesh.Carve(new NavBox(new Vector3(float.NaN), Vector3.One, Quaternion.Identity));
        // The count is taken once and covers the whole test.
        Assert.Equal(2, Log.ErrorCount);
        Log.ClearErrors();
    }

    /// <summary>Dijkstra over all corners of the widened blocks that can see each other.</summary>
    static float BruteForce(List<Rect> blocks, float margin, Vector2 start, Vector2 end)
    {
        // The extra millimetre keeps the corner points just outside the widened blocks, so
        // rounding does not make a leg along a block's side count as crossing it.
        float reach = margin + 0.001f;
        // Start is index 0 and end is index 1; the search below relies on both.
        List<Vector2> points = [start, end];
        foreach (var block in blocks)
        {
            var (min, max) = (block.Min - new Vector2(reach), block.Max + new Vector2(reach));
            points.AddRange([min, max, new(min.X, max.Y), new(max.X, min.Y)]);
        }

        var distances = points.Select((_, i) => i == 0 ? 0 : float.MaxValue).ToArray();
        var left = Enumerable.Range(0, points.Count).ToList();
        // Stops when the end is the nearest point left or nothing left can be reached. The end is
        // never removed, so the list cannot run empty.
        while (left.MinBy(i => distances[i]) is var next && next != 1 && distances[next] < float.MaxValue)
        {
            left.Remove(next);
            foreach (int other in left.Where(other => !blocks.Exists(block => Crosses(block, margin, points[next], points[other]))))
                distances[other] = MathF.Min(distances[other], distances[next] + Vector2.Distance(points[next], points[other]));
        }

        return distances[1];
    }

    /// <summary>
    /// Slab test: finds the fractions of the leg at which it enters and leaves the widened block on
    /// each axis, and it crosses if the latest entry comes before the earliest exit within 0..1.
    /// For x from 0 to 1, a level leg from x = -1 to 2 enters at 1/3 and leaves at 2/3. A leg along
    /// one axis divides by zero on the other, and the infinities then accept or reject it
    /// correctly. Merely touching does not count.
    /// </summary>
    static bool Crosses(Rect block, float margin, Vector2 from, Vector2 to)
    {
        var a = (block.Min - new Vector2(margin) - from) / (to - from);
        var b = (block.Max + new Vector2(margin) - from) / (to - from);
        var (enter, leave) = (Vector2.Min(a, b), Vector2.Max(a, b));
        return MathF.Max(0, MathF.Max(enter.X, enter.Y)) < MathF.Min(1, MathF.Min(leave.X, leave.Y));
    }
}
