/*
 * Checks path finding on a grid against a slow but simple search, then a mover that follows such
 * paths. Random walls are loaded as colliders for NavGrid to scan, and the same set of cells feeds
 * the brute-force answer. Lengths are compared and not routes, since several routes may be equally
 * short.
 */
namespace Vellis.Tests.Engine;

public sealed class GridPathTests : WorldTest
{
    const int Side = 10;

    const string GridAndWalker = """
        - {name: Grid, components: {NavGrid: {columns: 10, rows: 10, obstacles: all}}}
        - {name: Goal, position: [8, 0, 0]}
        - {name: Walker, components: {GridSeeker: {}, GridFollower: {target: Goal}, GridMover: {speed: 4}}}

        """;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void PathsAreAsShortAsBruteForceFinds(int seed)
    {
        var random = new Random(seed);
        var cells = Enumerable.Range(0, Side * Side).Select(cell => new Vector2(cell % Side, cell / Side)).ToList();
        // Cells within 2 of the start stay free, so that the seeker is not walled in at once;
        // about a third of the others become walls. The seed makes the layout repeatable.
        var walls = cells.Where(cell => cell.Length() > 2 && random.Next(3) == 0).ToHashSet();
        Load(GridAndWalker + string.Concat(walls.Select(wall => $"- {{position: [{wall.X}, {wall.Y}, 0], components: {{BoxCollider2D: {{}}}}}}\n")));
        Frames();

        var best = cells.Except(walls).ToDictionary(cell => cell, cell => cell == Vector2.Zero ? 0 : float.PositiveInfinity);
        // A distance under 1.5 allows straight steps and diagonals (1.41). A diagonal also needs
        // both cells beside it free, so that no corner is cut.
        var moves = (from a in best.Keys
                     from b in best.Keys
                     where Vector2.Distance(a, b) < 1.5f && best.ContainsKey(new(a.X, b.Y)) && best.ContainsKey(new(b.X, a.Y))
                     select (a, b)).ToList();
        // Goes through all moves once for every cell, 100 times over. A shortest path has at most
        // 99 steps, so the lengths are final by then; cells still infinite cannot be reached, and
        // FindPath must return false for them.
        foreach (var (a, b) in cells.SelectMany(_ => moves))
            best[b] = Math.Min(best[b], best[a] + Vector2.Distance(a, b));

        var path = new List<Vector2>();
        foreach (var (goal, length) in best)
        {
            Assert.Equal(float.IsFinite(length), The<GridSeeker>().FindPath(Vector2.Zero, goal, path));
            // The path leaves out the start, so it is put in front before the steps are summed.
            if (float.IsFinite(length))
                Assert.Equal(length, path.Prepend(Vector2.Zero).Zip(path, Vector2.Distance).Sum(), 0.01f);
        }
    }

    [Fact]
    public void AMoverWaitsAtAWallUntilARescanFindsItGone()
    {
        Load(GridAndWalker + "- {name: Wall, position: [5, 0, 0], components: {BoxCollider2D: {size: [1, 30]}}}");
        Seconds(0.5f);
        Assert.Equal(4, The<GridMover>().Velocity.X, 0.01f);

        Named("Wall").SetActive(false);
        Seconds(2);
        // The wall spans x 4.5 to 5.5 over the whole height, so x = 4 is the last free cell.
        // Hiding it changes nothing until Rescan, because the grid keeps what its last scan found.
        // The other 4 units then take one second at speed 4.
        AssertNear(new Vector3(4, 0, 0), Named("Walker").Transform.Position);

        NavGrid.Current!.Rescan();
        Seconds(1.1f);
        AssertNear(new Vector3(8, 0, 0), Named("Walker").Transform.Position);
    }
}
