/*
 * Checks rigid bodies against school physics and against the engine's own promises on contacts,
 * sleep, thin walls, triggers and memory. Tests place bodies with the PhysicsTest helpers, advance
 * the clock with Seconds or Frames, then read transforms, velocities or a Witness log. The
 * expected numbers imply a physics step of 0.02 s and a frame of 1/60 s, so changing either moves
 * several of them.
 */
namespace Vellis.Tests;

public sealed class RigidBodyTests : PhysicsTest
{
    [Fact]
    public void ForcesImpulsesAndDragFollowNewton()
    {
        RigidBody falling = Crate(Vector3.Zero), pushed = Crate(Vector3.Right), dragged = Crate(Vector3.Left);
        (pushed.UseGravity, pushed.Mass) = (false, 2);
        pushed.AddImpulse(Vector3.Forward * 4);
        pushed.AddForce(Vector3.Forward * 100);
        (dragged.UseGravity, dragged.Drag, dragged.Velocity) = (false, 1, Vector3.Back);
        Seconds(1);

        Assert.Equal(-9.81f, falling.Velocity.Y, 0.45f);
        Assert.Equal(-4.9f, falling.Transform.Position.Y, 0.45f);
        // The impulse gives 4 / 2 = 2 at once, and the force acts for one step only: 100 / 2 *
        // 0.02 = 1, together 3.
        AssertNear(Vector3.Forward * 3, pushed.Velocity);
        // Drag of 1 shrinks the speed by a factor of e in one second.
        AssertNear(Vector3.Back / MathF.E, dragged.Velocity, 0.02f);
    }

