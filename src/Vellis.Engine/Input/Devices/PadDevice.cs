/*
 * Collects sticks and connection as they are fed and publishes them in BeginFrame, so readers see
 * one state all frame. Button changes wait in the base class's queue instead. A tilt stands until
 * another replaces it or everything is released.
 */
namespace Vellis.Engine;

/// <summary>The gamepad. Unplugging it lets go of everything.</summary>
public sealed class PadDevice : ButtonDevice<PadButton>
{
    const float DeadZone = 0.18f;

    Vector2 fedLeft;
    Vector2 fedRight;
    bool fedConnected;

    public string Name { get; private set; } = "";

    public bool IsConnected { get; private set; }

    /// <summary>Up and right are positive; the dead zone is already taken out.</summary>
    public Vector2 LeftStick { get; private set; }

    public Vector2 RightStick { get; private set; }

    public void Connect(string name = "Gamepad")
    {
        Name = name;
        fedConnected = true;
    }

    public void Disconnect() => fedConnected = false;

    public void TiltLeftStick(Vector2 tilt) => fedLeft = tilt;

    public void TiltRightStick(Vector2 tilt) => fedRight = tilt;

    public override void ReleaseAll()
    {
        base.ReleaseAll();
        fedLeft = Vector2.Zero;
        fedRight = Vector2.Zero;
    }

    internal override void BeginFrame()
    {
        IsConnected = fedConnected;
        // Comes before the base call, so that releases queued here can already show in this frame.
        if (!IsConnected)
            ReleaseAll();

        base.BeginFrame();
        LeftStick = WithoutDeadZone(fedLeft);
        RightStick = WithoutDeadZone(fedRight);
    }

    static Vector2 WithoutDeadZone(Vector2 tilt)
    {
        float length = tilt.Length();
        // Rescaled so that tilt starts from 0 at the zone's edge: length 0.59 gives 0.41 / 0.82 =
        // 0.5. A zero tilt never reaches the division.
        return length <= DeadZone ? Vector2.Zero : tilt / length * ((MathF.Min(length, 1) - DeadZone) / (1 - DeadZone));
    }
}
