/// <summary>Switches off an object that is meant for another platform.</summary>
public sealed class iOSOnly : Component
{
    protected override void OnCreate() => SceneObject.SetActive(false);
}
