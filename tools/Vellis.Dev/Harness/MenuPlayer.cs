namespace Vellis.Dev;

/// <summary>Works the widgets on the screen, found by their objects' names, with one device alone.</summary>
public class MenuPlayer(ControllerType device) : Player
{
    const int FingerId = 9;
    const int MostSteps = 100;

    static readonly (Vector2 Way, Key Key, PadButton Button)[] Arrows =
    [
        (Vector2.UnitY, Key.Up, PadButton.Up), (-Vector2.UnitY, Key.Down, PadButton.Down),
        (-Vector2.UnitX, Key.Left, PadButton.Left), (Vector2.UnitX, Key.Right, PadButton.Right),
    ];

    public ControllerType Device => device;

    bool Points => device is ControllerType.Mouse or ControllerType.Touch;

    /// <summary>The usable widget of this name, once there is one.</summary>
    public T Widget<T>(string name) where T : UiWidget
    {
        T? Look() => SceneObject.FindComponents<T>()
            .Find(widget => widget.SceneObject.Name == name && widget.IsUsable && UiMenu.Allows(widget.SceneObject));

        Until($"{name} can be used", () => Look() != null, seconds: 5);
        return Look()!;
    }

    /// <summary>Clicks, taps or selects and confirms a button, a toggle or a list.</summary>
    public void Press(string name) => Press(Widget<UiWidget>(name));

    public void Press(UiWidget widget)
    {
        if (Points)
        {
            Click(widget.Placement.ScreenCenter);
            return;
        }

        MoveTo(widget);

        // Nobody confirms a button in the very frame that it comes up, and the interface would not take it.
        while (UiSelection.IsNew)
            Frames();
        Tap(Key.Enter, PadButton.A);
    }

    /// <summary>Opens a drop-down list and takes one of its options.</summary>
    public void Choose(string name, int option)
    {
        Press(name);
        Press($"Option {option}");
    }

    /// <summary>Brings a slider to about a share of its range.</summary>
    public void Slide(string name, float fraction)
    {
        UiSlider slider = Widget<UiSlider>(name);
        if (Points)
        {
            Rect track = UiPlacement.Of(slider.Track ?? slider.Transform).ScreenRect;
            Drag(track.Center, track.Min + track.Size * new Vector2(fraction, 0.5f));
            return;
        }

        MoveTo(slider);
        float way = MathF.Sign(fraction - slider.Fraction);
        for (int step = 0; step < MostSteps && (fraction - slider.Fraction) * way > 0.01f; step++)
            Steer(new Vector2(way, 0));
    }

    /// <summary>Escape or the pad's B; the mouse and a finger press the button named "Back".</summary>
    public void Back()
    {
        if (Points)
            Press("Back");
        else
            Tap(Key.Escape, PadButton.B);
    }

    /// <summary>A press that is meant for no widget in particular.</summary>
    public void PressAnything()
    {
        if (Points)
            Click(Vector2.One);
        else
            Tap(Key.Space, PadButton.A);
    }

    public void Click(Vector2 point) => Drag(point, point);

    public void Drag(Vector2 from, Vector2 to)
    {
        if (device == ControllerType.Touch)
        {
            Feed(() => Devices.Touch.Press(FingerId, from));
            Feed(() => Devices.Touch.MoveTo(FingerId, to));
            Feed(() => Devices.Touch.Release(FingerId));
            return;
        }

        Feed(() => Devices.Mouse.MoveTo(from));
        Feed(() => Devices.Mouse.Press(MouseButton.Left));
        Feed(() => Devices.Mouse.MoveTo(to));
        Feed(() => Devices.Mouse.Release(MouseButton.Left));
    }

    /// <summary>Taps the key or the pad's button, whichever this player holds.</summary>
    public void Tap(Key key, PadButton button)
    {
        if (device != ControllerType.Joystick)
        {
            Feed(() => Devices.Keyboard.Tap(key));
            return;
        }

        Devices.Pad.Connect();
        Feed(() => Devices.Pad.Tap(button));
    }

    /// <summary>Steers the selection onto a widget, trying the most promising untried direction from each place.</summary>
    public void MoveTo(UiWidget widget)
    {
        HashSet<(SceneObject?, Vector2)> tried = [];
        for (int step = 0; step < MostSteps && UiSelection.Current != widget.SceneObject; step++)
        {
            SceneObject? at = UiSelection.Current;
            Vector2 offset = at == null ? -Vector2.UnitY : widget.Placement.ScreenCenter - UiPlacement.Of(at.Transform).ScreenCenter;

            // Sideways would change a slider's or a list's value.
            bool holdsValue = at?.Get<UiWidget>() is UiSlider or UiDropdown;
            Vector2 way = Arrows.Select(arrow => arrow.Way).Where(each => each.X == 0 || !holdsValue)
                .OrderBy(each => tried.Contains((at, each))).ThenByDescending(each => Vector2.Dot(each, offset)).First();
            tried.Add((at, way));
            Steer(way);
        }

        Expect($"{widget.SceneObject.Name} can be selected by {device}", UiSelection.Current == widget.SceneObject);
    }

    void Steer(Vector2 way)
    {
        (_, Key key, PadButton button) = Arrows.First(arrow => arrow.Way == way);
        Tap(key, button);
    }

    void Feed(Action input)
    {
        input();
        Frames(3);
    }
}
