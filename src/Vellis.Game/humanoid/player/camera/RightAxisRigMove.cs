/// <summary>The orbit rig: the root turns, its first child (the pivot) tilts, and the pivot's first child orbits.</summary>
public sealed class RightAxisRigMove : Component
{
    public Transform? TargetToFollow;
    public Transform? PivotLockTarget;

    /// <summary>A point straight ahead of the rig, which the body faces while it strafes.</summary>
    public Transform ForwardTarget = null!;

    /// <summary>Degrees for each unit of look input.</summary>
    public float TurnSpeed = 1.5f;

    /// <summary>The share of the remaining turn made in a second; 0 turns at once.</summary>
    public float TurnSmoothing = 0.1f;

    public float TiltMax = 75;
    public float TiltMin = 45;

    /// <summary>The stick sets the tilt instead of changing it, so that the view levels when it is let go.</summary>
    public bool VerticalAutoReturn;

    Vector3 pivotEulers;

    public Transform Pivot => Transform.Children[0];
    public Transform Orbiter => Pivot.Children[0];

    /// <summary>The heading that the rig is turning to.</summary>
    public float rigTurnAngle { get; private set; }

    /// <summary>The tilt that the pivot is turning to; positive looks down.</summary>
    public float pivotTiltAngle { get; private set; }

    /// <summary>Puts the rig on a transform and makes that heading its own, so that it does not swing back.</summary>
    public void MoveTo(Transform place)
    {
        Transform.SetTo(place);
        rigTurnAngle = place.EulerAngles.Y;
    }

    public void ManualUpdate()
    {
        if (TargetToFollow.Exists())
            Transform.Position = TargetToFollow.Position;

        if (PivotLockTarget.Exists())
            Pivot.Position = PivotLockTarget.Position;
    }

    public void HandleRotationMovement(float x, float y)
    {
        if (Clock.Scale == 0)
            return;

        rigTurnAngle += TurnSpeed * x;
        if (VerticalAutoReturn)
            pivotTiltAngle = y > 0 ? Scalar.Lerp(0, -TiltMin, y) : Scalar.Lerp(0, TiltMax, -y);
        else
            pivotTiltAngle = Scalar.Clamp(pivotTiltAngle - TurnSpeed * y, -TiltMin, TiltMax);

        var transformTargetRot = Rotations.Euler(0, rigTurnAngle, 0);
        var pivotTargetRot = Rotations.Euler(pivotEulers with { X = pivotTiltAngle });
        float share = TurnSmoothing > 0 ? TurnSmoothing * Clock.Delta : 1;
        Pivot.LocalRotation = Rotations.Slerp(Pivot.LocalRotation, pivotTargetRot, share);
        Transform.Rotation = Rotations.Slerp(Transform.Rotation, transformTargetRot, share);
    }

    protected override void OnCreate()
    {
        pivotEulers = Pivot.LocalEulerAngles;
        rigTurnAngle = Transform.EulerAngles.Y;
    }

    protected override void OnEnable() => Message.Config.RightAxisTurnSmoothingEvent += SetSmoothing;

    protected override void OnDisable() => Message.Config.RightAxisTurnSmoothingEvent -= SetSmoothing;

    void SetSmoothing(float value) => TurnSmoothing = value;
}
