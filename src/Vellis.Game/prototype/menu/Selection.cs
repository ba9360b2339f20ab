namespace MenuOld;

/// <summary>Gives the gamepad a highlighted button, and takes it away for the mouse.</summary>
public sealed class Selection : Component
{
    [Nearest] public uReferences r = null!;

    /// <summary>The first button of each page, in the order of <see cref="Names"/>.</summary>
    public SceneObject[] DefaultSelectedMenus = [];

    public SceneObject ConfirmDefault = null!;

    public void SelectButton()
    {
        if (ConfigData.InputTypeCurrent != ConfigData.InputType.Joystick)
            UiSelection.Clear();
        else if (r.confirm.ConfirmPanel.IsActiveSelf)
            UiSelection.Select(ConfirmDefault);
        else
            UiSelection.Select(DefaultSelectedMenus[(int)r.switcher.currentMenu]);
    }

    protected override void OnEnable() => ConfigData.SwapInputUpdateEvent += SchemeChanged;

    protected override void OnDisable() => ConfigData.SwapInputUpdateEvent -= SchemeChanged;

    void SchemeChanged(ConfigData.InputType scheme)
    {
        // While the menu is closed the selection belongs to another screen.
        if (r.MenuCanvas.IsActiveSelf)
            SelectButton();
    }
}