    [Fact]
    public void SteadyMotionIsSteadyInEveryFrame()
    {
        var body = Crate(Vector3.Zero);
        (body.UseGravity, body.Velocity) = (false, Vector3.Right * 6);
        Seconds(0.1f);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = body.Transform.Position;
            Frames();
            // At speed 6 a frame covers 6 / 60 = 0.1. A position that changed only with the
            // physics steps would jump by 0.12 in some frames and by nothing in others.
            AssertNear(Vector3.Right * 0.1f, body.Transform.Position - before);
        }
    }

    [Fact]
    public void ABodyLandsReportsSleepsAndFallsAgainWhenItsShelfGoes()
    {
        var floor = Floor();
        var body = Crate(new Vector3(0, 1.1f, 0));
        // The witness is disabled, yet the log below must fill: contact callbacks reach disabled
        // components too.
        var witness = body.SceneObject.Add<Witness>(component => component.Enabled = false);
        Seconds(2);

        Assert.Equal(["hit", "rest"], witness.Seen);
        Assert.Same(floor, witness.FirstCollision.Collider);
        AssertNear(Vector3.Up, witness.FirstCollision.Normal, 0.02f);
        // The crate's underside falls 1 m, from 1.0 to the floor at 0, which gives sqrt(2 * 9.81)
        // = 4.43. The sign is positive because the velocity is that of the floor as seen from the
        // crate.
        Assert.InRange(witness.FirstCollision.RelativeVelocity.Y, 3.8f, 4.6f);
        AssertNear(Vector3.Up * 0.1f, body.Transform.Position, 0.015f);
        Assert.True(body.IsSleeping);

        body.AddVelocity(Vector3.Up * 3);
        Seconds(2);
        Assert.Equal(["hit", "rest", "part", "hit"], witness.Seen);

        // Nothing touches the crate itself here, so losing its support must be enough to set it
        // falling.
        floor.Enabled = false;
        Seconds(1);
        Assert.True(body.Transform.Position.Y < -3);
    }

    /// <summary>
    /// With friction the slide is v * v / (2 * friction * g) = 9 / (2 * 0.6 * 9.81) = 0.765;
    /// without it, 3 m/s for 2 s gives 6. Rotation is frozen so that the box slides rather than
    /// tips.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0.765f)]
    [InlineData(0, 6)]
    public void FrictionStopsASlidingBoxWhereItShould(float friction, float distance)
    {
        Floor();
        var body = Crate(Vector3.Up * 0.1f);
        body.Require<Collider>().Material = new PhysicsMaterial { Friction = friction };
        body.Freeze = FrozenAxes.Rotation;
        Seconds(0.3f);
        body.Velocity = Vector3.Right * 3;
        Seconds(2);

        Assert.Equal(distance, body.Transform.Position.X, 0.1f);
    }

    [Theory]
    [InlineData("CapsuleCollider: {radius: 0.04, height: 0.3, center: [0, 0.15, 0], material: common/hard}")]
    [InlineData("BoxCollider: {size: [0.02, 0.01, 0.1]}")]
    public void NothingThrownLeavesARoomWithThinWalls(string collider)
    {
        Load($"- {{name: Thing, components: {{{collider}, RigidBody: {{}}}}}}");
        // Each wall is 4.05 wide and 0.05 thick, centred 2 from the middle. At the top speed of 60
        // a body covers 1.2 in one step, far more than that thickness, so testing overlap after
        // each step would miss the wall.
        foreach (var side in new[] { Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
            Box(side * 2, new Vector3(4.05f) - Vector3.Abs(side) * 4);
        var body = SceneObject.FindComponent<RigidBody>()!;
        for (var attempt = 0; attempt < 150; attempt++)
        {
            body.Transform.SetPose(Chance.InSphere * 1.5f, Rotations.Euler(Chance.InSphere * 180));
            body.Velocity = Chance.OnSphere * Chance.Range(2f, 60);
            Seconds(0.7f);
            Assert.True(new Bounds(new(-2), new(2)).Contains(body.WorldCenterOfMass), $"throw {attempt} ended at {body.WorldCenterOfMass}");
        }
    }

    [Fact]
    public void ACompoundBodyRestsOnItsChildrenAndAKinematicOnePushesIt()
    {
        Floor();
        var table = new SceneObject("Table").Add<RigidBody>();
        table.Transform.Position = Vector3.Up;
        foreach (var x in new[] { 0, 1 })
            Box(new Vector3(x, 0.7f, 0), new Vector3(0.4f)).Transform.SetParent(table.Transform);
        var ram = Crate(new Vector3(-1, 0.25f, 0), 0.4f);
        ram.IsKinematic = true;
        Seconds(2);
        // The boxes keep their world places when parented, so their undersides are 0.5 below the
        // table's origin.
        AssertNear(Vector3.Up * 0.5f, table.Transform.Position, 0.02f);

        ram.Transform.TweenAxis(0, 0.6f, 2).WithEase(Ease.Linear);
        Seconds(2.5f);
        // The ram's face ends at 0.6 + 0.2 = 0.8 and the near box starts with its side at -0.2, a
        // push of about 1.
        Assert.Equal(1.05f, table.Transform.Position.X, 0.1f);
    }

    [Fact]
    public void TriggersNoticeMoversOnLayersThatCollide()
    {
        var trigger = Box(Vector3.Zero, Vector3.One);
        trigger.IsTrigger = true;
        var witness = trigger.SceneObject.Add<Witness>();
        Box(Vector3.Zero, Vector3.One * 0.1f).Transform.Position = Vector3.Right * 0.4f;
        Crate(Vector3.Up * 2).SceneObject.Layer = Layers.Of("BlockSight");
        var faller = Crate(new Vector3(0, 1, 0.3f)).SceneObject.Add<Witness>();
        Seconds(1.5f);

        // Only the faller may appear. The small box moved inside has no body, and the first crate
        // falls through on a layer that does not collide, so either one being noticed would add a
        // second "enter".
        Assert.Equal(["enter", "stay", "exit"], witness.Seen);
        Assert.Equal(witness.Seen, faller.Seen);
    }

    [Fact]
    public void AHouseAtRestWithOneBodyMovingAllocatesNothing()
    {
        Floor();
        for (var i = 0; i < 2500; i++)
            Box(new Vector3(i % 50 * 0.7f - 17, 2, i / 50 * 0.7f - 17), Vector3.One * 0.5f);
        var crates = Enumerable.Range(0, 150).Select(i => Crate(new Vector3(i % 15 - 7, 0.1f, i / 15 - 5))).ToList();
        var before = 0L;
        for (var frame = 0; frame < 600; frame++)
        {
            // Counting starts at frame 300, which leaves the first half for crates to fall asleep
            // and buffers to grow.
            before = frame == 300 ? GC.GetAllocatedBytesForCurrentThread() : before;
            // Set anew every frame so that friction cannot stop this crate and let it sleep.
            crates[0].Velocity = Vector3.Left * 0.5f;
            Physics.Raycast(Vector3.Up, Vector3.Down, out _);
            Frames();
        }

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        Assert.Single(crates, crate => !crate.IsSleeping);
    }
}
