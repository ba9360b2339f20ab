/// <summary>A camera rig whose root turns about the vertical and whose first child, the pivot, tilts.</summary>
public abstract class OrbitRig : Component
{
    /// <summary>What the root follows.</summary>
    public Transform? Target;

    /// <summary>Degrees for a unit of look axis in a frame.</summary>
    public float TurnSpeed = 1.5f;

    /// <summary>How fast the rig eases to the wished-for angles; 0 or less snaps.</summary>
    public float TurnSmoothing = 0.1f;

    public float TiltMax = 75;
    public float TiltMin = 45;

    /// <summary>The tilt follows the stick's deflection, and so returns to level with it.</summary>
    public bool VerticalAutoReturn;

    float rigTurnAngle;
    float pivotTiltAngle;
    Vector3 pivotEulers;

    public Transform Pivot => Transform.Children[0];

    public void HandleRotationMovement(float x, float y)
    {
        if (Clock.Scale < float.Epsilon)
            return;

        rigTurnAngle += TurnSpeed * x;
        if (VerticalAutoReturn)
            pivotTiltAngle = y > 0 ? Scalar.Lerp(0, -TiltMin, y) : Scalar.Lerp(0, TiltMax, -y);
        else
            pivotTiltAngle = Scalar.Clamp(pivotTiltAngle - TurnSpeed * y, -TiltMin, TiltMax);

        var transformTargetRot = Rotations.Euler(0, rigTurnAngle, 0);
        var pivotTargetRot = Rotations.Euler(pivotEulers with { X = pivotTiltAngle });
        float share = TurnSmoothing > 0 ? Scalar.Clamp01(TurnSmoothing * Clock.Delta) : 1;
        Pivot.LocalRotation = Rotations.Slerp(Pivot.LocalRotation, pivotTargetRot, share);
        Transform.LocalRotation = Rotations.Slerp(Transform.LocalRotation, transformTargetRot, share);
    }

    protected override void OnCreate() => pivotEulers = Pivot.EulerAngles;
}
