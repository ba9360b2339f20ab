/*
 * Drives one MazePlayer through the mazes in list order. Play waits for the credits and inserts a
 * coin, and BeginMaze learns each layout before anything is run to in it. ClearMaze empties each
 * maze but the last and leaves by the stairs; the last is only run through to its exit, where the
 * ending, the score and the end of the chase are checked.
 */
namespace Vellis.Dev.Arcade;

/// <summary>The maze game from the attract loop to the ending, and back to the title.</summary>
public sealed class MazeArcade : Playthrough
{
    public override string Name => "maze-arcade";
    public override string Scene => "MazeArcade";
    public override string Benchmarks => Scene;
    public override int[] Seeds => [1, 2];

    protected override void Play()
    {
        var player = new MazePlayer();
        var game = player.Game;
        player.Wait(3);
        player.Step("title");
        player.Until("the credits show", () => game.patronsUi.SceneObject.IsActive, seconds: 5);
        player.Step("credits");
        player.InsertCoin();

        var last = game.mazes.Count - 1;
        for (var number = 0; number < last; number++)
        {
            player.BeginMaze(number);
            ClearMaze(player, number);
        }

        player.BeginMaze(last);
        player.RunTo("the ending shows", () => [game.exitPt], () => game.endingScreen.IsActive);
        player.Wait(1);
        player.Step("ending");
        player.Expect("nine keys were scored", game.Score >= 9000);
        player.Expect("the chase is over", !player.IsChased && !game.heartbeat.IsPlaying);
        player.Until("the title is back", () => game.titleScreen.IsActive, seconds: 10);
    }

    static void ClearMaze(MazePlayer player, int number)
    {
        var game = player.Game;
        // Hearts belong to the maze but keys to the game, so both go into one list of components.
        // It is built once: a pickup counts as taken when its own active flag is off, including
        // one that was off from the start.
        var pickups = player.Maze.GetAllInChildren<HealthPickupKesh>(includeInactive: true).Concat<Component>(game.keys).ToList();
        player.RunTo("every key and heart is taken",
            () => pickups.Where(pickup => pickup.SceneObject.IsActiveSelf).Select(pickup => pickup.Transform),
            () => pickups.TrueForAll(pickup => !pickup.SceneObject.IsActiveSelf), seconds: 240);
        player.Step($"{player.Maze.SceneObject.Name} with three keys");
        // The maze number must have moved on before BeginMaze is called again, since Maze is
        // looked up by that number.
        player.RunTo("the stairs are taken", () => [game.exitPt], () => game.mazeNumber > number);
    }
}
