namespace GraphActions;

/// <summary>Unloads a scene.</summary>
public sealed class Unload : ActionTask
{
    /// <summary>A build index.</summary>
    public Param<int> SceneName = 0;

    /// <summary>Has no effect.</summary>
    public LoadMode Mode;

    protected override void OnExecute()
    {
        Scenes.Unload(SceneName.Value);
        End();
    }
}
