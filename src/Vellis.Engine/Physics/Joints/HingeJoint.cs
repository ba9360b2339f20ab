using Jitter2.Dynamics.Constraints;

namespace Vellis.Engine;

/// <summary>Turns about one axis only: a door, a lid, a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>Degrees, positive the way that yaw is about the up axis. The whole circle means no limit.</summary>
    public float MinAngle { get; set => Change(ref field, value); } = -180;

    public float MaxAngle { get; set => Change(ref field, value); } = 180;

    /// <summary>Degrees turned from the resting pose, -180 to 180.</summary>
    public float Angle
    {
        get
        {
            var turn = Quaternion.Conjugate(RestInWorld.Rotation) * Transform.Rotation;
            if (turn.W < 0)
                turn = -turn;
            return float.RadiansToDegrees(2 * MathF.Atan2(Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), UnitAxis), turn.W));
        }
    }

    private protected override void Constrain(Vector3 anchor, Vector3 axis)
    {
        Make<BallSocket>().Initialize(anchor);
        Make<HingeAngle>().Initialize(axis, MaxAngle - MinAngle < 360 ? AngularLimit.FromDegree(MinAngle, MaxAngle) : AngularLimit.Full);
    }
}
