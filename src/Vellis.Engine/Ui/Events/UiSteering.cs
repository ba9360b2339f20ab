/*
 * Turns the menu player's actions into at most one effect a frame: cancel comes first, then
 * submit, then a step to another widget. Run reads the held direction, lets the menu in charge
 * restore a missing selection, and only then acts on what is selected. The last direction and the
 * repeat timer carry over between frames, so a held direction steps again at intervals.
 */
namespace Vellis.Engine;

/// <summary>Moves the selection and confirms or cancels with keys and the pad.</summary>
public static class UiSteering
{
    const float FirstRepeatSeconds = 0.4f;
    const float RepeatSeconds = 0.12f;

    static Vector2 lastDirection;
    static float untilRepeat;

    /// <summary>
    /// The timer needs no reset: with the direction at zero, the next one held counts as fresh and
    /// sets it.
    /// </summary>
    static UiSteering() => Simulation.Resetting += () => lastDirection = Vector2.Zero;

    /// <summary>The one direction that the arrows, the D-pad or the stick are held in, or zero.</summary>
    public static Vector2 Direction =>
        SideOf("uiVertical") is var y and not 0 ? new Vector2(0, y) : new Vector2(SideOf("uiHorizontal"), 0);

    /// <summary>Whether the arrows, the D-pad or the stick went to some direction in this frame.</summary>
    public static bool DirectionStruck => Struck("uiVertical") || Struck("uiHorizontal");

    /// <summary>Whether the pad's confirm and cancel buttons change places.</summary>
    public static bool SwapPadConfirm { get; set; }

    public static bool SubmitPressed => InputPlayer.Menus.WasPressed(IsSwapped ? "uiCancel" : "uiSubmit");

    public static bool CancelPressed => InputPlayer.Menus.WasPressed(IsSwapped ? "uiSubmit" : "uiCancel");

    static bool IsSwapped => SwapPadConfirm && Devices.LastActive == ControllerType.Joystick;

    internal static void Run()
    {
        // Read before the branches so that the repeat timer runs in every call; a step that falls
        // together with cancel or submit is dropped.
        bool stepped = TakeStep();
        bool pointing = Devices.LastActive is ControllerType.Mouse or ControllerType.Touch;
        // A selection that has only just been given must not be moved by the same press. With
        // mouse or touch the menu is not asked, so a selection cleared by a click stays cleared.
        bool justSelected = !pointing && UiMenu.Top is { } menu && menu.KeepSelection();
        SceneObject? selected = UiSelection.Current;

        if (CancelPressed)
        {
            Cancel(selected);
        }
        else if (SubmitPressed && selected != null && UiMenu.Allows(selected) && !UiSelection.IsNew)
        {
            InputPlayer.Main.ConsumePresses();
            UiListener.Send(selected, UiSignal.Submit);
        }
        else if (stepped && !justSelected)
        {
            selected?.Get<UiWidget>()?.Steer(lastDirection);
        }
    }

    static void Cancel(SceneObject? selected)
    {
        UiListener.Send(selected, UiSignal.Cancel);
        if (UiMenu.Top?.Back is not { } back)
            return;

        InputPlayer.Main.ConsumePresses();
        back.Click();
    }

    static bool TakeStep()
    {
        Vector2 direction = Direction;
        bool fresh = direction != lastDirection;
        lastDirection = direction;
        untilRepeat -= Clock.RealDelta;
        if (direction == Vector2.Zero || (!fresh && untilRepeat > 0))
            return false;

        // A direction held from time 0 steps at about 0, 0.4, 0.52 and 0.64 seconds, each on the
        // first frame that reaches the mark.
        untilRepeat = fresh ? FirstRepeatSeconds : RepeatSeconds;
        return true;
    }

    static bool Struck(string axis) =>
        InputPlayer.Menus.Action(axis).Happened(InputEdge.Pressed) || InputPlayer.Menus.Action(axis).Happened(InputEdge.NegativePressed);

    static float SideOf(string axis)
    {
        InputAction action = InputPlayer.Menus.Action(axis);
        return action.IsHeld ? 1 : action.IsNegativeHeld ? -1 : 0;
    }
}
