/*
 * Walks agents over baked navigation meshes and checks that they arrive, wait, avoid each other or
 * stay put. House, Floor, Bake and PointInHouse come from NavLevels; a test lays its ground,
 * bakes, and only then makes agents, which need a mesh to stand on. Agent builds a walker that the
 * NavAgent moves itself or, with a body, one that Strider drives from the agent's desired
 * velocity. Arrives then runs frames until the goal or the time limit is reached.
 */
using static Vellis.Tests.Engine.NavLevels;

namespace Vellis.Tests.Engine;

public sealed class NavAgentTests : WorldTest
{
    /// <summary>Stands in for root motion: it can only turn gradually and go where it faces.</summary>
    sealed class Strider : Component
    {
        protected override void OnUpdate()
        {
            var wish = Transform.ToLocalDirection(Require<NavAgent>().DesiredVelocity.Limited(1));
            // Turns faster the further the wish lies to one side, and eases off as the two line
            // up.
            if (wish.Length() > 0)
                Transform.Rotate(0, MathF.Atan2(wish.X, wish.Z) * 270 * Clock.Delta, 0);

            var body = Require<RigidBody>();
            // Walks at up to 4 by how far ahead the wish points, so a wish to the rear means
            // turning on the spot. The vertical speed is the body's own and is kept, or falling
            // would be cancelled every frame.
            body.Velocity = (Transform.Forward * (MathF.Max(wish.Z, 0) * 4)) with { Y = body.Velocity.Y };
        }
    }

    static NavAgent Agent(Vector3 position, bool hasBody = false)
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = position;
        if (hasBody)
        {
            walker.Add<CapsuleCollider>(capsule => (capsule.Radius, capsule.Height, capsule.Center) = (0.25f, 1.4f, Vector3.Up * 1.1f));
            walker.Require<Collider>().Material = Assets.Load<PhysicsMaterial>("common/slippery");
            walker.Add<RigidBody>(body => (body.Mass, body.Freeze) = (70, FrozenAxes.Rotation));
            walker.Add<Strider>();
        }

        // With a body, Strider does the turning, so the agent must not set the rotation as well.
        return walker.Add<NavAgent>(agent => (agent.StoppingDistance, agent.UpdatesRotation) = (0.1f, !hasBody));
    }

    /// <summary>
    /// True once the rest of the path is shorter than the stopping distance, false if the game time
    /// runs out first. A partial path counts as arrived at its own end, so a caller who needs the
    /// real goal must check the position or PathStatus too.
    /// </summary>
    static bool Arrives(NavAgent agent, float seconds)
    {
        for (float end = Clock.Time + seconds; Clock.Time < end && agent.RemainingDistance >= agent.StoppingDistance;)
            Frames();

        return agent.RemainingDistance < agent.StoppingDistance;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoAgentSticksAtADoorACornerOrAStair(bool hasBody)
    {
        House(seed: 3, hasDoors: hasBody);
        Bake();
        var random = new RandomSource(8);
        var agent = Agent(PointInHouse(random), hasBody);
        for (int trip = 0; trip < 60; trip++)
        {
            var target = PointInHouse(random);
            Assert.True(agent.SetDestination(target));
            // The limit is worked out after the destination is set, from the length still to go:
            // 10 units allow 4 + 10 / 2 = 9 s, a fair margin even for the slow turns of a body.
            Assert.True(Arrives(agent, 4 + agent.RemainingDistance / 2), $"stuck at {agent.Transform.Position} on the way to {target}");
            Assert.True(Vector3.Distance(agent.Transform.Position, target) < 0.15f);
        }
    }

    [Fact]
    public void AnAgentWaitsAtACarvedDoorAndGoesOnWhenItOpens()
    {
        Floor(-1, -6, 1, 6);
        Bake();
        var agent = Agent(new Vector3(0, 0, -5));
        agent.SetDestination(new Vector3(0, 0, 5));
        // Placed after the destination was set, and as wide as the floor, so the path already
        // found must be cut short at z = 0. The agent stops a little before the obstacle's face at
        // -0.1.
        var door = new SceneObject("Door").Add<NavObstacle>(obstacle => obstacle.Size = new Vector3(2, 2, 0.2f));
        Assert.True(Arrives(agent, 5));
        Assert.Equal(NavPathStatus.Partial, agent.PathStatus);
        Assert.InRange(agent.Transform.Position.Z, -0.55f, -0.35f);

        door.Enabled = false;
        // The agent still counts as arrived at the end of its partial path, so without this frame
        // to find the way on, Arrives would return at once.
        Frames();
        Assert.True(Arrives(agent, 5));
        Assert.InRange(agent.Transform.Position.Z, 4.85f, 5);
    }

    [Fact]
    public void TwoWhoMeetHeadOnPassEachOther()
    {
        Floor(-2, -6, 2, 6);
        Bake();
        var (north, south) = (Agent(new Vector3(0, 0, -5)), Agent(new Vector3(0, 0, 5)));
        // Both destinations are read before anyone moves, so each heads for the other's starting
        // point along the same line and one must give way sideways.
        north.SetDestination(south.Transform.Position);
        south.SetDestination(north.Transform.Position);
        for (int frame = 0; frame < 360; frame++)
        {
            Frames();
            Assert.True(Vector3.Distance(north.Transform.Position, south.Transform.Position) > 0.55f);
        }

        Assert.True(north.Transform.Position.Z > 4.8f && south.Transform.Position.Z < -4.8f);
    }

    [Fact]
    public void AnAgentOffTheMeshStandsStillUntilItIsPutOnIt()
    {
        Floor(-5, -5, 5, 5);
        Bake();
        var agent = Agent(new Vector3(20, 0, 0));
        Assert.False(agent.IsOnMesh || agent.SetDestination(Vector3.Zero));
        Frames();
        Assert.Equal(new Vector3(20, 0, 0), agent.Transform.Position);

        // Slightly above the floor is near enough to be taken onto the mesh, and the destination
        // refused before is now accepted.
        agent.Transform.Position = new Vector3(4, 0.5f, 0);
        Assert.True(agent.SetDestination(Vector3.Zero) && Arrives(agent, 3));
    }
}
