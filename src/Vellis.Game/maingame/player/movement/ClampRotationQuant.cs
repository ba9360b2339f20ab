namespace OrsoloClone;

/// <summary>Holds its object at a fixed pitch and within a quarter turn to either side, whatever else turns it.</summary>
public sealed class ClampRotationQuant : Component
{
    const float Pitch = -66.024f;
    const float MaxYaw = 90;

    protected override void OnLateUpdate()
    {
        var yaw = Scalar.AngleBetween(0, Transform.LocalEulerAngles.Y);
        Transform.LocalEulerAngles = new Vector3(Pitch, Scalar.Clamp(yaw, -MaxYaw, MaxYaw), 0);
    }
}
