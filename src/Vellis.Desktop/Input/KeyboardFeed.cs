using Raylib_cs;

namespace Vellis.Desktop;

/// <summary>The real keyboard.</summary>
sealed class KeyboardFeed
{
    readonly Dictionary<KeyboardKey, Key> keys = Enum.GetValues<Key>().Where(key => key != Key.None).ToDictionary(RealKey);

    public void Poll()
    {
        // The queue also has the keys that went down and up again between two frames, in the order struck. A key that is
        // up again is let go before the next one goes down, so that Down then Enter is not taken as both at once.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (keys.TryGetValue(pressed, out Key key))
            {
                Devices.Keyboard.Release(key);
                Devices.Keyboard.Press(key);
                if (!Raylib.IsKeyDown(pressed))
                    Devices.Keyboard.Release(key);
            }
        }

        foreach ((KeyboardKey real, Key key) in keys)
            Devices.Keyboard.Set(key, Raylib.IsKeyDown(real));
    }

    static KeyboardKey RealKey(Key key) => key is >= Key.Digit0 and <= Key.Digit9
        ? KeyboardKey.Zero + (key - Key.Digit0)
        : Enum.Parse<KeyboardKey>(key.ToString().Replace("Keypad", "Kp"));
}
