/// <summary>Switches on the services that last for the whole run, unless an earlier visit to this scene has.</summary>
public sealed class BootServices : Component
{
    /// <summary>An inactive root object that holds them.</summary>
    public SceneObject Services = null!;

    protected override void OnCreate()
    {
        if (!MySaveStore.Instance.Exists())
            Services.SetActive(true);
    }
}
