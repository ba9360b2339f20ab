/// <summary>Fades from the shooter's menu into a game.</summary>
public sealed class play : ShooterFade
{
    public void playGame()
    {
        ShooterScene.Click();
        Vars.score = 0;
        ShooterScene.On<smoothCamera2D>("camera").newTarget();
        gp = true;
        sound.ApplySettings();
        Vars.gameover = false;
    }

    protected override void OnCreate()
    {
        Vars.Reset();

        // The ship and the animations move by a fixed step in each frame.
        Clock.TargetFrameRate = 60;
    }

    protected override void OnDarkest()
    {
        mainMenu.SetActive(false);
        gameUI.SetActive(true);
        if (ShooterScene.Player is { } player)
            player.Require<EnemySpawn>().Enabled = true;
        ShooterScene.ShipHealth?.resetHealth();
        ShooterScene.WriteScore(0);
    }
}
