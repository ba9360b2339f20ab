/*
 * Plays a maze game on a cabinet that stands in another scene. Stepping up to it must switch off
 * the player's own controls and bring in a second camera without a target, and Escape must undo
 * both and leave the game's player where she was.
 */
using Vellis.Dev.Arcade;

namespace Vellis.Tests.Game;

public sealed class CabinetTests : WorldTest
{
    [Fact]
    public void ATurnedCabinetIsPlayedBetweenSteppingUpAndSteppingAway()
    {
        Scenes.Open("CabinetCorner");
        var player = new MazePlayer();
        var game = player.Game;
        Frames(3);
        // Nobody has entered the cabinet yet, so this coin must leave the title screen up.
        player.InsertCoin();
        Seconds(2);
        Assert.True(game.titleScreen.IsActive);
        Assert.Single(Camera.All, camera => camera.Target is null);

        The<ArcadeCabinet>().Enter();
        Frames(3);
        Assert.False(Named("Player's controls").IsActive);
        Assert.Equal(2, Camera.All.Count(camera => camera.Target is null));
        player.InsertCoin();
        player.BeginMaze(0);
        player.RunTo("a key is taken", () => game.keys.Select(key => key.Transform), () => game.Score > 0);

        player.Press(Key.Escape);
        var left = game.player.Transform.Position;
        Seconds(0.3f);
        AssertNear(left, game.player.Transform.Position, 0.3f);
        Assert.True(Named("Player's controls").IsActive);
        Assert.Single(Camera.All, camera => camera.Target is null);
    }
}
