namespace Vellis.Engine;

/// <summary>The mouse. Positions are window pixels from the bottom left.</summary>
public sealed class MouseDevice : ButtonDevice<MouseButton>
{
    Vector2 fedPosition;
    Vector2 fedDelta;

    public Vector2 Position { get; private set; }

    /// <summary>This frame's movement in pixels; it goes on while the pointer is captured.</summary>
    public Vector2 Delta { get; private set; }

    /// <summary>Moves the mouse. A captured pointer stays where it is.</summary>
    public void MoveBy(Vector2 pixels)
    {
        fedDelta += pixels;
        if (!Pointer.IsCaptured)
            fedPosition += pixels;
    }

    public void MoveTo(Vector2 position) => MoveBy(position - fedPosition);

    /// <summary>Says where the pointer is without counting that as movement, as after it was let go.</summary>
    public void Place(Vector2 position) => fedPosition = position;

    /// <summary>A spinning wheel taps faster than frames pass: drop whole notches rather than lag behind it.</summary>
    protected override int MostQueued(MouseButton button) => button >= MouseButton.WheelUp ? 4 : base.MostQueued(button);

    internal override void BeginFrame()
    {
        base.BeginFrame();
        Position = fedPosition;
        Delta = fedDelta;
        fedDelta = Vector2.Zero;
    }
}
