/*
 * Drives one walking agent in a small level and checks its body: journeys at each listed pace,
 * following, crawling, jumping, action animations, props and warps. The constructor loads the
 * level, looks up the agent's aReferences and hooks two handlers onto static events; they add
 * "arrived" or "played" to the shared list heard. Tests steer through the controller, motor,
 * animations or Npc, let simulated time pass, then compare heard and the agent's pose. Dispose
 * unhooks the handlers before the base class cleans up.
 */
using Humanoid;
using Humanoid.Agent;
using static Humanoid.Agent.NavigationControllerBase;

namespace Vellis.Tests.Game;

public sealed class AgentBodyTests : WorldTest
{
    /// <summary>
    /// Holds arrivals and finished animations in the order they happen, so a test can check both
    /// how many came and which.
    /// </summary>
    readonly List<string> heard = [];
    readonly aReferences r;

    public AgentBodyTests()
    {
        Load("""
            - {template: hunting-ground}
            - {name: Walker, template: agents/npc, position: [3, 0, 2]}
            - {name: Near, position: [3, 0, 6], rotation: 90}
            - {name: Back, position: [3, 0, 0.8]}
            - {name: Upstairs, position: [6, 3, 13]}
            """);
        r = The<aReferences>();
        Message.Agent.ReachedNavigationTargetEvent += NoteArrival;
        Message.Agent.AgentAnimationComplete += NoteAnimation;
        Frames(2);
    }

    NavigationController Controller => r.NavigationController;

    public override void Dispose()
    {
        // The events are static and outlive this object. A handler left on would go on filling an
        // old list, and AgentTaskTests asserts that the arrival event is null once a walk is over.
        Message.Agent.ReachedNavigationTargetEvent -= NoteArrival;
        Message.Agent.AgentAnimationComplete -= NoteAnimation;
        base.Dispose();
    }

    static Transform At(string name) => Named(name).Transform;

    void NoteArrival(Transform agent) => heard.Add("arrived");

    void NoteAnimation(Transform agent) => heard.Add("played");

    [Theory]
    [InlineData(SpeedNav.WalkSlow, 1)]
    [InlineData(SpeedNav.Walk, 1)]
    [InlineData(SpeedNav.WalkBrisk, 0.7f)]
    [InlineData(SpeedNav.Run, 2.5f)]
    [InlineData(SpeedNav.RunQuick, 1.5f)]
    public void AtEveryPaceItTurnsRoundClimbsTheStairsAndPushesThroughTheDoor(SpeedNav speed, float multiplier)
    {
        Controller.Speed = speed;
        r.Motor2d.MoveSpeedMultiplierSet(multiplier);
        // Back lies 1.2 m behind the start at z = 2, so the first leg begins with a turn. The two
        // visits to Upstairs make the agent take the stairs both ways.
        foreach (string place in new[] { "Back", "Upstairs", "Near", "Upstairs", "Back" })
        {
            // Must come before NavTo: with the last leg's "arrived" still in the list, Until would
            // return at once and the position check would run too early.
            heard.Clear();
            // Tips the body 15 degrees, which shifts its up vector by about 0.26. The 0.02 allowed
            // on arrival passes only if the walk has set it upright again.
            r.Transform.Rotate(15, 0, 0);
            Controller.NavTo(At(place));
            Until(() => heard.Count > 0, 60);
            AssertNear(Vector3.Up, r.Transform.Up, 0.02f);
            AssertNear(At(place).Position, r.Transform.Position, 0.25f);
        }
    }

    [Fact]
    public void ANewJourneyReplacesTheOldOneAndEndsOnTheMarker()
    {
        Controller.NavTo(At("Upstairs"));
        Controller.NavTo(At("Near"), 2, 0.5f);
        // No way leads to x = 500, and this call must leave the journey to Near running. Exactly
        // one "arrived" also shows that the dropped trip to Upstairs reports nothing.
        Controller.NavTo(new Vector3(500, 0, 0), 2, 0.5f);
        Seconds(8);
        Assert.Equal(["arrived"], heard);
        AssertNear(At("Near").Position, r.Transform.Position, 0.05f);
        Assert.Equal(90, r.Transform.EulerAngles.Y, 1f);
    }

    [Fact]
    public void AFollowerHurriesWhenFarBehindAndCrawlingIsFinal()
    {
        Controller.StartFollow(At("Back"), SpeedNav.WalkSlow, 1);
        // Replaces the follow begun on the line before. The agent starts about 11.8 m from
        // Upstairs, so after 1.2 s it still runs; once it has caught up it is back at Walk and
        // keeps 1 to 1.5 m away, without reporting an arrival.
        Controller.StartFollow(At("Upstairs"), SpeedNav.Walk, SpeedNav.Run, 4, 1.5f);
        Seconds(1.2f);
        Assert.Equal(SpeedNav.Run, Controller.Speed);
        Seconds(15);
        Assert.Equal(SpeedNav.Walk, Controller.Speed);
        Assert.InRange(Vector3.Distance(r.Transform.Position, At("Upstairs").Position), 1, 1.5f);
        Assert.Empty(heard);

        // Once Crawling is set, a later assignment to Speed has no effect: both the pace and the
        // 0.8 of the NavMeshAgent stay.
        Controller.Speed = SpeedNav.Crawling;
        Controller.Speed = SpeedNav.Run;
        Assert.Equal((SpeedNav.Crawling, 0.8f), (Controller.Speed, r.NavMeshAgent.Speed));
    }

