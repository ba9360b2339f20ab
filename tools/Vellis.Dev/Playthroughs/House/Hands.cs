namespace Vellis.Dev;

/// <summary>What the house's player can press. Each has a key, a pad button and a touch button of this name.</summary>
public enum HouseButton { Use, Jump, Crouch, Drop, Items, Swap, SwapBack, Pause, PeekLeft, PeekRight, Behind, Leave }

/// <summary>One way of holding the controls. What is fed in shows in the next frame.</summary>
public abstract class Hands
{
    public static Hands For(ControllerType device) => device switch
    {
        ControllerType.Joystick => new PadHands(),
        ControllerType.Touch => new TouchHands(),
        _ => new DeskHands(),
    };

    protected static float Sensitivity => ControlsSettings._look_sensitivity;

    /// <summary>Walks this way, x to the right and y ahead, until told otherwise.</summary>
    public abstract void Move(Vector2 way);

    /// <summary>Turns by up to so many degrees, right and up, in the next frame. Zero takes the hand off.</summary>
    public abstract void Turn(Vector2 degrees);

    /// <summary>Gives the look axes this value for the next frame, as far as the device can.</summary>
    public void Look(Vector2 amount) => Turn(amount * Sensitivity);

    public abstract void Set(HouseButton button, bool down);
}
