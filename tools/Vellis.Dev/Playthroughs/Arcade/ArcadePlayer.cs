namespace Vellis.Dev.Arcade;

/// <summary>What the players of both arcade games do alike.</summary>
public abstract class ArcadePlayer() : MenuPlayer(ControllerType.Mouse)
{
    /// <summary>Holds the keys that lead along an offset, leaving alone an axis that is within the slack.</summary>
    public static void Steer(Vector2 offset, float slack = 0.15f)
    {
        Devices.Keyboard.Set(Key.D, offset.X > slack);
        Devices.Keyboard.Set(Key.A, offset.X < -slack);
        Devices.Keyboard.Set(Key.W, offset.Y > slack);
        Devices.Keyboard.Set(Key.S, offset.Y < -slack);
    }

    /// <summary>From the first sight of the main menu, which begins by asking about advertising.</summary>
    public void OpenFromMainMenu(string scene)
    {
        Press("Refuse");
        Press("Tapes");
        Press(scene);
        UntilScene(scene);
    }

    public void Press(Key key)
    {
        Devices.Keyboard.Tap(key);
        Frames(2);
    }
}
