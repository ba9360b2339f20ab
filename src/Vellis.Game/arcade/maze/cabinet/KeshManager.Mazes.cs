// Loading a maze, moving between its rooms and leaving it.
public sealed partial class KeshManager
{
    const float TitleCardSeconds = 2;
    /// <summary>
    /// An index that no room has. ShowStartingRoom sets it so that RoomChange can't take the
    /// starting room for the one already shown.
    /// </summary>
    const int NoRoom = -1;

    public List<KeshKey> keys = [];
    public Transform exitPt = null!;

    KeshMaze? mazeCurrent;
    int roomCurrent;

    public void LoadMaze(KeshMaze maze) => Scheduler.Run(LoadMazeSteps(maze), this);

    /// <summary>
    /// Runs over several frames: the maze is swapped at once, its title card is shown if it has
    /// one, and only then are keys, exit, killer and player set up. Everything from the starting
    /// room on waits for the card to go.
    /// </summary>
    IEnumerator<Wait> LoadMazeSteps(KeshMaze maze)
    {
        killer.Withdraw();
        mazeCurrent?.SceneObject.SetActive(false);
        mazeCurrent = maze;
        player.Transform.Position = maze.StartPt.Position;
        // Fills the KeyPts and ExitPts that KeysPlaceRandom and ExitPlaceRandom draw from below,
        // so it has to come before them.
        maze.SetReferences();
        maze.SceneObject.SetActive(true);
        exitUnlocked = false;
        yield return Wait.Frame;

        if (maze.TextDisplayBetweenLevels is { } card)
        {
            HideRooms(maze);
            player.SceneObject.SetActive(false);
            card.SetActive(true);
            yield return Wait.Seconds(TitleCardSeconds);
            card.SetActive(false);
        }

        ShowStartingRoom(maze);
        KeysPlaceRandom(maze);
        ExitPlaceRandom(maze);
        foreach (var icon in keyUiDict.Values)
            icon.SetActive(false);
        // Has to follow the two placements, which switch the keys and the exit on: fog under the
        // exit is only reset where its object is active.
        HideKeysAndExitInFog();
        ChaseMusicOff(0);

        killer.Withdraw();
        killer.ChaseTime = maze.ChaseTime;
        killer.RunSpeed = maze.ChaseSpeed;
        killer.SafeTime = maze.SafeTime;
        killer.PathTarget = player.Transform;
        player.SceneObject.SetActive(true);
        player.Alive();
    }

    /// <summary>
    /// Starts the same maze again after a death. Keys already taken, their icons, exitUnlocked and
    /// the exit's place are left alone, so progress in the maze survives the lost life.
    /// </summary>
    void RestartLevel()
    {
        if (mazeCurrent is not { } maze)
            return;

        ShowStartingRoom(maze);
        if (maze.TurnOffSpritesEachLife)
            maze.ResetSprites();
        player.Transform.Position = maze.StartPt.Position;
        player.Alive();
        ChaseMusicOff(0);
        // Despawn rather than Withdraw, because its event is what makes the spawn points switch
        // their colliders on again after SafeTime.
        killer.Despawn();
    }

    void ShowStartingRoom(KeshMaze maze)
    {
        roomCurrent = NoRoom;
        RoomChange(maze.StartingRoom);
    }

    /// <summary>
    /// Also answers RoomChangeEvent, so walking into the trigger of the room already shown costs
    /// nothing. The index must lie within the maze's Rooms.
    /// </summary>
    void RoomChange(int index)
    {
        if (index == roomCurrent || mazeCurrent == null)
            return;

        roomCurrent = index;
        HideRooms(mazeCurrent);
        var shown = mazeCurrent.Rooms[index];
        shown.room.SetActive(true);
        camera.Transform.Position = shown.CameraPt.Position;
        // Comes after the switch of rooms, so that the grid is read with the new room's objects
        // active and the old one's hidden.
        NavGrid.Current?.Rescan();
    }

    static void HideRooms(KeshMaze maze) => maze.Rooms.ForEach(entry => entry.room.SetActive(false));

    /// <summary>
    /// Shuffling the points and taking them from the front gives each key a different point: three
    /// keys get points 0, 1 and 2 of the new order. The maze needs at least as many key points as
    /// there are keys, or the index runs out of range.
    /// </summary>
    void KeysPlaceRandom(KeshMaze maze)
    {
        UsefulMethods.Shuffle(maze.KeyPts, UsefulMethods.NewGenerator());
        for (var i = 0; i < keys.Count; i++)
            Place(keys[i].Transform, maze.KeyPts[i]);
    }

    void ExitPlaceRandom(KeshMaze maze)
    {
        exitPt.Children[0].Require<SpriteRenderer>().Color = maze.MazeColor;
        var point = maze.ExitPts.Random();
        point.SceneObject.SetActive(false);
        Place(exitPt, point);
    }

    /// <summary>Shows a thing at a point, as part of the point's room so that it is hidden with it.</summary>
    static void Place(Transform thing, Transform point)
    {
        thing.SetParent(point.Parent);
        thing.Position = point.Position;
        thing.SceneObject.SetActive(true);
    }

    void HideKeysAndExitInFog()
    {
        keys.ForEach(key => key.Require<TileVisibleWhenPlayerClose>().Reset());
        foreach (var fog in exitPt.GetAllInChildren<TileVisibleWhenPlayerClose>(includeInactive: true))
        {
            if (fog.SceneObject.IsActiveSelf)
                fog.Reset();
        }

        exitPt.Require<SpriteRenderer>().Color = Color.White;
    }

    /// <summary>
    /// Raised by exits that need a key. Until KeyPickup has set exitUnlocked, touching one does
    /// nothing.
    /// </summary>
    void ExitLevel()
    {
        if (exitUnlocked)
            NoKeyExitLevel();
    }

    /// <summary>
    /// With three mazes, mazeNumber 1 moves on to 2, but at 2 the test 3 &lt; 3 fails and nothing
    /// is loaded.
    /// </summary>
    void NoKeyExitLevel()
    {
        if (mazeNumber + 1 < mazes.Count)
            LoadMaze(mazes[++mazeNumber]);
    }
}
