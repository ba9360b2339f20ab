namespace OrsoloClone.Tasks;

/// <summary>Finds the player and the main camera for the graph.</summary>
public sealed class SavePlayerReference : ActionTask
{
    public Param<Transform?> PlayerSaveAs = new();
    public Param<Transform?> CameraSaveAs = new();

    protected override void OnExecute()
    {
        PlayerSaveAs.Value = SceneObject.FindByTag(Tags.Player)?.Transform;
        CameraSaveAs.Value = Camera.Main?.Transform;
        End();
    }
}
