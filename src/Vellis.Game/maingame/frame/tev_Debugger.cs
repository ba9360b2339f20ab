/// <summary>Marks the debug menu, which a shipped game removes as soon as it is created.</summary>
public sealed class tev_Debugger : Component
{
    protected override void OnCreate()
    {
        SceneObject.SetActive(false);
        SceneObject.Destroy();
    }
}
