namespace Vellis.Engine;

/// <summary>Shows an object only once the player has touched the screen, or the mouse is a finger.</summary>
public sealed class UiTouchOnly : Component
{
    public SceneObject Controls = null!;

    protected override void OnEnable() => OnUpdate();

    protected override void OnUpdate() => Controls.SetActive(Devices.Touch.IsInUse);
}
