/*
 * Checks the hazards of the game: the bear trap from catch to release, the gas toggle and the
 * passages that shut behind the player. The trap tests begin with BeginWithTrap, and some then use
 * StepInto to get caught. Interaction goes through what the player looks at, so the view is aimed
 * before the button is used. BearTrap.SpawnedTraps is a static count that outlives a scene, and
 * two tests check that it returns to zero.
 */
using OrsoloClone;
using Vellis.Dev;

namespace Vellis.Tests;

public sealed class HazardTests : FirstPersonTest
{
    BearTrap BeginWithTrap()
    {
        Begin("""
            - {template: items/crowbar, position: [3, 0.1, 0]}
            - {name: Snare, template: haunting/trap, position: [0, 0, 1]}
            """);
        return The<BearTrap>();
    }

    /// <summary>
    /// Walks into the trap one unit ahead, confirms that both trap and player know of the catch,
    /// and then looks down just in front of the feet so that later taps reach the trap.
    /// </summary>
    void StepInto(BearTrap trap)
    {
        Player.Stride(Vector2.UnitY, seconds: 0.5f);
        Assert.Equal((BearTrap.States.Stuck, PlayerStates.States.Trapped), (trap.fsm.State, Player.State));
        Player.LookAt(Player.Position + Vector3.Forward * 0.2f);
    }

    [Fact]
    public void TheFifthTapFreesThePlayerUnlessTheyLookAwayInBetween()
    {
        // Each tap adds 0.2, so five fill the trap's measure to 1. With draining set to zero,
        // looking away is the only thing that can lose progress: four taps, a glance up and four
        // more make eight, yet the trap still holds.
        var trap = BeginWithTrap();
        (trap.fillRate, trap.drainRate) = (0.2f, 0);
        StepInto(trap);
        Taps(4);
        Player.LookAt(new Vector3(0, 2, 5));
        Player.LookAt(Player.Position + Vector3.Forward * 0.2f);
        Taps(4);
        Assert.Equal(BearTrap.States.Stuck, trap.fsm.State);

        // Spent, and still fading, it is looked at no more where the player looks down at it.
        Taps(1);
        Frames(2);
        Assert.Null(Player.LookingAt);
        Seconds(1.1f);
        Assert.Equal((PlayerStates.States.Normal, 0, 0f), (Player.State, BearTrap.SpawnedTraps, BleedBehavior.minBloodAmount));
        Assert.False(trap.SceneObject.IsActive);
        // The trap left the count when it was spent, so destroying it afterwards must not subtract
        // it a second time.
        trap.SceneObject.Destroy();
        Frames();
        Assert.Equal(0, BearTrap.SpawnedTraps);

        void Taps(int count)
        {
            for (var i = 0; i < count; i++)
                Player.Tap(HouseButton.Use);
        }
    }

    /// <summary>
    /// Caught, standing or crouched, the player has the trap in sight wherever they look at the floor about their feet, and
    /// not only when they look down at its middle; looking up and away still lets it go.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACaughtPlayerLooksAtTheTrapWhereverTheyLookDownAboutTheirFeet(bool crouched)
    {
        var trap = BeginWithTrap();
        if (crouched)
            Player.Crouch();
        // Crouched walking is half as fast, so it gets twice the time to reach the trap.
        Player.Stride(Vector2.UnitY, seconds: crouched ? 1 : 0.5f);
        Assert.Equal(PlayerStates.States.Trapped, Player.State);
        List<string> missed = [];
        foreach (var ahead in new[] { 0.2f, 0.5f, 0.8f, 1.1f })
            foreach (var aside in new[] { -0.4f, 0, 0.4f })
            {
                // Setting Y to zero aims at the floor itself. The loops cover twelve points around
                // the feet, up to 1.1 ahead and 0.4 to either side.
                Player.LookAt((Player.Position + Vector3.Forward * ahead + Vector3.Right * aside) with { Y = 0 });
                Frames(2);
                if (Player.LookingAt != trap)
                    missed.Add($"{ahead} m ahead, {aside} m aside: {Player.LookingAt?.SceneObject.Path}");
            }
        Assert.True(missed.Count == 0, string.Join("\n", missed));
        Player.LookAt(Player.Position + new Vector3(0, 1.5f, 3));
        Frames(2);
        Assert.Null(Player.LookingAt);
    }

