namespace Vellis.Dev.Arcade;

/// <summary>What the players of both arcade games do alike.</summary>
public abstract class ArcadePlayer : Player
{
    /// <summary>Holds the keys that lead along an offset, leaving alone an axis that is within the slack.</summary>
    public static void Steer(Vector2 offset, float slack = 0.15f)
    {
        Devices.Keyboard.Set(Key.D, offset.X > slack);
        Devices.Keyboard.Set(Key.A, offset.X < -slack);
        Devices.Keyboard.Set(Key.W, offset.Y > slack);
        Devices.Keyboard.Set(Key.S, offset.Y < -slack);
    }

    public void Press(Key key)
    {
        Devices.Keyboard.Tap(key);
        Frames(2);
    }
}
