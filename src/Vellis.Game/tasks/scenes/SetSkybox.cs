/*
 * Assigns the material to the current atmosphere's sky, null included, and ends at once.
 */
namespace GraphActions;

/// <summary>Sets the scene's sky.</summary>
public sealed class SetSkybox : ActionTask
{
    public Material? Skybox;

    public override string Info => $"Set skybox: <b>{Skybox?.Name ?? "null"}</b>";

    protected override void OnExecute()
    {
        Atmosphere.Current.Sky = Skybox;
        End();
    }
}
