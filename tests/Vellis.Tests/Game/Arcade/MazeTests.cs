/*
 * Plays the arcade maze through its KeshManager: keys and exits, fog, the killer's comings and
 * goings, speed, marked gaps and turning into corridors. The constructor opens the scene and finds
 * the manager, but the title screen stays up until StartGame is called, so a test that needs the
 * player calls that first. GoTo then sets her down at a place instead of walking her there. The
 * chase tests build on it through SpringDoorAndFlee, which sets off a spawn point in the first
 * maze and takes her back to the start.
 */
namespace Vellis.Tests.Game;

public sealed class MazeTests : WorldTest
{
    readonly KeshManager game;

    public MazeTests()
    {
        Scenes.Open("MazeArcade");
        game = The<KeshManager>();
        Frames(3);
    }

    bool KillerShows => game.killer.SceneObject.IsActive;

    List<KeshSpawnPt> SpawnPoints => game.mazes[0].GetAllInChildren<KeshSpawnPt>(includeInactive: true);

    [Fact]
    public void NoCoinIsTakenWhileTheInputIsOff()
    {
        game.InputToggle(false);
        Devices.Keyboard.Tap(Key.Enter);
        Seconds(2);
        Assert.True(game.titleScreen.IsActive);
    }

    [Fact]
    public void TheExitOpensWithTheThirdKeyAndTheLastMazeHasNoNext()
    {
        // Leaves two mazes, so the last one has index 1 and the test needs only two rounds.
        game.mazes.RemoveRange(2, game.mazes.Count - 2);
        StartGame();
        foreach (var _ in game.mazes)
        {
            var maze = game.mazeNumber;
            foreach (var key in game.keys)
            {
                // The exit is tried before each key, while at least one is still missing, and must
                // neither unlock nor change the maze.
                GoTo(game.exitPt);
                Assert.Equal((maze, false), (game.mazeNumber, game.exitUnlocked));
                GoTo(key.Transform);
            }

            GoTo(game.exitPt);
            // The next pass reads mazeNumber and keys afresh, so the change of maze has to be over
            // by then.
            Seconds(2.2f);
        }

        // After the second exit the number stays at 1, the last index, and she is still in play.
        Assert.Equal((1, "6000"), (game.mazeNumber, game.scoreUi.Text));
        Assert.True(game.player.SceneObject.IsActive);
    }

    [Fact]
    public void FogLiftsByDistanceInThePlaneAlone()
    {
        StartGame();
        var fog = game.exitPt.Require<TileVisibleWhenPlayerClose>();
        game.player.SceneObject.SetActive(false);
        foreach (var (offset, shows) in new[] { (0.01f, false), (-0.01f, true) })
        {
            // She stands a hundredth outside or inside the limit on X and 7 away in depth. If
            // depth counted, the second case would be too far as well and its tile would stay
            // hidden.
            game.player.Transform.Position = game.exitPt.Position + new Vector3(fog.distance + offset, 0, 7);
            fog.Reset();
            Frames();
            Assert.Equal(shows, fog.Require<SpriteRenderer>().Enabled);
        }
    }

    [Fact]
    public void ATiredKillerVanishesAndTheDoorsRearmAfterTheSafeTime()
    {
        StartGame();
        game.killer.ChaseTime = new Vector2(1);
        SpringDoorAndFlee();
        // Springing one door disarms all the spawn points, not just the one she touched.
        Assert.DoesNotContain(SpawnPoints, IsArmed);
        Until(() => KillerShows);
        Until(() => game.heartbeat.IsPlaying);
        Until(() => !KillerShows);

        // Brackets the safe time, counted from the killer's vanishing: 0.1 s before its end
        // nothing is back, and 0.1 s after it both the tune and every door are.
        Seconds(game.killer.SafeTime - 0.1f);
        Assert.False(game.ambient.IsPlaying || SpawnPoints.Exists(IsArmed));
        Seconds(0.2f);
        Assert.True(game.ambient.IsPlaying && SpawnPoints.TrueForAll(IsArmed));
    }

    /// <summary>
    /// Each cause strikes after the door has sprung but before the killer is due, so what has to be
    /// cancelled is an appearance still pending.
    /// </summary>
    [Theory]
    [InlineData("despawn")]
    [InlineData("load")]
    [InlineData("ending")]
    public void AChaseCutShortBringsNoKillerAndNoScream(string cause)
    {
        StartGame();
        SpringDoorAndFlee();
        if (cause == "despawn")
            game.killer.Despawn();
        else if (cause == "load")
            game.LoadMaze(game.mazes[1]);
        else
            game.Ending();

        Seconds(3);
        Assert.False(KillerShows || game.heartbeat.IsPlaying);
    }

