/*
 * Goes through the shooter's whole round twice over: once from its own scene, then after a restart
 * by way of the main menu. Hunt gathers the stars that the upgrade is bought with, and Die ends
 * two games on purpose by ramming. The best score, the muted music and the upgrade level are set
 * before Restart and read back from the screens after it, so those steps must keep their order.
 */
namespace Vellis.Dev.Arcade;

/// <summary>Kills, collects, pauses, dies, buys an upgrade, and still has it after the game is started again.</summary>
public sealed class SpaceShooter : Playthrough
{
    public override string Name => "space-shooter";
    public override string Scene => "SpaceShooter";
    public override string Benchmarks => Scene;

    protected override void Play()
    {
        var player = new ShooterPlayer();
        player.Wait(0.5f);
        player.Step("menu");
        player.Click("PLAY");
        // A star within 4 units stands for a kill close by. With no star about the comparison with
        // null is false, and the hunt goes on.
        player.Until("something is shot down nearby", () => ShooterPlayer.Nearest("star")?.Length() < 4, seconds: 60, player.Hunt);
        player.Frames(10);
        player.Step("battle");
        player.Until("ten stars are collected", () => ShooterProgress.StarsAvailable >= 10, seconds: 90, player.Hunt);
        player.Expect("kills have scored", Vars.score > 0 && player.TextOf("score") != "SCORE: 0");

        // Hunt leaves its last keys held, so they are released before the game is paused.
        ArcadePlayer.Steer(Vector2.Zero);
        player.Press(Key.Escape);
        player.Until("time stands still", () => Clock.Scale == 0, seconds: 1);
        player.Step("paused");
        player.Click("RESUME");

        Die(player);
        var best = Vars.score;
        player.Click("PLAY AGAIN");
        player.Expect("a new ship flies", ShooterScene.Player != null && player.TextOf("playersHealth") == "HEALTH: 100%");
        Die(player);
        // The second game may score less: after 120 and then 80, the menu must still show 120.
        best = Math.Max(best, Vars.score);
        player.Click("MENU");

        player.Click("UPGRADES");
        player.Click("DAMAGE/Buy");
        player.Step("upgrades");
        player.Click("BACK");
        player.Click("SETTINGS");
        player.Click("Music switch");
        player.Step("settings");

        Restart("MainMenu");
        player.OpenFromMainMenu(Scene);
        player.Wait(0.5f);
        player.Expect("the best score is kept", player.TextOf("Best") == $"BEST SCORE: {best}");
        // The switch was clicked just once before the restart, so the sound must now be muted.
        player.Expect("the music is still off", player.Find<SoundSource>("tune").Mute);
        player.Click("UPGRADES");
        player.Expect("the upgrade is kept", player.Find<upgradeSpaceship>().damageLevel.Text == "1/50");
        player.Click("BACK");

        player.Click("PLAY");
        player.Click("Pause");
        player.Click("LEAVE");
        player.Click("MAIN MENU");
        player.UntilScene("MainMenu");
    }

    /// <summary>
    /// Leaves the game over screen up, with the score still readable, for the caller to choose what
    /// to click next.
    /// </summary>
    static void Die(ShooterPlayer player)
    {
        player.Until("the ship is lost", () => SceneObject.Find("Game over") != null, seconds: 120, player.Ram);
        ArcadePlayer.Steer(Vector2.Zero);
        player.Frames(2);
        player.Step("game over");
    }
}
