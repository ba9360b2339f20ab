using Jitter2.Dynamics.Constraints;

namespace Vellis.Engine;

/// <summary>A ball joint between two bones, with the axis along the bone. It can strain toward a pose, as a muscle does.</summary>
public sealed class RagdollJoint : Joint
{
    AngularServo? muscle;

    /// <summary>Degrees that the axis may lean from the middle of its cone.</summary>
    public float SwingLimit { get; set => Change(ref field, value); } = 40;

    /// <summary>The middle of the cone in the object's own space; zero means the axis. An elbow's lies half way through its bend.</summary>
    public Vector3 SwingCenter { get; set => Change(ref field, value); }

    /// <summary>Degrees about the axis.</summary>
    public float MinTwist { get; set => Change(ref field, value); } = -20;

    public float MaxTwist { get; set => Change(ref field, value); } = 20;

    /// <summary>The most torque spent on reaching <see cref="DriveTarget"/>, in newton metres. 0 hangs limp.</summary>
    public float DriveTorque
    {
        get;
        set
        {
            field = value;
            Strain();
        }
    }

    /// <summary>The wanted rotation of this body in the connected body's frame; none means the resting one.</summary>
    [Runtime]
    public Quaternion? DriveTarget
    {
        get;
        set
        {
            field = value;
            Strain();
        }
    }

    private protected override void Constrain(Vector3 anchor, Vector3 axis)
    {
        var middle = SwingCenter.LengthSquared() > 1e-9f ? RestInWorld.DirectionToWorld(Vector3.Normalize(SwingCenter)) : axis;
        Make<BallSocket>().Initialize(anchor);
        Make<ConeLimit>().Initialize(middle, axis, AngularLimit.FromDegree(0, Math.Clamp(SwingLimit, 1, 175)));
        Make<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(MinTwist, MaxTwist));
        muscle = Make<AngularServo>();
        muscle.Initialize();
        Strain();
    }

    void Strain()
    {
        if (muscle is not { IsValid: true })
            return;

        var target = DriveTarget ?? Rest.Rotation;
        var strains = DriveTorque > 0 && target.LengthSquared() is > 0.5f and < 2;
        muscle.IsEnabled = strains;
        if (!strains)
            return;

        muscle.MaximumTorque = DriveTorque;
        muscle.TargetRelativeOrientation = Quaternion.Normalize(target);
        Own?.Wake();
    }
}
