/*
 * Keeps whether the menu is open and carries that to the canvases, the page switcher and the
 * clock. MenuToggleFreeze flips the state and the time with it, while MenuToggle only shows or
 * hides.
 */
namespace MenuOld;

/// <summary>Opens and closes the tape menu.</summary>
public sealed class MenuMain : Component
{
    [Nearest] public uReferences r = null!;

    /// <summary>Whether the menu is open.</summary>
    [Runtime] public bool MenuCurrent;

    public void MenuToggleFreeze()
    {
        MenuCurrent = !MenuCurrent;
        // Closing sets the scale to 1, whatever it was before opening.
        Clock.Scale = MenuCurrent ? 0 : 1;
        MenuToggle(MenuCurrent);
        r.Background.SetActive(MenuCurrent);
    }

    public void MenuToggle(bool toggle)
    {
        r.MenuCanvas.SetActive(toggle);
        r.BackgroundCanvas.SetActive(toggle);
        if (toggle)
            r.switcher.SwitchMenu(Names.Main);
        else
            r.switcher.AllOff();
    }

    public void MenuOff()
    {
        MenuCurrent = false;
        MenuToggle(false);
    }

    protected override void OnStart() => MenuOff();
}
