/*
 * Opens the maze game from the main menu and spends every life in the first maze. Each pass of the
 * loop runs to a door, stops, and waits to be caught; RunTo releases the steering keys when it
 * ends, which is what leaves her standing there. Once the title is back, the video looks are
 * stepped through and Escape returns to the main menu.
 */
namespace Vellis.Dev.Arcade;

/// <summary>Calls the killer out and stands still, three times over; then tries the video looks and leaves.</summary>
public sealed class MazeGameOver : Playthrough
{
    public override string Name => "maze-game-over";
    public override string Scene => "MainMenu";

    protected override void Play()
    {
        var player = new MazePlayer();
        player.OpenFromMainMenu("MazeArcade");
        // Game is looked up on first use and then kept, so it is first read after the maze scene
        // has opened.
        var game = player.Game;
        player.InsertCoin();
        player.BeginMaze(0);

        var doors = player.Maze.GetAllInChildren<KeshSpawnPt>(includeInactive: true)
            .Where(door => door.spawnProb == Probability.Type.Always100).Select(door => door.Transform).ToList();
        // Zero lives still allows another pass. The loop ends at -1, the number the panel is then
        // expected to show.
        while (game.Lives >= 0)
        {
            player.Until("Zelfa is on her feet", () => game.player.alive, seconds: 2);
            player.Wait(player.Maze.SafeTime);
            player.RunTo("a door opens", () => doors, () => game.jumpScare.IsPlaying);
            player.Wait(0.4f);
            player.Step("a door opens");
            player.Until("the killer has her", () => !game.player.alive, seconds: 10);
            player.Wait(0.8f);
            player.Step($"caught with {game.Lives} left");
        }

        player.Expect("the game is over", game.gameoverUi.IsActive && game.livesUi.Text == "LIVES -1");
        player.Until("the title is back", () => game.titleScreen.IsActive, seconds: 1);

        // Each press of V must light the next camera in list order, beginning with the third.
        foreach (var look in player.Find<VideoEffectsKESH>().cameras.Skip(2))
        {
            player.Press(Key.V);
            player.Expect($"{look.Name} is on", look.IsActive);
            player.Step(look.Name);
        }

        player.Press(Key.Escape);
        player.UntilScene("MainMenu");
        player.Expect("the pointer is back", Pointer.Visible);
    }
}
