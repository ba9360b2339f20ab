namespace Vellis.Engine;

/// <summary>A widget that is on or off.</summary>
public sealed class UiToggle : UiWidget
{
    [Authored]
    bool on;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Check;

    public SceneEvent<bool> OnChanged = new();

    /// <summary>Setting another value runs <see cref="OnChanged"/>.</summary>
    [Runtime]
    public bool IsOn
    {
        get => on;
        set
        {
            if (on == value)
                return;

            on = value;
            OnChanged.Invoke(value);
        }
    }

    public void SetQuietly(bool value) => on = value;

    protected override void Show()
    {
        base.Show();
        Check?.SetActive(on);
    }

    protected override void OnPointerClick(UiPointer pointer) => OnSubmit();

    protected override void OnSubmit()
    {
        if (IsUsable)
            IsOn = !IsOn;
    }
}
