/*
 * Runs the agent's graph tasks in a small world and checks what they leave behind in the agent,
 * its animator and the blackboard. Run, from the base class, starts a graph given as text, and its
 * "more" argument adds objects to the scene. Tests then wait with Until, Frames or Seconds and
 * look objects up by name. Several tasks do not end by themselves, so the trees put them in a race
 * with a wait or with a state machine that does.
 */
using Humanoid.Agent;

namespace Vellis.Tests.Game;

public sealed class AgentActionTests : AgentGraphTest
{
    /// <summary>
    /// Loops, so it plays on until something stops it; the animation found at the end shows whether
    /// a later task did.
    /// </summary>
    const string Play = "{GraphTasks.AgentAnimation: {Animation: Talking1, Loop: true}}";

    static Transform Agent => Named("Agent").Transform;

    /// <summary>
    /// NavTo ends the talking while NavToEnemy lets it go on. The random task never picks the
    /// animation already playing if it has another: Talking1 alone stays, and with SitChair in the
    /// list the result is certain. In the last two rows the wait gives the follower time to arrive
    /// before following is switched off.
    /// </summary>
    [Theory]
    [InlineData("[" + Play + ", {GraphTasks.NavTo: {Target: Seat, Speed: Run, Wait: true}}]", AnimType.None)]
    [InlineData("[" + Play + ", {GraphTasks.NavToEnemy: {Target: Seat, Speed: Run}}, GraphTasks.WaitforAgentToReachDest]", AnimType.Talking1)]
    [InlineData("[{GraphTasks.WarpTo: {Target: Seat}}, {GraphTasks.AgentAnimation: {Animation: LightSwitch, WaitUntilComplete: true}}]", AnimType.None)]
    [InlineData("[{GraphTasks.WarpTo: {Target: Seat}}, " + Play + ", {GraphTasks.AgentAnimationRandom: {ValidAnimations: [Talking1]}}]", AnimType.Talking1)]
    [InlineData("[{GraphTasks.WarpTo: {Target: Seat}}, " + Play + ", {GraphTasks.AgentAnimationRandom: {ValidAnimations: [Talking1, SitChair]}}]", AnimType.SitChair)]
    [InlineData("[{GraphTasks.WarpTo: {Target: Seat}}, " + Play + ", GraphTasks.AgentAnimationStop]", AnimType.None)]
    [InlineData("{race: [{GraphTasks.Flee: {Speed: Run, FleePts: [Seat]}}, GraphTasks.CarPatrol, {wait: 4}]}", AnimType.None)]
    [InlineData("{race: [{GraphTasks.Chase: {Target: Seat, TargetDistance: 0.3, NavSpeed: Run}}, {wait: 4}]}", AnimType.None)]
    [InlineData("{race: [{GraphActions.PatrolCustom: {targetList: [Seat], speed: 1}}, {wait: 9}]}", AnimType.None)]
    [InlineData("[{GraphTasks.AgentFollowTarget: {Follow: Start, Target: Seat, MaxDist: 0, StoppingDist: 0.3}}, {wait: 4}, GraphTasks.AgentFollowTarget]", AnimType.None)]
    [InlineData("[{Humanoid.Agent.Tasks.FollowTarget: {Target: Seat, Speed: Run, StoppingDistance: 0.3}}, {wait: 4}, Humanoid.Agent.Tasks.FollowStop]", AnimType.None)]
    public void TheAgentEndsUpAtTheSeat(string tree, AnimType playing)
    {
        var graph = Run(tree, animator: "humanoid/agent");
        // The limit must exceed the longest wait in the rows above, which is 9.
        Until(() => !graph.IsRunning, seconds: 12);
        AssertNear(Named("Seat").Transform.Position, Agent.Position, 0.6f);
        Assert.Equal(playing, The<aAnimationController>().isPlaying);
    }

    [Fact]
    public void AWarpFromOutsideLeavesTheAgentOffForOneFrame()
    {
        // The graph belongs to another object and acts on the agent through "on", so it goes on
        // running while the agent is off.
        Run("[]", more: "- {components: {GraphOwner: {graph: {GraphTasks.AgentWarpTo: {Target: Seat}, on: Agent}}}}");
        Frames();
        Assert.False(Agent.SceneObject.IsActive);
        Frames();
        Assert.True(Agent.SceneObject.IsActive);
        AssertNear(Named("Seat").Transform.Position, Agent.Position, 0.2f);
    }

