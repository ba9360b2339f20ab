/*
 * Takes one Contestant through the rooms in the order they are walked, a method for each room that
 * needs more than entering and keeping away. The Contestant's helpers do the timing: they wait for
 * a trap to strike and then clear before she moves, and a death during a dash fails the run. Only
 * the first pendulum is meant to kill her, and only the trimmer to maim her. Each room starts
 * where the last one left her, since she walks in straight lines.
 */
namespace Vellis.Dev;

/// <summary>The camera show from the main menu to the loading dock, losing a copy and an arm on the way.</summary>
public sealed class CamShow : Playthrough
{
    /// <summary>
    /// Made anew at the start of Play, and shared by the room methods, which can't be called before
    /// that.
    /// </summary>
    Contestant player = null!;

    public override string Name => "camshow";
    public override string Scene => "MainMenu";
    public override string Benchmarks => "CamShow";

    protected override void Play()
    {
        player = new Contestant();
        player.Wait(1);
        player.Press("Refuse");
        player.Press("Tapes");
        player.Press("CamShow");
        player.UntilScene("CamShow");
        player.Wait(3);
        player.Step("Copy bay");
        player.WaitForExit("Copy bay");

        HangingRoom();
        Tenderiser();
        player.Enter("Studio");
        player.KeepAway("Studio");
        ScreeningRoom();
        StunningPen();
        Carousel();
        player.Enter("Cold store");
        player.KeepAway("Cold store");
        PressRoom();
        player.Enter("Dark passage");
        Mincer();
        PrivateRoom();
        Ending();
    }

    void HangingRoom()
    {
        player.Enter("Hanging room");
        // This death is wanted, so it goes through DieUnder and not a dash. The next copy must be
        // out before the loop, which begins again with the same pendulum.
        player.DieUnder("Pendulum 1");
        player.Wait(1.5f);
        player.Step("a corpse");
        player.WaitForNextCopy();
        player.Wait(1);
        player.Step("the second copy");
        for (var i = 1; i <= 5; i++)
            player.PassPendulum($"Pendulum {i}");
    }

    void Tenderiser()
    {
        player.Enter("Tenderiser");
        player.StepOnSpikes("Spikes 1");
        player.StepOnSpikes("Spikes 2");
        player.Dash(player.At("Spikes 3", -2.1f, -1.9f));
        for (var i = 3; i <= 6; i++)
            player.StepOnSpikes($"Spikes {i}", east: -2.1f);
        player.Step("riding the spikes");
        player.Dash(player.At("Spikes 6", 0, 2));
        player.Expect("the spare copies were credited", player.Copies.lives >= 6);
        player.LoseArmTo("Trimmer 0");
        player.Wait(1);
        player.Step("an arm short");
    }

    void ScreeningRoom()
    {
        player.Enter("Screening room");
        player.WalkStraightTo(player.At("Screening room", 0, 5));
        // The clock's scale marks the tape at both ends: 0 once it has started, 1 when it is over.
        player.Until("the tape starts", () => Clock.Scale == 0, seconds: 3);
        player.Wait(5);
        player.Step("the tape");
        player.Until("the tape ends", () => Clock.Scale == 1, seconds: 25);
    }

    void StunningPen()
    {
        player.Enter("Stunning pen");
        for (var i = 1; i <= 6; i++)
            player.PassNails($"Nail gun {i}");
    }

    void Carousel()
    {
        player.Enter("Carousel");
        for (var i = 1; i <= 3; i++)
            player.PassTotem($"Totem {i}");
    }

    void PressRoom()
    {
        player.Enter("Press room");
        player.PassPress("Press 1");
        player.PassPress("Press 2");
        // The first two presses are run right through, from 1.8 before to 1.8 beyond. At these she
        // stops level with each one, and waits there for the next to strike and withdraw.
        for (var i = 3; i <= 5; i++)
            player.StepBeforePress($"Press {i}");
        player.Step("between the presses");
    }

    void Mincer()
    {
        player.Enter("Mincer");
        // Each step waits for the next plate to tip and come level again while she stands on the
        // one before.
        for (var i = 1; i <= 5; i++)
            player.StepOnPlatform($"Platform {i}");
        player.Step("over the mincer");
    }

    void PrivateRoom()
    {
        player.Enter("Private room");
        // The legs are straight lines from point to point, so the order of these corners is the
        // route itself.
        player.Dash(player.At("Private room", -5.5f, 9));
        player.Dash(player.At("Private room", -2, 4));
        player.Dash(player.At("Private room", 5.5f, 5));
        player.Step("the private show");
        player.Dash(player.At("Private room", 5.5f, 12.5f));
    }

    void Ending()
    {
        player.Enter("Loading dock");
        // Control may be taken from her before she gets to the mark. The walk then stops early,
        // and its result is left unchecked.
        player.WalkStraightTo(player.At("Loading dock", 0, 13.2f), unless: () => !player.HasControl);
        player.Wait(6);
        player.Step("the ending");
        player.Press("Leave");
        player.UntilScene("MainMenu");
    }
}
