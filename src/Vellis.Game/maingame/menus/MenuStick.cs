/// <summary>Reads the movement controls as steps through a menu: one at once, then one every 0.3 seconds while held.</summary>
public sealed class MenuStick
{
    const float Threshold = 0.2f;
    const float RepeatSeconds = 0.3f;

    float nextStepTime;
    Vector2 lastStep;

    /// <summary>A direction held as the menu came up was meant for the screen before: it counts once it has been let go.</summary>
    bool heldFromBefore;

    /// <summary>"Crouch" confirms too, except through a control that menus already give a meaning to.</summary>
    public static bool TakeConfirm()
    {
        if (!InputPlayer.Main.WasPressed(InputNames.Crouch) || UiSteering.CancelPressed || UiSteering.SubmitPressed || UiSelection.IsNew)
            return false;

        // The page that this opens must not be confirmed by the same press.
        InputPlayer.Main.ConsumePresses();
        return true;
    }

    /// <summary>The direction to move in during this frame, or zero. Call it once a frame.</summary>
    public Vector2 Step()
    {
        Vector2 direction = UiSteering.Direction != Vector2.Zero ? UiSteering.Direction : MovementDirection();
        heldFromBefore = direction != Vector2.Zero && (heldFromBefore || (UiSelection.IsNew && !StruckSinceItCameUp()));
        if (heldFromBefore)
            return Vector2.Zero;

        // Letting go ends the wait, so that quick taps all count. Real time, because menus stop the clock.
        bool _skipPress = direction == lastStep && Clock.RealTime < nextStepTime;
        if (_skipPress)
            return Vector2.Zero;

        lastStep = direction;
        nextStepTime = Clock.RealTime + RepeatSeconds;
        return direction;
    }

    // A key struck after the menu came up, such as the next of several quick taps that opened its page, was meant for it.
    static bool StruckSinceItCameUp() => UiSelection.KeysNowMeantForIt &&
        (UiSteering.DirectionStruck || Struck(InputNames.VerticalMove) || Struck(InputNames.HorizontalMove));

    static bool Struck(string action) =>
        InputPlayer.Main.Action(action).Happened(InputEdge.Pressed) || InputPlayer.Main.Action(action).Happened(InputEdge.NegativePressed);

    static Vector2 MovementDirection()
    {
        var axes = new Vector2(InputPlayer.Main.RawAxis(InputNames.HorizontalMove), InputPlayer.Main.RawAxis(InputNames.VerticalMove));
        if (MathF.Abs(axes.Y) > Threshold && MathF.Abs(axes.Y) >= MathF.Abs(axes.X))
            return new Vector2(0, MathF.Sign(axes.Y));

        return MathF.Abs(axes.X) > Threshold ? new Vector2(MathF.Sign(axes.X), 0) : Vector2.Zero;
    }
}
