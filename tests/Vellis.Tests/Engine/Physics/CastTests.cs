/*
 * Checks ray, sphere and overlap queries, and the pointer presses that find colliders through a
 * camera, against results worked out by geometry. Scenes come either from text passed to Load or
 * from helpers such as Box and Crate, and queries follow at once, so they must see colliders as
 * they stand after being moved, scaled or disabled. Time is stepped with Seconds only where bodies
 * have to fall and settle.
 */
namespace Vellis.Tests;

public sealed class CastTests : PhysicsTest
{
    /// <summary>
    /// Each distance comes from a right triangle. In the third case the sphere's centre passes 0.3
    /// m beside the box's edge, so with radius 0.5 it touches √(0.25 - 0.09) = 0.4 m before the
    /// face at 4. The last capsule points along the cast, so its tip is at 5 - 2 = 3, less the
    /// radius of 0.25.
    /// </summary>
    [Theory]
    [InlineData("BoxCollider: {size: 2}", 0, 0, 0, 4)]
    [InlineData("BoxCollider: {size: 2}", 45, 0, 0, 5 - 1.41421f)]
    [InlineData("BoxCollider: {size: 2}", 0, 0.5f, 1.3f, 4 - 0.4f)]
    [InlineData("SphereCollider: {radius: 1}", 0, 0, 0.6f, 5 - 0.8f)]
    [InlineData("SphereCollider: {radius: 0.5}", 0, 0.5f, 0.6f, 5 - 0.8f)]
    [InlineData("CapsuleCollider: {radius: 0.5, height: 4, axis: X}", 0, 0, 1.8f, 5 - 0.4f)]
    [InlineData("CapsuleCollider: {radius: 0.5, height: 4, axis: X}", 90, 0.25f, 0, 2.75f)]
    public void CastsStopWhereGeometrySays(string collider, float yaw, float radius, float x, float distance)
    {
        Load($"- {{name: Target, position: [0, 0, 5], rotation: {yaw}, components: {{{collider}}}}}");
        var origin = new Vector3(x, 0, 0);

        // The direction is three long on purpose: distances are in metres, not in multiples of the
        // vector given.
        Assert.True(Physics.SphereCast(origin, radius, Vector3.Forward * 3, out var hit));
        Assert.Equal(distance, hit.Distance, 0.001f);
        // A radius out from the contact along its normal lies the sphere's centre at the moment of
        // impact.
        AssertNear(origin + Vector3.Forward * distance, hit.Point + hit.Normal * radius);
        // A limit 1 cm short of the contact must miss, and a cast that starts inside the collider
        // does not report it.
        Assert.False(Physics.SphereCast(origin, radius, Vector3.Forward, out _, distance - 0.01f));
        Assert.False(Physics.SphereCast(new Vector3(0, 0, 5), radius, Vector3.Forward, out _));
    }

    [Fact]
    public void ManyMovingSpheresAgreeWithTheFormula()
    {
        var balls = Enumerable.Range(0, 300).Select(_ => new SceneObject("Ball").Add<SphereCollider>()).ToList();
        List<Collider> found = [];
        for (var round = 0; round < 200; round++)
        {
            // The first round places all the balls; later ones change about a tenth, so most of
            // the scene carries over from query to query.
            foreach (var ball in balls.Where(_ => round == 0 || Chance.Value < 0.1f))
                (ball.Transform.Position, ball.Enabled) = (Chance.InSphere * 10, Chance.Value < 0.9f);
            var ray = new Ray(Chance.OnSphere * 12, Chance.OnSphere);
            var live = balls.Where(ball => ball.Enabled).Select(ball => ball.Transform.Position).ToList();
            var distances = live.Select(center => Entry(ray, center)).Where(distance => distance > 0).ToList();

            Assert.Equal(distances.Count > 0, Physics.Raycast(ray, out var hit));
            // With no ball hit, the default of 0 stands for the least distance, and a missed cast
            // must report 0 as well.
            Assert.Equal(distances.DefaultIfEmpty().Min(), hit.Distance, 0.01f);
            // The ray's direction doubles as a random centre 1 m from the origin. A ball of radius
            // 0.5 overlaps a sphere of 4 if their centres are less than 4.5 apart.
            Assert.Equal(live.Count(center => Vector3.Distance(center, ray.Direction) < 4.5f), Physics.OverlapSphere(ray.Direction, 4, found));
        }

        // Goes to the ray's closest approach to the centre and back by half the chord: a ball 5 m
        // straight ahead gives 4.5. A ray that misses takes the root of a negative number, and the
        // NaN fails the caller's test for distances above 0, as do balls behind the origin.
        static float Entry(Ray ray, Vector3 center)
        {
            var along = Vector3.Dot(center - ray.Origin, ray.Direction);
            return along - MathF.Sqrt(0.25f - Vector3.DistanceSquared(ray.At(along), center));
        }
    }

