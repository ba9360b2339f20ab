/*
 * Changes the options through the pause menu and checks them, then dies under one pendulum until
 * no copies are left. Each death but the last is followed by a wait for the next copy, and the run
 * ends when the simulation is asked to quit.
 */
using Tamsk;

namespace Vellis.Dev;

/// <summary>Tries the chapter's options, then spends all five copies under the first pendulum, after which the game quits.</summary>
public sealed class CamShowGameOver : Playthrough
{
    public override string Name => "camshow-game-over";
    public override string Scene => "CamShow";

    protected override void Play()
    {
        var player = new Contestant();
        player.WaitForExit("Copy bay");
        player.InPauseMenu("Open options", () =>
        {
            player.Press("Video mode");
            player.Press("Content rating");
            player.Step("the show's options");
        });
        player.Expect("the feed is censored night vision", ConfigTAMSK.ContentRating && ConfigTAMSK.Ui.VideoMode == "NIGHT VISION");
        player.Enter("Hanging room");
        player.DieUnder("Pendulum 1");
        // One copy is already spent here. From five, the passes begin with 4, 3, 2 and 1 left; at
        // 0 no further copy is waited for.
        while (player.Copies.lives > 0)
        {
            player.WaitForNextCopy();
            player.Step($"{player.Copies.lives} left");
            player.DieUnder("Pendulum 1");
        }

        player.Wait(2);
        player.Step("game over");
        player.Expect("the panel shows", player.Copies.uiGameOver.IsActive && player.Copies.uiLivesText.Text == "0 COPIES REMAINING");
        // Quitting is only seen as a request, so the playthrough itself can finish normally.
        player.Until("the game quits", () => Simulation.QuitRequested, seconds: 4);
    }
}
