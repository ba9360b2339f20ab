/// <summary>Shows and hides the game-over panel, and keeps the best score.</summary>
public sealed class gameover : Component
{
    public SceneObject pauseMenu = null!;
    public SceneEvent GameOverEvent = new();

    public void gameoverButton()
    {
        if (Vars.score > ShooterProgress.Count(ShooterProgress.BestScore))
            Preferences.SetInt(ShooterProgress.BestScore, Vars.score);
        Vars.gameover = true;

        var showing = !pauseMenu.IsActiveSelf;
        if (showing)
            GameOverEvent.Invoke();
        pauseMenu.SetActive(showing);
    }
}
