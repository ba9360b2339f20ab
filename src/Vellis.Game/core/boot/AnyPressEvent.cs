/// <summary>Runs a scene event when any key, button or finger goes down.</summary>
public sealed class AnyPressEvent : Component
{
    public SceneEvent OnPress = new();

    protected override void OnUpdate()
    {
        if (Devices.AnyPressed)
            OnPress.Invoke();
    }
}