    [Fact]
    public void ATrapIsSpentWhenItsCatchRespawnsElsewhere()
    {
        var trap = BeginWithTrap();
        StepInto(trap);
        // Moving the player directly stands in for a respawn; the trap has to notice that its
        // catch is gone without any tap.
        R.Transform.Position = new Vector3(6, 0, 6);
        Frames(2);
        Assert.Equal(BearTrap.States.Disabled, trap.fsm.State);
    }

    [Fact]
    public void DisarmingNeedsTheToolGivesItBackAndGoesOnWhereItStopped()
    {
        var trap = BeginWithTrap();
        Player.LookAt(trap.Transform.Position);
        // Without the tool in hand, the tap only brings up the failure text.
        Player.Tap(HouseButton.Use);
        Assert.Equal(trap.failedString, trap.InteractionString);

        trap.itemRequired.Interact();
        Seconds(2.1f);
        // Two seconds of holding are not enough to disarm, and letting go must put the crowbar
        // back into the player's hand.
        Player.Hold(HouseButton.Use, () => Seconds(2));
        Assert.Equal((BearTrap.States.Normal, "Crowbar"), (trap.fsm.State, Player.Holding));

        Seconds(0.6f);
        // This hold is shorter than the one that fell short, so it can succeed only if the earlier
        // progress was kept: 2 and 1.4 seconds add up.
        Player.Hold(HouseButton.Use, () => Seconds(1.4f));
        Seconds(2.1f);
        Assert.Equal((BearTrap.States.Disabled, "Crowbar", 70f), (trap.fsm.State, Player.Holding, R.camera.FieldOfView));
        Assert.True(trap.itemRequired.SceneObject.IsActive);
    }

    [Fact]
    public void AnUnspentTrapLeavesTheCountWithItsScene()
    {
        BeginWithTrap();
        Assert.Equal(1, BearTrap.SpawnedTraps);
        // Replaces the scene while the trap is still armed, so only its removal with the scene can
        // lower the count.
        Load("- name: Empty");
        Frames();
        Assert.Equal(0, BearTrap.SpawnedTraps);
    }

    [Fact]
    public void TwoGasTogglesBetweenChecksCancelOut()
    {
        Load("""
            - name: Graph
              components:
                GraphOwner:
                  graph:
                    variables: {Gas: false}
                    run: {repeat: {OrsoloClone.Tasks.PoisonGasStatusCheck: {gasStatus: =Gas}}}
            """);
        Frames(2);
        // The cases run in this order on one graph: two toggles before a check leave Gas false,
        // and the single toggle that follows turns that same value true.
        foreach (var (toggles, expected) in ((int, bool)[])[(2, false), (1, true)])
        {
            for (var i = 0; i < toggles; i++)
                MessagesOrsolo.PoisonGasToggleEvent!();
            Frames(2);
            Assert.Equal(expected, The<GraphOwner>().Blackboard.Get<bool>("Gas"));
        }
    }

    [Fact]
    public void OnePassageIsShutAtATimeAndOnlyForAWhile()
    {
        // The entry is repeated for each listed position, giving Passage 0 at Z = 1 and Passage 1
        // at Z = 3. A chance of 100 and equal timer bounds take the randomness out.
        Begin("""
            - {name: Foe, tag: Enemy, position: [8, 0, 0]}
            - name: Passage $i
              each: [[0, 1, 1], [0, 1, 3]]
              components:
                BoxCollider: {isTrigger: true}
                NavObstacle: {enabled: false}
                OrsoloClone.NavMeshCarve: {chanceOfActivate: 100, timer: [2, 2]}
            """);
        // Walking for 1.2 seconds covers about 3.6 units and leads through both triggers, yet only
        // the first passage may be shut.
        Player.Stride(Vector2.UnitY, seconds: 1.2f);
        Assert.Equal((true, false), (The<NavObstacle>("Passage 0").Enabled, The<NavObstacle>("Passage 1").Enabled));
        // By now more than the two seconds of the timer have gone by since the first passage was
        // entered, so it must be open again.
        Seconds(1.2f);
        Assert.False(The<NavObstacle>("Passage 0").Enabled);
        Assert.True(The<NavMeshCarve>("Passage 1").active);
    }
}
