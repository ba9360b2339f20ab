/// <summary>Switches off the objects that only one console needs.</summary>
public sealed class XboxOneManager : Component
{
    protected override void OnStart() => SceneObject.SetActive(false);
}
