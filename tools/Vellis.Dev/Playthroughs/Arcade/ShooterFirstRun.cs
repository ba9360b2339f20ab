/*
 * Plays one game with the Newcomer routine, called as the waits go on, then checks what it left
 * behind in the menus. The score is noted at the moment of loss and compared with the best score
 * shown, and the speed upgrade must reach level one, which shows that the stars gathered were
 * enough to pay for it.
 */
namespace Vellis.Dev.Arcade;

/// <summary>A first game from the main menu, played as a newcomer would, which must earn enough to buy an upgrade.</summary>
public sealed class ShooterFirstRun : Playthrough
{
    public override string Name => "shooter-first-run";
    public override string Scene => "MainMenu";
    public override int[] Seeds => [1, 2, 3];

    protected override void Play()
    {
        var player = new ShooterPlayer();
        player.OpenFromMainMenu("SpaceShooter");
        player.Wait(0.5f);
        player.Click("PLAY");
        var start = Clock.Time;
        bool IsLost() => SceneObject.Find("Game over") != null;
        // An early loss also ends this wait, so a short run fails here no more than a long one.
        player.Until("the first run is under way", () => Clock.Time - start >= 8 || IsLost(), seconds: 9, player.Newcomer);
        player.Step("first run");
        player.Until("the ship is lost", IsLost, seconds: 600, player.Newcomer);
        // Keys stay as Steer last set them, so they are let go once Newcomer is no longer being
        // called.
        ArcadePlayer.Steer(Vector2.Zero);
        var (lasted, score) = (Clock.Time - start, Vars.score);
        player.Frames(2);
        player.Step($"game over after {lasted:F0} s with {score} points and {ShooterProgress.StarsAvailable} stars");

        player.Click("MENU");
        player.Expect("the best score is the first run's", player.TextOf("Best") == $"BEST SCORE: {score}");
        player.Click("UPGRADES");
        player.Step("upgrades");
        player.Click("SPEED/Buy");
        player.Expect("the first run paid for an upgrade", player.Find<upgradeSpaceship>().spacecraftSpeedLevel.Text == "1/50");
    }
}
