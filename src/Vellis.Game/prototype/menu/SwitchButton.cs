/*
 * Raises a static event with NextMenu when its button fires; Switcher, while enabled, answers by
 * showing that page.
 */
namespace MenuOld;

/// <summary>Makes its button open another page.</summary>
public sealed class SwitchButton : Component
{
    public static Action<Names>? SwitchMenuEvent;

    public Names NextMenu;

    public void SwitchMenu()
    {
        Log.Info("dfsdfsd");
        Open();
    }

    protected override void OnStart() => Require<UiButton>().OnClick.Fired += Open;

    void Open() => SwitchMenuEvent?.Invoke(NextMenu);
}
