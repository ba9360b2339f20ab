namespace Vellis.Engine;

/// <summary>An on-screen button that holds an input action for as long as it is touched.</summary>
public sealed class UiActionButton : UiWidget
{
    public string Action = "";

    /// <summary>-1 holds the action's negative side.</summary>
    public float Value = 1;

    public UiActionButton() => Navigation = UiNavigation.PointerOnly;

    protected override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        if (IsUsable)
            OnScreenControls.Set(Action, Value);
    }

    protected override void OnPointerUp(UiPointer pointer)
    {
        base.OnPointerUp(pointer);
        OnScreenControls.Set(Action, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnScreenControls.Set(Action, 0);
    }
}
