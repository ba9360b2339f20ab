/// <summary>Starts a new game without going through the menu.</summary>
public sealed class replay : Component
{
    static readonly string[] ClearedTags = ["enemy", "bullet", "star"];

    /// <summary>From the game-over panel, with a new ship.</summary>
    public void replayGame()
    {
        ShooterScene.Click();
        ShooterScene.Write("playersHealth", ShooterScene.FullHealthText);

        // The panel keeps the best score, and a shot still in flight when the ship was lost can have raised the score
        // since the panel came up: it must see the score before the arena is cleared and the score goes back to 0.
        Require<gameover>().gameoverButton();
        ClearArena();
        ShooterScene.MakePlayer().Require<EnemySpawn>().Enabled = true;
        ShooterScene.On<smoothCamera2D>("camera").newTarget();
        StartAfresh();
    }

    /// <summary>Keeps the ship, and puts it back in the middle.</summary>
    public void replayGameFromPauseMenu()
    {
        ClearArena();
        if (ShooterScene.Player is { } player)
            player.Transform.Position = Vector3.Zero;
        StartAfresh();
    }

    static void ClearArena()
    {
        Vars.score = 0;
        ShooterScene.WriteScore(0);
        foreach (var leftover in ClearedTags.SelectMany(SceneObject.FindAllByTag).ToList())
            leftover.Destroy();
    }

    static void StartAfresh()
    {
        Vars.level = 1;
        ShooterScene.ShipHealth?.calculateSpacecraftHealth();
        Vars.gameover = false;
    }
}
