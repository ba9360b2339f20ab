namespace Vellis.Engine;

/// <summary>Turns the mouse and the fingers into events for what lies under them, then lets keys and the pad steer.</summary>
public static class UiEvents
{
    static readonly Dictionary<int, SceneObject> Pressed = [];

    static UiEvents() => Simulation.Resetting += () =>
    {
        Pressed.Clear();
        Hovered = null;
    };

    /// <summary>The object under the free mouse pointer.</summary>
    public static SceneObject? Hovered { get; private set; }

    /// <summary>Whether the interface has the mouse or a finger, so that the world behind should leave it alone.</summary>
    public static bool IsPointerOverUi => Hovered.Exists() || Pressed.Count > 0;

    internal static void Run()
    {
        FollowMouse();
        FollowFingers();
        UiSteering.Run();
    }

    static void FollowMouse()
    {
        MouseDevice mouse = Devices.Mouse;
        var pointer = new UiPointer(Pointer.MouseId, mouse.Position, mouse.Delta);
        bool pointing = Devices.LastActive == ControllerType.Mouse && !Pointer.IsCaptured;
        SceneObject? under = pointing ? Under(pointer) : null;
        if (under != Hovered)
        {
            UiListener.Send(Hovered, UiSignal.Exit, pointer);
            Hovered = under;
            UiListener.Send(under, UiSignal.Enter, pointer);
        }

        if (pointing && mouse.WasPressed(MouseButton.Left))
            Press(pointer, under);
        else if (mouse.IsHeld(MouseButton.Left))
            Drag(pointer);
        else
            Release(pointer);
    }

    static void FollowFingers()
    {
        foreach (Finger finger in Devices.Touch.Fingers)
        {
            var pointer = new UiPointer(finger.Id, finger.Position, finger.Delta);
            if (finger.Phase == FingerPhase.Began)
                Press(pointer, Under(pointer));
            else
                Drag(pointer);
        }

        // Going by what is pressed also frees a finger that left while the interface was not listening.
        foreach (int id in Pressed.Keys)
        {
            if (id != Pointer.MouseId && (!Devices.Touch.TryFind(id, out Finger finger) || finger.Phase == FingerPhase.Ended))
                Release(new UiPointer(id, finger.Position, Vector2.Zero));
        }
    }

    static SceneObject? Under(UiPointer pointer) => UiSearch.At(pointer.Position) is { } hit && UiMenu.Allows(hit) ? hit : null;

    static void Press(UiPointer pointer, SceneObject? target)
    {
        UiWidget? widget = target?.Get<UiWidget>();
        UiSelection.Select(widget is { IsUsable: true, Navigation: not UiNavigation.PointerOnly } ? target : null);
        if (target == null)
            return;

        Pressed[pointer.Id] = target;
        UiListener.Send(target, UiSignal.Down, pointer);
        if (widget != null && pointer.Id == Pointer.MouseId)
            InputPlayer.Main.ConsumePresses();
    }

    static void Drag(UiPointer pointer)
    {
        if (pointer.Delta != Vector2.Zero && Pressed.TryGetValue(pointer.Id, out SceneObject? target))
            UiListener.Send(target, UiSignal.Drag, pointer);
    }

    static void Release(UiPointer pointer)
    {
        if (!Pressed.Remove(pointer.Id, out SceneObject? target))
            return;

        UiListener.Send(target, UiSignal.Up, pointer);
        if (Under(pointer) == target)
            UiListener.Send(target, UiSignal.Click, pointer);
    }
}
