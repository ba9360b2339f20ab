/// <summary>Steps through a list of buttons, its direct children, with the movement controls.</summary>
public sealed class MenuNavigation : Component
{
    public const string BootScene = "Vellis Bootup";

    readonly MenuStick stick = new();
    List<UiButton> _buttons = [];
    int _idx = -1;

    public void activate_menu(bool active)
    {
        Enabled = active;
        if (active)
            Highlight(0);
    }

    public void ExitToMainMenu() => Scenes.Load(BootScene);

    protected override void OnStart()
    {
        _buttons = [.. GetAllInChildren<UiButton>()];

        // This component moves the selection; left to themselves the buttons would move it a second time.
        foreach (UiButton button in _buttons)
            button.Navigation = UiNavigation.Explicit;

        Highlight(0);
    }

    protected override void OnUpdate()
    {
        if (!UiMenu.Allows(SceneObject))
            return;

        int step = (int)stick.Step().Y;
        if (UiSelection.Current?.Get<UiButton>() is not { } selected || selected.Transform.Parent != Transform)
        {
            Highlight(0);
            return;
        }

        _idx = _buttons.IndexOf(selected);
        if (step != 0)
        {
            Highlight(_idx - step, onward: -step);
        }
        else if (MenuStick.TakeConfirm())
        {
            UiSelection.Clear();
            selected.Click();
        }
    }

    /// <summary>A button that cannot be used hands the highlight on, in the direction of travel.</summary>
    void Highlight(int index, int onward = 1)
    {
        for (int i = Math.Min(Math.Max(index, 0), _buttons.Count - 1); i >= 0 && i < _buttons.Count; i += onward)
        {
            if (_buttons[i].Interactable)
            {
                _idx = i;
                _buttons[i].Select();
                return;
            }
        }
    }
}
