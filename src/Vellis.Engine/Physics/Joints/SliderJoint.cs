using Jitter2.Dynamics.Constraints;

namespace Vellis.Engine;

/// <summary>Slides along one axis without turning: a drawer.</summary>
public sealed class SliderJoint : Joint
{
    /// <summary>Metres along the axis from the resting pose.</summary>
    public float MinTravel { get; set => Change(ref field, value); }

    public float MaxTravel { get; set => Change(ref field, value); } = 0.4f;

    public float Travel => Vector3.Dot(RestInWorld.ToLocal(Transform.Position), UnitAxis);

    private protected override void Constrain(Vector3 anchor, Vector3 axis)
    {
        Make<PointOnLine>().Initialize(axis, anchor, anchor, new LinearLimit(MinTravel, MaxTravel));
        Make<FixedAngle>().Initialize();
    }
}
