namespace GraphActions;

public enum LoadMode { Single, Additive }

/// <summary>Loads a scene at the end of the frame.</summary>
public sealed class LoadScene : ActionTask
{
    [SceneName]
    public Param<string> SceneName = new();
    public LoadMode Mode;

    protected override void OnExecute()
    {
        Scenes.Load(SceneName.Value, Mode == LoadMode.Additive);
        End();
    }
}
