namespace Vellis.Engine;

/// <summary>
/// A page of widgets that looks after the selection: it has one whenever keys or a pad are in use, and cancel leaves
/// the page. Of the open pages the one opened last is in charge, and a modal one before any other.
/// </summary>
public sealed class UiMenu : Component
{
    static readonly List<UiMenu> Open = [];

    SceneObject? lastSelected;

    /// <summary>Selected when the page opens; left empty, its first widget.</summary>
    public SceneObject? First;

    /// <summary>Whether nothing outside this page can be selected or clicked while it is open.</summary>
    public bool Modal;

    /// <summary>Whether the page comes back with the selection that it had.</summary>
    public bool Remember;

    /// <summary>Clicked by Escape, the right mouse button or the pad's B.</summary>
    public UiButton? Back;

    static UiMenu() => Simulation.Resetting += Open.Clear;

    /// <summary>The page in charge, if any is open.</summary>
    public static UiMenu? Top => Open.FindLast(menu => menu.Modal) ?? (Open.Count > 0 ? Open[^1] : null);

    /// <summary>False for what a modal page shuts out.</summary>
    public static bool Allows(SceneObject target) => Top is not { Modal: true } modal || modal.Holds(target);

    /// <summary>Closes this page and opens another.</summary>
    public void SwitchTo(SceneObject page)
    {
        SceneObject.SetActive(false);
        page.SetActive(true);
    }

    /// <summary>Gives the page a selection if it has none; true if it did.</summary>
    internal bool KeepSelection()
    {
        if (UiSelection.Current is { } selected && Holds(selected))
        {
            lastSelected = selected;
            return false;
        }

        SceneObject? wanted = IfActive(lastSelected) ?? IfActive(First) ?? UiSearch.FirstWidget(Transform)?.SceneObject;
        UiSelection.Select(wanted);
        return wanted != null;
    }

    protected override void OnEnable()
    {
        Open.Add(this);
        if (!Remember)
            lastSelected = null;
        else if (lastSelected.Exists())
            UiSelection.Select(lastSelected);
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        if (UiSelection.Last is { } selected && Holds(selected))
        {
            lastSelected = selected;
            UiSelection.Clear();
        }
    }

    static SceneObject? IfActive(SceneObject? candidate) => candidate.Exists() && candidate.IsActive ? candidate : null;

    bool Holds(SceneObject target) => target.Transform.IsUnder(Transform);
}
