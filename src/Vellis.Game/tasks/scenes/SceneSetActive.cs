namespace GraphActions;

/// <summary>Makes a loaded scene the one that new objects join.</summary>
public sealed class SceneSetActive : ActionTask
{
    /// <summary>A build index.</summary>
    public int Scene;

    protected override void OnExecute()
    {
        Scenes.Activate(Scene);
        End();
    }
}
