/*
 * Plays short scenes with one killer in the walled yard and reads the outcome from his state,
 * health, place, footstep volume or sight. xUnit builds the class anew for each test case, so the
 * constructor loads a fresh yard, fetches the killer's references and lets 1.5 seconds pass before
 * the test body runs. From there a test moves him or the player with Put, raises an event or deals
 * damage, and lets game time run through Seconds, Frames or Until.
 */
using AgentOld;

namespace Vellis.Tests.Game;

public sealed class LamplighterTests : KillerYard
{
    // One room and one hiding place, behind the wall from the player.
    const string Lamplighter = """
        - template: killers/lamplighter
          overrides:
            Lamplighter: {position: [-5, 0, 8]}
            Boss point: {position: [5, 0, -8]}
            Rooms: {children: [{name: Room, template: killers/room, position: [-5, 0, 3]}]}
            Hiding places: {children: [{name: Nook, template: killers/lurk, with: {crouch: true}, position: [-9, 0, 9]}]}
        - {name: Near door, position: [-5, 0, 6], components: {SoundAlert: {}}}
        - {name: Door behind the wall, position: [-5, 0, -1], components: {SoundAlert: {}}}
        - {name: Gate, position: [8, 1, 8], components: {BoxCollider: {}, RigidBody: {}}}
        - {name: Board}
        - {name: Far yard, layer: Ground, position: [70, 0, 0], components: {BoxCollider: {size: [10, 1, 10], center: [0, -0.5, 0]}, NavSurface: {}}}
        - name: Arena
          position: [-8, 1, -8]
          components: {BoxCollider: {isTrigger: true}, Bossfight: {DoorRigibody: Gate, WoodBoard: Board}}
        """;

    readonly aReferences killer;

    public LamplighterTests()
    {
        LoadYard(Lamplighter);
        killer = The<aReferences>();
        Seconds(1.5f);
    }

    string? State => killer.fsmOwner.State;

    [Fact]
    public void WithOneCandidateOrNoneAPickStillAnswers()
    {
        // Asking twice shows that the only candidate may be picked again straight after it was
        // picked.
        for (int i = 0; i < 2; i++)
            Assert.Equal((Named("Room"), Named("Nook")), (killer.aiActions.PickRoom(), killer.aiActions.GetHidePt()));

        killer.Waypoints.Clear();
        killer.Hidepoints.Clear();
        // A call in a ?? chain runs only if the one before it gave null, so null here proves that
        // the three picks came back empty.
        Assert.Null(killer.aiActions.PickRoom() ?? killer.aiActions.GetNextWaypoint() ?? killer.aiActions.GetHidePt());
        Assert.Equal(0, killer.aiActions.HidingPosition());
    }

    [Theory]
    [InlineData("Near door", true)]
    [InlineData("Door behind the wall", false)]
    public void ASoundMustBeNearOnFoot(string door, bool heard)
    {
        // The wall spans x from -10 to 6, so the second door is 4 m from the room in a straight
        // line but over 20 m on foot, round the east end.
        Until(() => State == "Patrol");
        The<SoundAlert>(door).SendAlert();
        Seconds(0.2f);
        Assert.Equal(heard ? "Investigate" : "Patrol", State);
    }

    [Fact]
    public void HeCutsDownWhomHeSeesAndHidesWhenHurtEnough()
    {
        Until(() => State == "Patrol");
        Put(Player, -5, 7);
        Put(killer, -5, 2);
        Until(() => Player.health.HealthMeter == 75, seconds: 8);
        // The meter must still read 75 after 0.9 seconds, so a single blow may not count again on
        // the frames that follow.
        Seconds(0.9f);
        Assert.Equal(75, Player.health.HealthMeter);

        killer.health.Damaged(100);
        Until(() => State == "Retreat" && killer.navigationController.Crouch, seconds: 10);
        Until(() => killer.health.HealthMeter == 100 && !killer.navigationController.Crouch, seconds: 40);
    }

    [Fact]
    public void HeOnlyDiesInTheBossFightWhichAContinueStartsAfresh()
    {
        // The random spawn of this continue is still to come when the fight starts.
        Manager.Dead.RespawnEvent!();
        Put(Player, -8, -8);
        Seconds(1.5f);
        // The boss point lies at z = -8 and the room at z = 3, so a negative Z shows that the
        // pending spawn did not carry him off.
        Assert.Equal(("Boss", false, true), (State, Named("Board").IsActive, killer.Transform.Position.Z < 0));

        killer.health.Damaged(60);
        Manager.Dead.RespawnEvent!();
        Frames(4);
        Assert.Equal((100, true), (killer.health.HealthMeter, The<RigidBody>("Gate").IsKinematic));

        killer.health.Damaged(100);
        Frames(2);
        Assert.Equal((false, false), (killer.SceneObject.IsActive, The<RigidBody>("Gate").IsKinematic));
        Assert.True(Named("Dead lamplighter").IsActive);
    }

    [Fact]
    public void HisStepsComeBackOnADirectPath()
    {
        Assert.Equal(0, killer.occludedAudio.Footsteps.Volume);
        Put(Player, -5, 9);
        Seconds(1.1f);
        Assert.Equal(1, killer.occludedAudio.Footsteps.Volume, 0.02f);
    }

    [Fact]
    public void FarOffWithNoWayToHerHisStepsStayAsTheyWere()
    {
        // The far floor begins at x = 65 and the yard's ends at x = 10, so no path joins them.
        Put(killer, 70, 0);
        Seconds(1.1f);
        Assert.Equal(0, killer.occludedAudio.Footsteps.Volume);
    }

    [Fact]
    public void SightSwitchedOnAgainAndThenOffLeavesNoLoopBehind()
    {
        killer.fsmOwner.Stop();
        killer.sight.Blind = false;
        foreach (bool on in new[] { false, true, false })
            killer.sight.Enabled = on;

        Put(killer, -5, -6);
        Seconds(1);
        Assert.False(killer.sight.PlayerInSight);
        // Sight now succeeds from the same spot, which proves that the false result above came
        // from the switch and not from where he stood.
        killer.sight.Enabled = true;
        Until(() => killer.sight.PlayerInSight, seconds: 1);
    }
}
