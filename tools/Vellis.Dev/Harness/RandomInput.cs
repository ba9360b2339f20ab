namespace Vellis.Dev;

/// <summary>Someone mashing every device at once. It has a generator of its own, so the game's chance is left alone.</summary>
public sealed class RandomInput(int seed)
{
    const int FingerCount = 2;

    static readonly Key[] Keys =
    [
        .. Enum.GetValues<Key>()
            .Where(key => InputPlayer.Main.Actions.Any(action => action.Bindings.Any(binding => binding.Standard.Name == $"{key}"))),
        Key.F5, Key.F6,
    ];

    readonly Random random = new(seed);
    Vector2 mouseSpeed;

    /// <summary>Feeds one frame's worth; call it before each step.</summary>
    public void Feed()
    {
        // Long holds get a character somewhere; the rare keys are those that stop play.
        foreach (Key key in Keys)
            Mash(Devices.Keyboard, key, key == Key.W ? 1 : key is Key.Escape or Key.Tab ? 30 : 6, key == Key.W ? 2 : 0.3f);

        Mash(Devices.Mouse, MouseButton.Left, 1, 0.3f);
        Mash(Devices.Mouse, (MouseButton)random.Next(1, (int)MouseButton.WheelDown + 1), 1, 0.05f);
        if (Every(0.5f))
            mouseSpeed = Tilt() * new Vector2(14, 4);

        Devices.Mouse.MoveBy(mouseSpeed);
        if (!Pointer.IsCaptured && Every(0.5f))
            Devices.Mouse.MoveTo(Somewhere());

        FeedPad();
        FeedFingers();
    }

    void FeedPad()
    {
        if (Every(20))
            Devices.Pad.Connect();
        else if (Every(20))
            Devices.Pad.Disconnect();

        for (PadButton button = 0; button <= PadButton.RightStick; button++)
            Mash(Devices.Pad, button, button is PadButton.Start or PadButton.Select ? 30 : 8, 0.2f);

        if (Every(1))
            Devices.Pad.TiltLeftStick(Tilt());

        if (Every(1))
            Devices.Pad.TiltRightStick(Tilt());
    }

    void FeedFingers()
    {
        for (int finger = 0; finger < FingerCount; finger++)
        {
            if (Every(4))
                Devices.Touch.Press(finger, Somewhere());
            else if (Every(0.3f))
                Devices.Touch.Release(finger);
            else if (Every(0.5f))
                Devices.Touch.MoveTo(finger, Somewhere());
        }
    }

    void Mash<T>(ButtonDevice<T> device, T button, float secondsUp, float secondsDown) where T : struct, Enum
    {
        if (Every(device.IsHeld(button) ? secondsDown : secondsUp))
            device.Set(button, !device.IsHeld(button));
    }

    /// <summary>True about once in so many seconds.</summary>
    bool Every(float seconds) => random.NextSingle() < Stage.FrameSeconds / seconds;

    Vector2 Tilt() => new(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);

    Vector2 Somewhere() => new(random.Next(Display.Width), random.Next(Display.Height));
}