    [Fact]
    public void AnAgentWithoutAHubCrawlsThroughAVentAndStandsUpAgain()
    {
        // The ceiling box is 2 m high around y = 2.2, so its underside is at 1.2 m, the limit the
        // head is checked against. It covers z from -1.5 to 1.5, and the walk from z = -5 to 5
        // passes right under it.
        Load("""
            - {layer: Ground, components: {BoxCollider: {size: [3, 1, 16], center: [0, -0.5, 0]}, NavSurface: {}}}
            - {layer: Ceiling, components: {BoxCollider: {size: [3, 2, 3], center: [0, 2.2, 0]}, NavArea: {size: [3, 1, 4.6], headroom: 0.7}}}
            - name: Crawler
              template: agents/body
              position: [0, 0, -5]
              components:
                Humanoid.Agent.aReferences: remove
                Humanoid.Motor2d: remove
                Humanoid.Agent.NavigationController: remove
                Humanoid.Agent.aAnimationController: remove
                Humanoid.Motor2dModular: {crouchingLayers: Ceiling}
                Humanoid.Agent.NavigationControllerModular: {canCrawl: true}
            """);
        Frames(2);
        var motor = The<Motor2dModular>();
        The<NavigationControllerModular>().NavTo(new Vector3(0, 0, 5));
        Until(() => motor.Transform.Position.Z > 0, 20);
        Assert.True(motor.isCrouching && motor.Transform.FindDeep("head")!.Position.Y < 1.2f);
        Until(() => heard.Count > 0, 20);
        Assert.False(motor.isCrouching);
    }

    [Fact]
    public void TheMotorJumpsLandsOnceAndOnlyStepsBackWhenAskedStraightBack()
    {
        // With the controller and the NavMeshAgent off, only the Move2d calls below steer the
        // body. A centre of 0.9 and a height of 1.8 put the bottom of the capsule at the
        // transform's origin.
        var motor = r.Motor2d;
        (Controller.Enabled, r.NavMeshAgent.Enabled, motor.CantFall) = (false, false, false);
        (r.CapsuleCollider.Center, r.CapsuleCollider.Height) = (Vector3.Up * 0.9f, 1.8f);
        motor.jumpAudioEvent.Fired += () => heard.Add("jump");
        motor.landAudioEvent.Fired += () => heard.Add("land");
        motor.Move2d(Vector3.Back, false, false);
        Assert.Equal((-1, 0), (motor.ForwardAmount, r.Transform.EulerAngles.Y));

        motor.Move2d(Vector3.Zero, false, true);
        // The jump speed is set inside Move2d itself, as no frame has run yet.
        Assert.Equal(8, r.Rigidbody.Velocity.Y);
        for (int frame = 0; frame < 150; frame++)
        {
            motor.Move2d(Vector3.Zero, false, false);
            Frames();
        }

        Assert.Equal(["jump", "land"], heard);
    }

    [Fact]
    public void EveryActionAnimationPlaysOutOnceAndOnlyTheLatestCompletes()
    {
        var animations = r.AnimationController;
        // GetValues sorts by value, so Skip(1) drops the lowest member.
        foreach (var anim in Enum.GetValues<AnimType>().Skip(1))
        {
            heard.Clear();
            // Gives the next call something to interrupt. The sitting animation must not report
            // its end, or heard would hold "played" twice.
            animations.Play(AnimType.SitChair, false, 2, 0);
            animations.Play(anim, false, 0.2f, 0.2f);
            Seconds(0.3f);
            Assert.Equal(1, MathF.Max(animations.fullbodyWeight, animations.rightArmWeight));
            Until(() => animations.isPlaying == AnimType.None, 20);
            // Leaves time for the layer weights to sink to 0 and for a surplus "played" to show
            // up.
            Seconds(0.3f);
            Assert.Equal(["played"], heard);
            Assert.Equal(0, animations.fullbodyWeight + animations.headTorsoWeight + animations.rightArmWeight + animations.leftArmWeight);
        }
    }

    [Fact]
    public void AnNpcHoldsOnePropAndKeepsItsStateAcrossAWarp()
    {
        var npc = The<Npc>();
        npc.UseProp(PropType.BeerCan);
        npc.UseProp(PropType.Phone);
        npc.AnimateAtTransform(At("Near"), AnimType.SitChair, true, 0.2f);
        Seconds(0.5f);
        npc.WarpTo(At("Upstairs"));
        Seconds(0.5f);
        Assert.Equal((false, true), (Named("BeerCan").IsActive, Named("Phone").IsActive));
        AssertNear(r.CharacterModel.Armature[BoneName.hand_r].Position, At("Phone").Position, 0.2f);
        // A kinematic body with its NavMeshAgent off is the seated state, which has to survive the
        // warp. The NavTo below must then undo it, or the agent would never arrive.
        Assert.True(r.Rigidbody.IsKinematic && !r.NavMeshAgent.Enabled);

        npc.NavTo(At("Near"), SpeedNav.Run);
        Until(() => heard.Contains("arrived"), 20);
    }
}
