/*
 * Turns abstract moves, view turns and house buttons into keyboard and mouse input, with Use on
 * the left mouse button and the rest looked up as keys.
 */
namespace Vellis.Dev;

/// <summary>Keyboard and mouse.</summary>
sealed class DeskHands : Hands
{
    const float DegreesPerPixel = 0.07f;
    const float KeyThreshold = 0.38f;

    static readonly Dictionary<HouseButton, Key> Keys = new()
    {
        [HouseButton.Jump] = Key.Space,
        [HouseButton.Crouch] = Key.C,
        [HouseButton.Drop] = Key.G,
        [HouseButton.Items] = Key.Tab,
        [HouseButton.Swap] = Key.Digit2,
        [HouseButton.SwapBack] = Key.Digit1,
        [HouseButton.Pause] = Key.Escape,
        [HouseButton.PeekLeft] = Key.Q,
        [HouseButton.PeekRight] = Key.R,
        [HouseButton.Behind] = Key.X,
        [HouseButton.Leave] = Key.Backspace,
    };

    public override void Move(Vector2 way)
    {
        // Each direction is compared with the threshold separately: (0.7, 0.7) holds W and D,
        // while (0.3, 0.95) holds W alone. A zero vector releases all four.
        foreach (var (key, share) in (ReadOnlySpan<(Key, float)>)[(Key.W, way.Y), (Key.S, -way.Y), (Key.D, way.X), (Key.A, -way.X)])
        {
            // Only a changed key is sent.
            if (Devices.Keyboard.IsHeld(key) != share > KeyThreshold)
                Devices.Keyboard.Set(key, share > KeyThreshold);
        }
    }

    /// <summary>
    /// At sensitivity 1, a turn of 0.7 degrees becomes 10 pixels.
    /// </summary>
    public override void Turn(Vector2 degrees) => Devices.Mouse.MoveBy(degrees / (DegreesPerPixel * Sensitivity));

    public override void Set(HouseButton button, bool down)
    {
        if (button == HouseButton.Use)
            Devices.Mouse.Set(MouseButton.Left, down);
        else
            Devices.Keyboard.Set(Keys[button], down);
    }
}
