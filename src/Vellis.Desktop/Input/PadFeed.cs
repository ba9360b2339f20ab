/*
 * Poll does one of three things a frame: it drops a pad that has gone, looks for one while there
 * is none, or passes on the buttons and sticks of the one it holds. A pad found in one call is
 * therefore first read in the next.
 */
using Raylib_cs;

namespace Vellis.Desktop;

/// <summary>The first real pad that is plugged in.</summary>
sealed class PadFeed
{
    const int MostPads = 4;

    /// <summary>In the order of <see cref="PadButton"/>.</summary>
    static readonly GamepadButton[] Buttons =
    [
        GamepadButton.RightFaceDown, GamepadButton.RightFaceRight, GamepadButton.RightFaceLeft, GamepadButton.RightFaceUp,
        GamepadButton.LeftTrigger1, GamepadButton.RightTrigger1, GamepadButton.LeftTrigger2, GamepadButton.RightTrigger2,
        GamepadButton.MiddleRight, GamepadButton.MiddleLeft,
        GamepadButton.LeftFaceUp, GamepadButton.LeftFaceDown, GamepadButton.LeftFaceLeft, GamepadButton.LeftFaceRight,
        GamepadButton.LeftThumb, GamepadButton.RightThumb,
    ];

    /// <summary>
    /// Raylib's slot of the pad in use, or -1 while there is none.
    /// </summary>
    int index = -1;

    public void Poll()
    {
        if (index >= 0 && !Raylib.IsGamepadAvailable(index))
        {
            index = -1;
            Devices.Pad.Disconnect();
        }
        else if (index < 0)
        {
            // Plugging and unplugging are followed even without focus; only the readings below
            // wait for it.
            LookForPad();
        }
        else if (Devices.HasFocus)
        {
            for (int i = 0; i < Buttons.Length; i++)
                Devices.Pad.Set((PadButton)i, Raylib.IsGamepadButtonDown(index, Buttons[i]));

            Devices.Pad.TiltLeftStick(Stick(GamepadAxis.LeftX, GamepadAxis.LeftY));
            Devices.Pad.TiltRightStick(Stick(GamepadAxis.RightX, GamepadAxis.RightY));
        }
    }

    void LookForPad()
    {
        // Setting index ends the loop, so the lowest slot wins: with pads in 1 and 3, 1 is taken.
        for (int i = 0; i < MostPads && index < 0; i++)
        {
            if (!Raylib.IsGamepadAvailable(i))
                continue;

            index = i;
            Devices.Pad.Connect(Raylib.GetGamepadName_(i));
        }
    }

    /// <summary>
    /// Raylib gives a stick pushed up as negative Y, so -1 becomes 1 here.
    /// </summary>
    Vector2 Stick(GamepadAxis x, GamepadAxis y) => new(Raylib.GetGamepadAxisMovement(index, x), -Raylib.GetGamepadAxisMovement(index, y));
}
