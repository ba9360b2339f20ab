/// <summary>A platform-neutral picture of one pad, refreshed by <see cref="ConsoleControllerManager"/>.</summary>
public static class VKGamepad
{
    /// <summary>
    /// The order matters: each value is an index into the buttons array and is matched by number to
    /// the engine's pad buttons. Up to Right must stay adjacent, as IsDirection tests them as a
    /// range.
    /// </summary>
    public enum Buttons { A, B, X, Y, L1, R1, L2, R2, Start, Select, Up, Down, Left, Right, L3, R3 }

    /// <summary>
    /// JustPressed and JustReleased last one refresh each. A test for Pressed alone is therefore
    /// false on the frame in which the button goes down. None must stay first, since Reset clears
    /// the array to zero.
    /// </summary>
    public enum ButtonMode { None, JustPressed, Pressed, JustReleased }

    const float DeadZone = 0.1f;
    const float Threshold = 0.5f;

    public static readonly ButtonMode[] buttons = new ButtonMode[16];
    public static Vector2 LeftStick;
    public static Vector2 RightStick;
    public static Vector2 LeftStickPrev;
    public static Vector2 RightStickPrev;

    public static ButtonMode A => ModeOf(Buttons.A);
    public static ButtonMode B => ModeOf(Buttons.B);
    public static ButtonMode X => ModeOf(Buttons.X);
    public static ButtonMode Y => ModeOf(Buttons.Y);
    public static ButtonMode L1 => ModeOf(Buttons.L1);
    public static ButtonMode R1 => ModeOf(Buttons.R1);
    public static ButtonMode L2 => ModeOf(Buttons.L2);
    public static ButtonMode R2 => ModeOf(Buttons.R2);
    public static ButtonMode Start => ModeOf(Buttons.Start);
    public static ButtonMode Select => ModeOf(Buttons.Select);
    public static ButtonMode Up => ModeOf(Buttons.Up);
    public static ButtonMode Down => ModeOf(Buttons.Down);
    public static ButtonMode Left => ModeOf(Buttons.Left);
    public static ButtonMode Right => ModeOf(Buttons.Right);
    /// <summary>
    /// Confirm and cancel swap A and B on the same test, so they do not fall on one button.
    /// </summary>
    public static ButtonMode confirmButton => DetectEnterButton.useCircleButton() ? B : A;
    public static ButtonMode cancelButton => DetectEnterButton.useCircleButton() ? A : B;

    /// <summary>
    /// Rescales what lies beyond the dead zone so that the value grows from 0 at its edge instead
    /// of jumping. A length of 0.55 becomes (0.55 - 0.1) / 0.9 = 0.5, in the same direction.
    /// </summary>
    static Vector2 LeftStickOutsideDeadZone => LeftStick.Length() is var length and >= DeadZone
        ? LeftStick / length * ((length - DeadZone) / (1 - DeadZone))
        : Vector2.Zero;

    public static ButtonMode ModeOf(Buttons button) => buttons[(int)button];

    /// <summary>
    /// Leaves the sticks alone. The manager keeps its own memory of held buttons, so one that is
    /// still down reads Pressed at the next refresh, not JustPressed.
    /// </summary>
    public static void Reset() => Array.Clear(buttons);

    /// <summary>
    /// The direction buttons win over the stick, and Left wins over Right. The stick counts once
    /// its rescaled value passes 0.5, which for a push straight along the axis is a raw 0.55.
    /// </summary>
    public static int GetAxisRawHorizontal() =>
        Left == ButtonMode.Pressed ? -1 : Right == ButtonMode.Pressed ? 1 : Digital(LeftStickOutsideDeadZone.X);

    public static int GetAxisRawVertical() =>
        Up == ButtonMode.Pressed ? 1 : Down == ButtonMode.Pressed ? -1 : Digital(LeftStickOutsideDeadZone.Y);

    public static bool AnyDown() => buttons.Contains(ButtonMode.JustPressed);

    public static bool AnyUp() => buttons.Contains(ButtonMode.JustReleased);

    /// <summary>
    /// False on the frame of a first press, which AnyDown reports instead.
    /// </summary>
    public static bool Any() => buttons.Contains(ButtonMode.Pressed);

    public static bool AxisLeftJustPressedDirection(Buttons direction) => Entered(LeftStickPrev, LeftStick, direction);

    public static bool AxisRightJustPressedDirection(Buttons direction) => Entered(RightStickPrev, RightStick, direction);

    public static bool AxisLeftJustReleasedDirection(Buttons direction) => Exited(LeftStickPrev, LeftStick, direction);

    public static bool AxisRightJustReleasedDirection(Buttons direction) => Exited(RightStickPrev, RightStick, direction);

    /// <summary>
    /// Any deflection towards the direction counts, with no dead zone, so a stick at (0.3, 0.4) is
    /// both Right and Up.
    /// </summary>
    public static bool AxisLeftIsPressedDirection(Buttons direction) => Along(LeftStick, direction) > 0;

    public static bool wasButtonReleased(Buttons button) => ModeOf(button) == ButtonMode.JustReleased;

    public static bool wasAcceptReleased() => confirmButton == ButtonMode.JustReleased;

    public static bool wasCancelReleased() => cancelButton == ButtonMode.JustReleased;

    /// <summary>
    /// True on the frame in which the direction is let go, by stick or button, not when it goes
    /// down. Buttons that are not directions give false.
    /// </summary>
    public static bool wasDirectionPressed(Buttons direction) =>
        IsDirection(direction) && (AxisLeftJustReleasedDirection(direction) || wasButtonReleased(direction));

    public static bool isDirectionPressed(Buttons direction) =>
        IsDirection(direction) && (AxisLeftIsPressedDirection(direction) || ModeOf(direction) == ButtonMode.Pressed);

    static bool IsDirection(Buttons button) => button is >= Buttons.Up and <= Buttons.Right;

    /// <summary>
    /// Exactly 0.5 or -0.5 still gives 0.
    /// </summary>
    static int Digital(float value) => value < -Threshold ? -1 : value > Threshold ? 1 : 0;

    /// <summary>
    /// Works on raw values. A move from 0.2 to 0.6 counts, but a flick from -0.8 to 0.8 does not,
    /// because the stick must have been near the middle of that axis before.
    /// </summary>
    static bool Entered(Vector2 before, Vector2 now, Buttons direction) =>
        Along(now, direction) >= Threshold && MathF.Abs(Along(before, direction)) <= Threshold;

    /// <summary>
    /// The counterpart of Entered: 0.6 to 0.4 counts, and so does a flick right across to the other
    /// side.
    /// </summary>
    static bool Exited(Vector2 before, Vector2 now, Buttons direction) =>
        Along(before, direction) >= Threshold && Along(now, direction) < Threshold;

    /// <summary>
    /// How far the stick leans towards the direction, negative when it leans away: (0, -0.7) gives
    /// 0.7 for Down and -0.7 for Up. Other buttons give 0, which never reaches the threshold.
    /// </summary>
    static float Along(Vector2 stick, Buttons direction) => direction switch
    {
        Buttons.Up => stick.Y,
        Buttons.Down => -stick.Y,
        Buttons.Left => -stick.X,
        Buttons.Right => stick.X,
        _ => 0,
    };
}
