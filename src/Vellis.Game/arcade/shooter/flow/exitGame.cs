/// <summary>Fades from a paused or lost game back to the shooter's menu.</summary>
public sealed class exitGame : ShooterFade
{
    public void exit()
    {
        ShooterScene.Click();
        ShooterScene.OnCanvas<pause>().pauseButton();
        gp = Vars.gameover = true;
    }

    public void exitFromGameOverMenu()
    {
        ShooterScene.Click();
        ShooterScene.OnCanvas<gameover>().gameoverButton();
        gp = Vars.gameover = true;
    }

    protected override void OnDarkest()
    {
        ShooterScene.OnCanvas<replay>().replayGameFromPauseMenu();
        ShooterScene.Write("playersHealth", ShooterScene.FullHealthText);

        // The ship can still be lost while the screen darkens.
        ShooterScene.OnCanvas<gameover>().pauseMenu.SetActive(false);
        mainMenu.SetActive(true);
        gameUI.SetActive(false);
        if (ShooterScene.Player is { } player)
            player.Require<EnemySpawn>().Enabled = false;
        else
            ShooterScene.MakePlayer();
        Vars.gameover = true;
    }

    protected override void OnClear() => sound.ApplySettings();
}