    /// <summary>
    /// Each task text is the start of an entry that Run's argument completes, as in
    /// {GraphTasks.MeleeAttackLayer: {Layer: 1, CanAttack: true, Target: Marker}}. A weight of -1
    /// means that the blade's collider is checked instead of the layer.
    /// </summary>
    [Theory]
    [InlineData("MeleeAttackLayer: {Layer: 1,", "humanoid/vellis", 1)]
    [InlineData("MeleeAttackSanta: {", "humanoid/santa", 0.28f)]
    [InlineData("MazeGameAttack: {ChainsawCollider: Blade,", "humanoid/showman", -1)]
    public void AnAttackLastsWhileTheTargetIsInReach(string task, string graph, float layerWeight)
    {
        // Blade is added in every case, because the last assertion looks it up whichever task
        // runs.
        Run($"{{GraphTasks.{task} CanAttack: true, Target: Marker}}}}", animator: graph, more: "- {name: Blade, position: [9, 9, 9], components: {BoxCollider: {enabled: false}}}");
        var animator = The<Animator>("Agent");
        var layer = task.Contains("Santa") ? animator.LayerIndex("Fullbody") : 1;

        Named("Marker").Transform.Position = Agent.Position + Vector3.Forward;
        Seconds(0.5f);
        Assert.Equal(1, animator.GetFloat("Attack"));
        Assert.True(layerWeight < 0 ? The<Collider>("Blade").Enabled : animator.GetLayerWeight(layer) == layerWeight);

        // Now 3 away and out of reach. The long wait gives the layer weight time to fade to
        // exactly 0.
        Named("Marker").Transform.Position += Vector3.Forward * 2;
        Seconds(3);
        Assert.Equal((0, 0, false), (animator.GetFloat("Attack"), animator.GetLayerWeight(layer), The<Collider>("Blade").Enabled));
    }

    [Fact]
    public void EachHitOnTheAgentItselfIsReportedOnce()
    {
        var graph = Run("{states: {Calm: {go: {to: Hurt, when: GraphTasks.IsDamagedCheck}}, Hurt: {do: {add: {Hits: 1}}, then: Calm}}}", "{Hits: 0}");
        foreach (var hit in new[] { Agent, Named("Seat").Transform, Agent })
        {
            // Gives the graph time to get from Hurt back to Calm; a hit that came sooner could
            // find nobody checking for it.
            Frames(5);
            Message.HumanoidEvents.DamageEvent!(hit, Vector3.Zero, Vector3.Up, 1);
        }

        Frames(5);
        // Three events are sent, but the one on Seat is not the agent's, so two count.
        Assert.Equal(2, graph.Blackboard.Get<int>("Hits"));
    }

    [Fact]
    public void TheAgentCrouchesLooksAndKnowsThatItIsOnCamera()
    {
        // The first two racers keep going; the race ends when the camera check has held for its
        // delay of 1 s and Seen, an empty state, is reached. Line endings are removed so that the
        // tree is a single line.
        var graph = Run($$$"""
            [{call: canCrawl, with: false}, { {{{Hunter}}}.Croutch: {Toggle: true} }, {race: [
                { {{{Hunter}}}.CrouchNavMesh: {} }, { {{{Hunter}}}.LookIkWeightByDistance: {LookAtIK: ., TargetIk: Seat, DistanceToLook: 5, Speed: 5} },
                {states: {Hidden: {go: {to: Seen, when: {GraphTasks.InCameraViewCheck: {DesiredResult: true, Offset: [0, 1, 0], Delay: 1} } } }, Seen: []} }]}]
            """.ReplaceLineEndings(""));
        Until(() => !graph.IsRunning);
        Assert.InRange(Clock.Time, 1, 1.2f);
        // The crouch and the look weight must outlast the race that cut their tasks short.
        Assert.True(The<Humanoid.Motor2d>().isCrouching && The<LookAtIk>("Agent").Weight > 0.95f);
    }

    [Fact]
    public void ASearchSpawnAndADespawnReachTheGraphAndTheirListeners()
    {
        var graph = Run(
            "{states: {Away: {go: {to: Here, when: {GraphTasks.WaitForSpawnSearchEvent: {SpawnAt: =At}}}}, Here: {go: {to: Away, when: GraphTasks.WaitForDeSpawnEvent}}}}",
            "{At: Transform}",
            more: """
                - name: Moment
                  components:
                    SearchSpawnTrigger: {spawnPt: Seat, searchPts: Points/*}
                    nDespawnTrigger:
                    nSceneEvent: {sceneEvent: {call: nDespawnTrigger.Trigger}}
                    SpawnTrigger: {resetTime: 1}
                    UiSlider: {max: 3, onChanged: {call: SetKillerSpeed}}
                    PlayTest_KillerSpeedTap: {killerSpeed: ., Motor2dKiller: Agent, WinEvent: {target: Marker, call: SetActive, with: false}}
                """);
        Agent.SceneObject.Add<NavMeshAgentScaleDelay>();
        Frames();
        The<SearchSpawnTrigger>().Trigger();
        Frames(2);
        // "=At" names a blackboard variable for the task to write, so the chosen spawn point can
        // be read back here.
        Assert.Equal(("Here", "Seat"), (graph.State, graph.Blackboard.Get<Transform>("At").Name));

        // Fires the despawn trigger through the scene event's call, which sends the graph back to
        // Away.
        The<nSceneEvent>().Trigger();
        Devices.Keyboard.Press(Key.Period);
        // Longer than the SpawnTrigger's reset time of 1, so it must be ready to spawn again.
        Seconds(2);
        Assert.Equal(("Away", true, false), (graph.State, The<SpawnTrigger>().CanSpawn, Named("Marker").IsActive));
        Assert.Equal(1, The<Humanoid.Motor2d>().MoveSpeedMultiplier, 1);
        Assert.Equal(0.01f, The<NavAgent>("Agent").Radius);
    }
}
