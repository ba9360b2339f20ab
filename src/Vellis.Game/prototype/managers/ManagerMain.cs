/*
 * Runs the title card as a timed routine, sets Lives at start, and restarts by reloading the
 * active scene after taking one from GameData.Continues, a static that survives the reload.
 */
namespace Manager;

/// <summary>The opening title, and a restart of the whole level.</summary>
public sealed class ManagerMain : Component
{
    const float TitleSeconds = 10;

    public static int Lives;

    [Nearest] public mReferences r = null!;

    public IEnumerator<Wait> openingTitle()
    {
        r.TitleScreen.SetActive(true);
        yield return Wait.Seconds(TitleSeconds);
        r.TitleScreen.SetActive(false);
    }

    public void Restart()
    {
        GameData.Continues--;
        Scenes.Load(Scenes.Active.BuildIndex);
    }

    protected override void OnStart() => Lives = 3;
}
