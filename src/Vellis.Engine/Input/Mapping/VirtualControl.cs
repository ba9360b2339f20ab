namespace Vellis.Engine;

/// <summary>The share of an action that on-screen controls drive. Like a device, it shows its changes in the next frame.</summary>
public sealed class VirtualControl
{
    const float PressThreshold = 0.5f;

    float fedValue;
    float fedPeak;
    float fedMovement;

    internal float Value { get; private set; }

    internal float Movement { get; private set; }

    internal bool IsDown => MathF.Abs(Value) > PressThreshold;

    internal bool WentDown { get; private set; }

    /// <summary>Holds the axis at a value until it is set again; 1 is a held button.</summary>
    public void Set(float value)
    {
        fedValue = value;
        if (value != 0)
            fedPeak = value;
    }

    /// <summary>Holds the action for one frame.</summary>
    public void Tap(float value = 1) => fedPeak = value;

    /// <summary>Adds a drag, in pixels, that counts like the mouse's movement.</summary>
    public void Move(float pixels) => fedMovement += pixels;

    internal void BeginFrame()
    {
        float before = IsDown ? Value : 0;
        Value = fedValue != 0 ? fedValue : fedPeak;
        WentDown = IsDown && before * Value <= 0;
        Movement = fedMovement;
        fedPeak = 0;
        fedMovement = 0;
    }
}
