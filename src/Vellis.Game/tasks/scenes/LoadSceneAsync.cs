namespace GraphActions;

/// <summary>Loads a scene in the background and lets it replace the open ones when it is ready.</summary>
public sealed class LoadSceneAsync : ActionTask
{
    [SceneName]
    public Param<string> SceneName = new();

    /// <summary>Has no effect.</summary>
    public LoadMode Mode;

    readonly List<SceneLoad> asyncs = [];

    protected override void OnExecute()
    {
        if (Scenes.LoadInBackground(SceneName.Value) is not { } load)
        {
            End(false);
            return;
        }

        load.MayActivate = false;
        asyncs.Add(load);
    }

    protected override void OnUpdate()
    {
        if (asyncs.Exists(static load => load.Progress < SceneLoad.ReadyProgress))
            return;

        asyncs.ForEach(static load => load.MayActivate = true);
        End();
    }
}