    [Fact]
    public void ASpawnCancelsTheRearmAndTheTuneThatADespawnLeftPending()
    {
        StartGame();
        game.killer.SafeTime = 1;
        // This leaves a rearm and the ambient tune due in one second. The new spawn comes before
        // that, and the two seconds waited below run past it, so an armed door or a playing tune
        // would betray a timer still alive.
        game.killer.Despawn();
        SpringDoorAndFlee();
        Seconds(2);
        Assert.False(game.ambient.IsPlaying || SpawnPoints.Exists(IsArmed));
    }

    [Fact]
    public void HoldingTheActionAddsSpeedOnceAndItDrains()
    {
        StartGame();
        Devices.Keyboard.Press(Key.E);
        Frames();
        Assert.Equal("SPEED 9", game.player.speedUi.Text);
        // The key is still down, so reaching zero also shows that holding it does not top the
        // speed up again.
        Seconds(1);
        Assert.Equal("SPEED 0", game.player.speedUi.Text);
    }

    [Fact]
    public void EveryGapInARoomsOuterWallIsMarkedInSightOfTheWholeRoom()
    {
        StartGame();
        foreach (var map in game.mazes.SelectMany(maze => maze.GetAllInChildren<TileMap>(includeInactive: true)))
        {
            var marks = map.GetAllInChildren<SpriteRenderer>(includeInactive: true).Where(mark => mark.SceneObject.Name == "Way on").ToList();
            var gaps = 0;
            for (var row = 0; row < map.Height; row++)
            {
                for (var column = 0; column < map.Width; column++)
                {
                    // Only an open cell in the first or last row or column counts as a gap. In a
                    // map 10 wide and 8 high, an open cell at column 0, row 3 counts and one at
                    // column 4, row 3 does not.
                    if (map.IsSolid(column, row) || (row > 0 && row < map.Height - 1 && column > 0 && column < map.Width - 1))
                        continue;

                    gaps++;
                    var mark = marks.Find(mark => Vector3.Distance(mark.Transform.Position, map.CentreOf(column, row)) < 0.01f);
                    // A mark with its own fog component would show only from nearby, so it must
                    // not have one.
                    Assert.True(mark is { Enabled: true } && mark.Get<TileVisibleWhenPlayerClose>() is null, $"{map.SceneObject.Path} has an unmarked gap at {column}, {row}.");
                }
            }

            // Equal counts also rule out a mark where the wall has no gap.
            Assert.Equal(gaps, marks.Count);
        }
    }

    // In the Cellar's first room a gap in a wall joins two corridors at x -7.5; the corridors run at y -7.5 and -4.5.
    [Theory]
    [InlineData(-7.5f, -6.6f, Key.A, -10.5f, -7.5f)]
    [InlineData(-7.5f, -5.4f, Key.A, -10.5f, -4.5f)]
    [InlineData(-8.3f, -7.5f, Key.W, -7.5f, -4.5f)]
    [InlineData(-6.7f, -4.5f, Key.S, -7.5f, -7.5f)]
    [InlineData(-12f, -7.5f, Key.W, -12f, -7.5f)]
    public void LettingGoBetweenCellsLeavesHerFreeToTurn(float x, float y, Key way, float reachedX, float reachedY)
    {
        StartGame();
        game.player.Transform.Position = new Vector3(x, y, 0);
        Frames(5);
        Devices.Keyboard.Press(way);
        Seconds(1);
        Devices.Keyboard.Release(way);
        var at = game.player.Transform.Position;
        const float Slack = 0.1f;
        // Along the way she was sent she must get at least as far as the target, less the slack.
        // Across it she must have settled on the corridor's line: in the first case she starts 0.9
        // above it, and has to end at x -10.4 or less with y within 0.1 of -7.5.
        var reached = way is Key.A ? at.X <= reachedX + Slack : way is Key.S ? at.Y <= reachedY + Slack : at.Y >= reachedY - Slack;
        Assert.True(reached && MathF.Abs(way is Key.A ? at.Y - reachedY : at.X - reachedX) < Slack, $"She stands at {at}.");
    }

    static bool IsArmed(KeshSpawnPt point) => point.Require<Collider2D>().Enabled;

    void StartGame()
    {
        Devices.Keyboard.Tap(Key.Enter);
        Until(() => game.player.SceneObject.IsActive);
    }

    /// <summary>
    /// Sets her down without walking, so walls do not matter, then gives the game five frames to
    /// notice what she touches.
    /// </summary>
    void GoTo(Transform place)
    {
        game.player.Transform.Position = place.Position;
        Frames(5);
    }

    void SpringDoorAndFlee()
    {
        // A point that always spawns keeps chance out of the test. The logged line proves that the
        // door did spring, without which the tests that expect no killer would pass for nothing.
        GoTo(SpawnPoints.First(point => point.spawnProb == Probability.Type.Always100).Transform);
        Assert.Contains("Spawned", Lines);
        GoTo(game.mazes[0].StartPt);
    }
}
