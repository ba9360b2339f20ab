/*
 * Carries out the actions of Hands on Devices.Pad, which the constructor connects first. Walking
 * goes straight to the left stick, turning is scaled for the right one, and buttons go through a
 * fixed table.
 */
namespace Vellis.Dev;

/// <summary>A gamepad.</summary>
sealed class PadHands : Hands
{
    const float DeadZone = 0.18f;

    /// <summary>
    /// Crouch and Leave share B, so pressing or releasing one does the same to the other.
    /// </summary>
    static readonly Dictionary<HouseButton, PadButton> Buttons = new()
    {
        [HouseButton.Use] = PadButton.RightTrigger,
        [HouseButton.Jump] = PadButton.A,
        [HouseButton.Crouch] = PadButton.B,
        [HouseButton.Drop] = PadButton.Down,
        [HouseButton.Items] = PadButton.Y,
        [HouseButton.Swap] = PadButton.Right,
        [HouseButton.SwapBack] = PadButton.Left,
        [HouseButton.Pause] = PadButton.Start,
        [HouseButton.PeekLeft] = PadButton.LeftBumper,
        [HouseButton.PeekRight] = PadButton.RightBumper,
        [HouseButton.Behind] = PadButton.LeftTrigger,
        [HouseButton.Leave] = PadButton.B,
    };

    public PadHands() => Devices.Pad.Connect();

    public override void Move(Vector2 way) => Devices.Pad.TiltLeftStick(way);

    public override void Turn(Vector2 degrees)
    {
        var tilt = (degrees / Sensitivity).Limited(1);
        // Starts the tilt at the dead zone's edge, so that small turns count too: a tilt of 0.5
        // becomes 0.18 + 0.5 * 0.82 = 0.59, and 1 stays 1.
        Devices.Pad.TiltRightStick(tilt.Normalized * DeadZone + tilt * (1 - DeadZone));
    }

    public override void Set(HouseButton button, bool down) => Devices.Pad.Set(Buttons[button], down);
}
