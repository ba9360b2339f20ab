/*
 * Plays whole scenes with the hunter and follows the state of its graph: what it sees and hears,
 * how it attacks, searches and gives up, and how a stalker comes and goes. A further test watches
 * a walker in a scene of its own. Tests move the player or switch lamps and points, then wait with
 * Until for a state or position, with time limits on the longer waits. The last test runs the same
 * hunt twice and compares the end.
 */
using Humanoid;

namespace Vellis.Tests.Game;

/// <summary>The shipped hunter, with its shipped graphs, in a small level.</summary>
public sealed class HuntTests : WorldTest
{
    /// <summary>
    /// Looked up anew on each use, so it still finds the right object after another scene is
    /// opened, as Run below does twice.
    /// </summary>
    static Transform Hunter => Named("Hunter").Transform;
    static Transform Player => Named("Player").Transform;
    static GraphOwner Mind => The<GraphOwner>("Hunter");

    [Theory]
    [InlineData(3, true, true)]
    [InlineData(3, false, false)]
    [InlineData(-1, true, false)]
    public void ItSeesALitPlayerButNotOneInTheDarkOrBehindAWall(float x, bool isLit, bool isSeen)
    {
        Scenes.Open("AgentHunt");
        Named("Points").SetActive(false);
        foreach (var lamp in SceneObject.FindComponents<Detectable.LightDetectCast>())
            lamp.SceneObject.SetActive(false);
        // Comes after the loop, which switches off each lamp it finds and would undo this.
        Named("Torch").SetActive(isLit);
        Hunter.Position = new Vector3(3, 0, 8);
        Player.Position = new Vector3(x, 0, 3.5f);
        Seconds(2);
        Assert.Equal(isSeen ? "Chase" : "Patrol", Mind.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItHearsAThrownTinAndWalksRoundToItByWhicheverArchIsOpen(bool isNearArchCarved)
    {
        Scenes.Open("AgentHunt");
        Named("Points").SetActive(false);
        // Puts the player upstairs and out of the way, so that the noise of the tin is what draws
        // the hunter.
        Player.Position = new Vector3(6, 3, 14);
        The<NavObstacle>().Enabled = isNearArchCarved;
        Seconds(1.5f);
        The<RigidBody>("Tin").AddVelocity(new Vector3(-0.5f, 4, 0));
        Until(() => Mind.State == "Investigate");
        Until(() => Hunter.Position.X < 0, 10);
        // Where the hunter crosses x = 0 tells which arch it took. The obstacle cuts the near one
        // out of the mesh, which forces the way round at z = 8.8 instead of 1.2.
        Assert.Equal(isNearArchCarved ? 8.8f : 1.2f, Hunter.Position.Z, 0.8f);
        Until(() => Vector3.Distance(Hunter.Position, Named("Tin").Transform.Position) < 1.2f, 10);
    }

    [Fact]
    public void ItChasesAndSwingsThenLosesThePlayerSearchesAndGivesUp()
    {
        Scenes.Open("AgentHunt");
        Named("Torch").SetActive(true);
        Player.Position = new Vector3(2, 0, 1);
        var animator = The<Animator>("Hunter");
        Until(() => animator.GetState(animator.LayerIndex("Attack")).IsName("Attack"), 8);
        Assert.InRange(Vector3.Distance(Hunter.Position, Player.Position), 0.6f, 1.8f);

        Player.Position = new Vector3(-6, 0, 5);
        // Without this frame nothing would notice the stop at x = -6, and the player would vanish
        // straight from the fight to x = 60.
        Frames();
        Player.Position = new Vector3(60, 0, 5);
        Until(() => Mind.State == "Search", 20);
        Assert.False(animator.GetBool("Attack"));

        var visited = new HashSet<string>();
        Until(
            () =>
            {
                // The condition also collects: each time Until evaluates it, points within 0.5 m
                // of the hunter are added, and the set keeps a point from counting twice while the
                // hunter lingers there. It ends when the state is back to Patrol.
                var near = Named("Points").Transform.Children.Where(point => Vector3.Distance(point.Position, Hunter.Position) < 0.5f);
                visited.UnionWith(near.Select(point => point.Name));
                return Mind.State == "Patrol";
            },
            60);
        Assert.InRange(visited.Count, 3, 4);
    }

    [Fact]
    public void AStalkerNeverAppearsInViewAndLeavesWhenSentAway()
    {
        Load("""
            - template: hunting-ground
            - {name: Player, tag: Player, position: [3, 0, 1], components: {Detectable.SightDetectable: {illuminationCurve: [[0, 1]]}}}
            - {name: Eye, position: [3, 1.6, 1], components: {Camera: {}, GameCamera.InCameraViewCheck: {}}}
            - {name: In the hall, template: hunt/spawn-point, position: [3, 0, 7]}
            - {name: By the stairs, template: hunt/spawn-point, position: [5, 0, 1]}
            - {name: Lair, position: [0, -20, 0]}
            - {template: hunt/danger-zone}
            - {name: Hunter, template: agents/hunter, with: {mind: agents/stalker}}
            - name: Director
              components: {GraphOwner: {graph: [{wait: 0.1}, {GraphTasks.Spawn: {Speed: Walk}}], startsOnEnable: false}}
            """);
        // With yaw 0 the eye looks along z at the hall point, with yaw 90 along x at the stairs.
        // The hunter must appear at the other one. The third round repeats the first to show that
        // a point can be used again.
        foreach (var (yaw, hidden) in new[] { (0, "By the stairs"), (90, "In the hall"), (0, "By the stairs") })
        {
            Named("Eye").Transform.EulerAngles = new Vector3(25, yaw, 0);
            // The lair is at y = -20, so this waits until the hunter is back there after
            // DespawnEvent before the Director's graph is started again.
            Until(() => Hunter.Position.Y < -10);
            The<GraphOwner>("Director").StartGraph();
            Until(() => Mind.State == "About");
            AssertNear(Named(hidden).Transform.Position, Hunter.Position, 0.1f);
            Until(() => Vector3.Distance(Hunter.Position, Player.Position) < 1.4f, 10);
            Message.Enemy.DespawnEvent!();
        }

        // Repeated rounds must not leave extra colliders on a spawn point.
        Assert.Single(Named("In the hall").GetAll<SphereCollider>());
    }

    [Fact]
    public void AWalkerGoesRoundACrateUpstairsAndThroughADoorThenLooksAndFalls()
    {
        Scenes.Open("AgentWalk");
        var walker = The<hReferences>();
        var head = walker.CharacterModel.Armature[BoneName.head];
        Until(() => walker.Transform.Position.X > 4);
        // Passing x = 4 more than 0.9 m to the side of z = 1.4 is the proof of the detour round
        // the crate.
        Assert.True(MathF.Abs(walker.Transform.Position.Z - 1.4f) > 0.9f);
        // The leaf may swing either way, hence the absolute angle.
        Until(() => MathF.Abs(The<HingeJoint>("Leaf").Angle) > 45, 25);
        Until(() => The<LookAtIk>().Weight == 1, 8);
        Seconds(1);
        Assert.True(Vectors.Angle(head.Forward, Named("Vase").Transform.Position - head.Position) < 25);
        Seconds(4);
        // A head less than half a metre above y = 3 belongs to a body lying on the upper floor.
        Assert.InRange(head.Position.Y, 3, 3.45f);
    }

    [Fact]
    public void TheSameSeedGivesTheSameHunt()
    {
        static Vector3 Run()
        {
            // Begins a new stage before the scene opens, so that both runs start from the same
            // state. The comparison below allows no tolerance, so any randomness outside the seed
            // shows up.
            Dev.Stage.Begin();
            Scenes.Open("AgentHunt");
            Seconds(30);
            return Hunter.Position;
        }

        Assert.Equal(Run(), Run());
    }
}
