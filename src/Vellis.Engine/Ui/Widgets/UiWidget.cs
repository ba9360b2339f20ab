namespace Vellis.Engine;

/// <summary>How keys and the pad get from a widget to the next.</summary>
public enum UiNavigation
{
    /// <summary>To the neighbour that is named, or else the nearest in that direction.</summary>
    Automatic,

    /// <summary>Only to the neighbours that are named; with none named, a script moves the selection.</summary>
    Explicit,

    /// <summary>Never selected at all, like a touch control.</summary>
    PointerOnly,
}

/// <summary>Something that the player can point at and select, and that shows it.</summary>
public abstract class UiWidget : UiListener
{
    internal static readonly List<UiWidget> Shown = [];

    bool isPressed;

    public bool Interactable = true;

    /// <summary>The graphic whose colour the tints multiply; left empty, the one on this object.</summary>
    public UiGraphic? Target;

    public Color NormalTint = new(0.75f, 0.75f, 0.75f, 1);
    public Color HighlightTint = Color.White;
    public Color PressedTint = new(0.55f, 0.55f, 0.55f, 1);
    public Color DisabledTint = new(0.4f, 0.4f, 0.4f, 0.5f);

    /// <summary>Shown only while the widget is highlighted.</summary>
    public SceneObject? Marker;

    /// <summary>Whether the selection follows the mouse onto it.</summary>
    public bool SelectOnHover;

    public UiNavigation Navigation;
    public UiWidget? Above;
    public UiWidget? Below;
    public UiWidget? ToLeft;
    public UiWidget? ToRight;

    static UiWidget() => Simulation.Resetting += Shown.Clear;

    /// <summary>Whether it is on show and neither it nor a group above it is locked.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? step = Transform; step != null; step = step.Parent)
            {
                if (step.SceneObject.Get<UiGroup>() is { Enabled: true, Interactable: false }
                    || step.SceneObject.Get<Canvas>() is { Enabled: false })
                    return false;
            }

            return Interactable && IsActiveAndEnabled;
        }
    }

    /// <summary>One widget at a time is: the one under the mouse, or else the selected one.</summary>
    public bool IsHighlighted => SceneObject == UiEvents.Hovered
        || (SceneObject == UiSelection.Current && UiEvents.Hovered?.Get<UiWidget>() is not { Navigation: not UiNavigation.PointerOnly });

    public UiPlacement Placement => UiPlacement.Of(Transform);

    internal bool IsReachable => Navigation != UiNavigation.PointerOnly && IsUsable && UiMenu.Allows(SceneObject);

    public void Select() => UiSelection.Select(SceneObject);

    /// <summary>Does what confirm does while it is selected.</summary>
    public void Submit() => Send(SceneObject, UiSignal.Submit);

    /// <summary>Acts on a direction pressed while this widget is selected.</summary>
    internal virtual void Steer(Vector2 direction)
    {
        UiWidget? named = direction.Y > 0 ? Above : direction.Y < 0 ? Below : direction.X < 0 ? ToLeft : ToRight;
        if (named is { IsReachable: true })
            named.Select();
        else if (Navigation == UiNavigation.Automatic)
            UiSearch.Beside(this, direction)?.Select();
    }

    /// <summary>Brings the graphics up to date with the widget's state.</summary>
    protected virtual void Show()
    {
        bool usable = IsUsable;
        bool highlighted = usable && IsHighlighted;
        Marker?.SetActive(highlighted);
        if ((Target ?? Get<UiGraphic>()) is { } graphic)
            graphic.Tint = !usable ? DisabledTint : isPressed ? PressedTint : highlighted ? HighlightTint : NormalTint;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable()
    {
        Shown.Remove(this);
        isPressed = false;
    }

    protected override void OnLateUpdate() => Show();

    protected override void OnPointerEnter(UiPointer pointer)
    {
        if (SelectOnHover && IsUsable)
            Select();
    }

    protected override void OnPointerDown(UiPointer pointer) => isPressed = true;

    protected override void OnPointerUp(UiPointer pointer) => isPressed = false;
}