    [Fact]
    public void MasksTriggersAndScaleDecideWhatIsHit()
    {
        var ignored = Box(Vector3.Forward * 2, Vector3.One);
        ignored.SceneObject.Layer = Layers.Of("IgnoreCasts");
        var trigger = Box(Vector3.Forward * 4, Vector3.One);
        trigger.IsTrigger = true;
        var wall = Box(Vector3.Forward * 8, Vector3.One);
        List<Hit> hits = [];

        Physics.RaycastAll(Vector3.Zero, Vector3.Forward, hits, mask: LayerMask.All);
        Assert.Equal([ignored, trigger, wall], hits.Select(hit => hit.Collider));
        // The default mask passes over the ignored box, but triggers are hit unless the caller
        // says otherwise.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward, out var first) && first.Collider == trigger);

        // Four times as deep, the wall's face moves from 7.5 to 6, which brings it within the 7 m
        // line.
        wall.Transform.LocalScale = new Vector3(1, 1, 4);
        Assert.True(Physics.Linecast(Vector3.Zero, Vector3.Forward * 7, out var solid, hitTriggers: false));
        AssertNear(Vector3.Forward * 6, solid.Point);
    }

    [Theory]
    [InlineData("BoxCollider: {size: [1, 2, 3]}", 6)]
    [InlineData("SphereCollider: {radius: 1}", 3.22f)]
    [InlineData("CapsuleCollider: {radius: 1, height: 4, axis: Z}", 8.88f)]
    public void WorldTrianglesFaceOutwardAndEncloseTheShape(string collider, float volume)
    {
        Load($"- {{name: Shape, position: [1, 2, 3], rotation: [10, 20, 30], components: {{{collider}}}}}");
        List<Vector3> corners = [];
        SceneObject.FindComponent<Collider>()!.AddWorldTriangles(corners);

        // Sums the signed volumes of the tetrahedra from the origin to each triangle; faces turned
        // inward would subtract. Flat triangles cut inside round shapes, hence 3.22 for a sphere
        // whose true volume is 4.19.
        Assert.Equal(volume, corners.Chunk(3).Sum(c => Vector3.Dot(c[0], Vector3.Cross(c[1], c[2])) / 6), 0.02f);
    }

    [Fact]
    public void AScaledMeshStopsRaysFromTheFrontAndCarriesBodiesAndCharacters()
    {
        Load("""
            - {name: Ground, scale: 4, components: {MeshCollider: {mesh: {box: [2, 0.25, 2]}}}}
            - {name: Walker, position: [2, 3, 2], components: {CharacterBody: {skinWidth: 0.05}}}
            """);
        var crate = Crate(Vector3.Up * 5);
        The<CharacterBody>().Move(Vector3.Down * 5);
        Seconds(2);

        Assert.True(Physics.Raycast(new Vector3(3, 4, 3), Vector3.Down, out var hit));
        AssertNear(new Vector3(3, 1, 3), hit.Point);
        // This ray starts within the slab and meets its top from behind, which must not stop it.
        Assert.False(Physics.Raycast(new Vector3(3, 0.5f, 3), Vector3.Up, out _));
        Assert.Equal(2.05f, Named("Walker").Transform.Position.Y, 0.001f);
        Assert.Equal(1.1f, crate.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void APressReachesTheColliderUnderThePointerAndItsReleaseFollowsAnywhere()
    {
        new SceneObject("Eye").Add<Camera>();
        var witness = Box(Vector3.Forward * 5, Vector3.One).SceneObject.Add<Witness>();
        var middle = new Vector2(Display.Width, Display.Height) / 2;
        var hand = new Dev.MenuPlayer(ControllerType.Mouse);
        // The first drag presses in the corner, away from the box, and only lets go over it, so it
        // must add nothing. The second presses on the box and lets go in the corner.
        hand.Drag(Vector2.One, middle);
        hand.Drag(middle, Vector2.One);

        Assert.Equal(["press", "release"], witness.Seen);
    }

    [Fact]
    public void APressGoesToWhatTheHighestCameraSees()
    {
        var (low, high) = (new SceneObject("Low").Add<Camera>(), new SceneObject("High").Add<Camera>());
        (low.Depth, high.Depth) = (1, 2);
        low.Transform.Rotation = Rotations.Euler(0, 180, 0);
        // Made last and facing backwards, this camera would take the press if the order of
        // creation decided instead of Depth.
        new SceneObject("Lowest").Add<Camera>().Transform.Rotation = Rotations.Euler(0, 180, 0);
        var ahead = Box(Vector3.Forward * 5, Vector3.One).SceneObject.Add<Witness>();
        var behind = Box(Vector3.Back * 5, Vector3.One).SceneObject.Add<Witness>();
        var middle = new Vector2(Display.Width, Display.Height) / 2;
        new Dev.MenuPlayer(ControllerType.Mouse).Drag(middle, Vector2.One);

        Assert.Equal(["press", "release"], ahead.Seen);
        Assert.Empty(behind.Seen);
    }

    [Fact]
    public void BadInputIsReportedOrHarmless()
    {
        Floor();
        var flat = Crate(Vector3.Up, size: 0);
        // A zero direction and a line of no length simply miss, without an error; the NaN ray, the
        // infinite impulse and the NaN box below are the three that are logged.
        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Zero, out _));
        Assert.False(Physics.Linecast(Vector3.Up, Vector3.Up, out _));
        Assert.Empty(Log.Errors);

        Assert.False(Physics.Raycast(new Vector3(float.NaN), Vector3.Down, out _));
        flat.AddImpulse(new Vector3(float.PositiveInfinity));
        Box(Vector3.Zero, new Vector3(float.NaN));
        Seconds(2);

        Assert.Equal(3, Log.ErrorCount);
        Log.ClearErrors();
        // The crate has still fallen to the floor, so the infinite impulse did not reach its
        // motion.
        AssertNear(Vector3.Zero, flat.Transform.Position, 0.05f);
    }
}
