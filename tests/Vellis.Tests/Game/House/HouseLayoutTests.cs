/*
 * Checks that the house can be walked, climbed and crawled, by asking the nav mesh for paths,
 * probing walls and furniture with rays and spheres, and pushing character bodies along fixed
 * routes. The constructor runs before each test case; it opens the house and switches the nav
 * obstacles off, so that path queries answer for the mesh without them. The crawling and climbing
 * tests share WalkThereAndBack, which moves a body step by step and asks no path of the mesh.
 */
namespace Vellis.Tests;

/// <summary>Guards the building against a piece of furniture moved into the way.</summary>
public sealed class HouseLayoutTests : WorldTest
{
    static readonly LayerMask Fixed = LayerMask.Of("Wall", "Furniture");

    public HouseLayoutTests()
    {
        Scenes.Open("House");
        foreach (var obstacle in SceneObject.FindComponents<NavObstacle>())
            obstacle.Enabled = false;
    }

    static IEnumerable<Transform> Everything => Named("House").Transform.SelfAndDescendants();

    [Fact]
    public void TheVellisCanWalkToEveryPageHidingPlaceAndBed()
    {
        var start = Named("Vellis start").Transform.Position;
        var path = new NavPath();
        bool Reaches(Vector3 point) => NavMesh.FindPath(start, point, path) && path.Status == NavPathStatus.Complete;
        // Integer division makes three rings of eight tries: i from 0 to 7 stays on the place
        // itself, 8 to 15 goes 0.5 m out and 16 to 23 goes 1 m out.
        bool ReachesBeside(Transform place) => Enumerable.Range(0, 24).Any(i =>
            Reaches(place.Position + Rotations.Euler(0, i * 45, 0) * Vector3.UnitZ * (i / 8 * 0.5f)));

        var places = Everything.Where(place => place.Name.StartsWith("Page ") || place.Name.StartsWith("Spot "))
            .Where(place => !place.SceneObject.Path.Contains("/Sealed room/") && !place.SceneObject.Path.Contains("/Porch/"));
        Assert.Empty(places.Where(place => !ReachesBeside(place)).Select(place => place.Name));
        // These points get no ring of tries: a complete path must lead to the point itself.
        Assert.Empty(Everything.Where(point => point.Name is "Killer point" or "Captive point" && !Reaches(point.Position))
            .Select(point => point.SceneObject.Path));
        Assert.False(ReachesBeside(Named("Page Note8").Transform));
    }

    [Theory]
    [InlineData(20, 0, 12.25f, 20, 3.6f, 12.25f, 19)]
    [InlineData(11, 0, 2, 11, 3.6f, 9.5f, 10)]
    [InlineData(20, 0, 12.25f, 20, -3.6f, 12.25f, 19)]
    public void EachStaircaseIsAShortWayBetweenItsFloors(float x0, float y0, float z0, float x1, float y1, float z1, float longest)
    {
        var path = new NavPath();
        NavMesh.FindPath(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1), path);

        Assert.Equal(NavPathStatus.Complete, path.Status);
        // No path can be shorter than the 3.6 m climb between the floors, and the upper bound
        // catches a detour by another way.
        Assert.InRange(path.Length, 3.6f, longest);
    }

    [Fact]
    public void DoorsSwingClearOfTheFurnitureAndExitsFromBedsAreFree()
    {
        List<string> blocked = [];
        foreach (var leaf in Everything.Where(leaf => leaf.Name == "Leaf"))
        {
            for (int angle = -80; angle <= 80; angle += 10)
            {
                var along = leaf.Parent!.Rotation * Rotations.Euler(0, angle, 0) * Vector3.UnitX;
                // The ray runs from 0.3 m to 1.25 m out from the leaf's origin.
                if (Physics.Raycast(leaf.Position + along * 0.3f + Vector3.UnitY * 0.45f, along, out _, 0.95f, Fixed))
                    blocked.Add($"{leaf.Parent.Name} at {angle}");
            }
        }

        foreach (var exit in Everything.Where(point => point.Name is "Exit point" or "Waking point"))
        {
            List<Collider> touched = [];
            // The sphere spans 0.15 m to 0.85 m above the point, so a floor level with the point
            // does not count as touched.
            Physics.OverlapSphere(exit.Position + Vector3.UnitY * 0.5f, 0.35f, touched, Fixed);
            blocked.AddRange(touched.Select(_ => exit.SceneObject.Path));
        }

        Assert.True(blocked.Count == 0, string.Join(", ", blocked));
    }

    [Fact]
    public void ACrouchingBodyCanCrawlAlongEveryDuctAndBack()
    {
        // The body is put down 0.4 m inside the duct, then goes back to the first point before it
        // follows the rest.
        foreach (var route in The<Duct>().Paths)
            WalkThereAndBack([route[0] + Vector3.Normalize(route[1] - route[0]) * 0.4f, .. route], height: 0.9f);
    }

    [Fact]
    public void AStandingBodyCanClimbBothStaircasesAndComeDownAgain()
    {
        WalkThereAndBack([new(11, 0, 2), new(11, 3.6f, 9.4f)], height: 1.8f);
        // Each flight turns at a half landing 1.8 m up, crossing from x 19 to x 21.
        foreach (float y in new[] { -3.6f, 0 })
            WalkThereAndBack([new(19, y, 14.6f), new(19, y + 1.8f, 19), new(21, y + 1.8f, 19), new(21, y + 3.6f, 14.6f)], height: 1.8f);
    }

    static void WalkThereAndBack(Vector3[] route, float height)
    {
        var walker = new SceneObject("Walker").Transform;
        walker.Position = route[0];
        var body = walker.SceneObject.Add<CharacterBody>(body =>
            (body.Radius, body.Height, body.Center) = (0.3f, height, new Vector3(0, height / 2 + 0.05f, 0)));
        foreach (var goal in route.Concat(route.Reverse()))
        {
            // 600 steps of 0.05 m allow about 30 m for each goal; the downward part keeps the body
            // on the steps as it descends.
            for (int step = 0; step < 600 && Vector3.Distance(walker.Position, goal) > 0.25f; step++)
                body.Move(((goal - walker.Position) with { Y = 0 }).Normalized * 0.05f - Vector3.UnitY * 0.05f);
            AssertNear(goal, walker.Position, 0.3f);
        }

        walker.SceneObject.SetActive(false);
    }
}
