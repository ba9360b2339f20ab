/*
 * Turns all pages off and then one on, at the call of MenuMain or of a SwitchButton's event.
 */
namespace MenuOld;

/// <summary>Shows one page of the menu at a time.</summary>
public sealed class Switcher : Component
{
    [Nearest] public uReferences r = null!;

    /// <summary>In the order of <see cref="Names"/>.</summary>
    public SceneObject[] Menus = [];

    public Names currentMenu { get; private set; }

    public void SwitchMenu(Names newMenu)
    {
        // This also closes the confirmation panel, so SelectButton below picks the page's own
        // button and not ConfirmDefault.
        AllOff();
        // Set before SelectButton, which reads it to find the default button.
        currentMenu = newMenu;
        Menus[(int)newMenu].SetActive(true);
        r.selection.SelectButton();
        r.GameTitle.SetActive(newMenu == Names.Main);
    }

    public void AllOff()
    {
        foreach (SceneObject page in Menus)
            page.SetActive(false);

        r.GameTitle.SetActive(false);
        r.confirm.ConfirmPanel.SetActive(false);
    }

    protected override void OnEnable() => SwitchButton.SwitchMenuEvent += SwitchMenu;

    protected override void OnDisable() => SwitchButton.SwitchMenuEvent -= SwitchMenu;
}
