namespace Vellis.Engine;

/// <summary>A widget that does something when it is clicked, tapped or confirmed.</summary>
public sealed class UiButton : UiWidget
{
    public SceneEvent OnClick = new();

    /// <summary>Does what a click does, unless the button is unusable.</summary>
    public void Click()
    {
        if (IsUsable)
            OnClick.Invoke();
    }

    protected override void OnPointerClick(UiPointer pointer) => Click();

    protected override void OnSubmit() => Click();
}
