/*
 * Spends the five lives of a run one at a time, checks the game over screen, then starts a second
 * run and dies once in it. GetCaught springs a trap, which costs no life; Fall, Choke and the loop
 * in Play then take the lives. Each death ends in Die, which waits for an exact count, so the
 * order of these calls is fixed.
 */
using OrsoloClone;

namespace Vellis.Dev;

/// <summary>Loses all five lives, to the fall, the gas and the cleaver, and begins again.</summary>
public sealed class HouseGameOver : Playthrough
{
    WaryPlayer player = null!;

    public override string Name => "house-game-over";
    public override string Scene => "House";
    public override int[] Seeds => [1, 3];

    protected override void Play()
    {
        player = new WaryPlayer(ControllerType.Mouse) { Evades = false };
        player.Wait(1);
        GetCaught();
        Fall();
        Choke();
        for (var left = 2; left >= 0; left--)
        {
            player.Lure();
            Die(left, seconds: 90, player.Watch);
        }

        player.Until("the game is over", () => SceneObject.Find("Game over screen") != null, seconds: 10);
        player.Wait(2.5f);
        player.Step("game over");
        player.Expect("the pointer is free, and the run is counted", Pointer.Visible && Preferences.GetInt("timesPlayed", 0) == 1);
        // Kept so that the end of the old run can be awaited before the new one is checked.
        var lastRun = player.Lives;
        player.Press("Try again");
        player.Until("a new run begins", () => !lastRun.Exists(), seconds: 5);
        player.Wait(2);
        // GetCaught brought the traps down to 1, so 2 shows that they were counted afresh. The run
        // count stays at 1, as a run counts when it ends, not when it begins.
        player.Expect("nothing is left of the last run", player.Lives.currentLives == 5 && BearTrap.SpawnedTraps == 2
            && BleedBehavior.minBloodAmount == 0 && !player.Mind.IsAwake && Preferences.GetInt("timesPlayed", 0) == 1);
        player.Step("begins again");
        player.Lure();
        Die(livesLeft: 4, seconds: 90, player.Watch);
    }

    void GetCaught()
    {
        var trap = (BearTrap)player.Thing("Pantry trap");
        player.WalkTo(trap.Transform.Position + Vector3.Left * 0.9f);
        player.LookAt(trap.Transform.Position);
        player.Step("sees a trap");
        player.WalkTo(trap.Transform.Position, unless: () => player.State == PlayerStates.States.Trapped);
        player.Wait(0.3f);
        player.LookAt(player.Position + player.R.Transform.Forward * 0.2f);
        player.Tap(HouseButton.Use);
        player.Step("is caught");
        player.Recover();
        player.Expect("the trap is spent", BearTrap.SpawnedTraps == 1);
    }

    void Fall()
    {
        // Over the board across the gap between the shaft's rails, which stops a walker.
        player.WalkTo(new Vector3(15, 3.6f, 18.5f));
        player.LookAt(new Vector3(15, 4, 21));
        player.Hold(HouseButton.Jump, () => player.Stride(Vector2.UnitY, seconds: 0.8f));
        player.Until("the fall has killed", () => player.Lives.lostLife, seconds: 3);
        player.Wait(0.8f);
        player.Step("falls");
        player.Wait(2.6f);
        player.Step("lies on the slab");
        player.Wait(1.25f);
        player.Step("sees the cleaver rise");
        player.Wait(0.35f);
        player.Step("sees it fall");
        player.Wait(2);
        player.Step("has four lives left");
        // The waits above add up to 7 seconds since the fatal fall, so the count should have
        // dropped by now and one second is enough.
        Die(livesLeft: 4, seconds: 1);
    }

    void Choke()
    {
        // Evades is on for this walk alone: a death on the way would take the life that is meant
        // for the gas.
        player.Evades = true;
        player.WalkTo(new Vector3(3.1f, 3.6f, 9.8f));
        player.Evades = false;
        player.Use("Bathroom vent");
        player.Wait(1);
        player.Crawl(new Vector3(2.6f, 3.6f, 9.8f), new Vector3(0, 3.6f, 9.8f));
        player.LookAt(new Vector3(3, 4.4f, 9.8f));
        // The state alone is not enough, as it may still be walking up; it must also be within 0.6
        // m of the vent's mouth.
        player.Until("it is at the vent", () => player.Mind.Is("Vent") && player.Mind.WalkFrom(new Vector3(3.4f, 3.6f, 9.8f)) < 0.6f, 240);
        player.Wait(2.5f);
        player.Step("is taunted");
        player.Until("the air is half gone", () => player.Gas.oxygenSlider.Value < 0.6f, seconds: 20);
        player.Step("is gassed");
        Die(livesLeft: 3, seconds: 15);
        player.Expect("the vent and its gas are left behind", !player.Gas.insideVent && !player.Gas.gasOn);
    }

    /// <summary>
    /// The count must match exactly, so calls go down by one: 4, 3, 2, 1, 0. At 0 there is no
    /// waking to check.
    /// </summary>
    void Die(int livesLeft, float seconds, Action? meanwhile = null)
    {
        player.Until($"{livesLeft} lives are left", () => player.Lives.currentLives == livesLeft, seconds, meanwhile);
        // The action run meanwhile may have left the view turning, so the hand is taken off even
        // after the last death.
        player.Hands.Turn(Vector2.Zero);
        if (livesLeft == 0)
            return;

        player.Recover();
        player.Wait(1.5f);
        player.Expect("the player stands by the bed again, unhurt", player.Health == fpsHealth.Full && player.R.head.LocalPosition.Y > 1.5f
            && player.State == PlayerStates.States.Normal && Vector3.Distance(player.Position, player.Lives.respawnLocation.Position) < 0.3f);
    }
}
