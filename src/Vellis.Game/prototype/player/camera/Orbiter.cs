namespace PlayerNew;

/// <summary>Keeps the camera's point behind the pivot, or over the shoulder, and in front of any wall.</summary>
public sealed class Orbiter : Component
{
    const float Reach = 1;
    const float AimReach = 0.6f;
    const float AimSideways = 0.6f;
    const float Clearance = 0.1f;

    public bool Aim;
    public LayerMask Mask;
    public Vector3 DefaultOffset = new(0, 0, -1);
    public Vector3 AimOffset = new(0.4f, 0, -0.5f);

    /// <summary>How far in front of the pivot the probe starts.</summary>
    public float Gap = 0.2f;

    [Nearest, Authored] RightAxisRig rig = null!;

    public void ManualUpdate()
    {
        Transform orbiter = rig.Orbiter;
        Transform pivot = rig.Pivot;
        var direction = Aim ? AimSideways * pivot.Right - pivot.Forward : -pivot.Forward;
        var ray = new Ray(pivot.Position + Gap * orbiter.Forward, direction.Normalized);

        // The reaches go with the standard offsets; a camera set further back probes as far as it stands.
        float reach = Aim ? MathF.Max(AimReach, -AimOffset.Z) : MathF.Max(Reach, -DefaultOffset.Z);
        if (!Physics.Raycast(ray, out var hit, Gap + reach, Mask, hitTriggers: false))
            orbiter.LocalPosition = Aim ? AimOffset : DefaultOffset;
        else if (!hit.Collider.HasTag(Tags.Player))
            PlaceBefore(hit, orbiter);
    }

    // Also away from the surface, or a camera that meets a wall at a slant would look through it.
    void PlaceBefore(Hit hit, Transform orbiter) =>
        orbiter.Position = hit.Point + Clearance * (hit.Normal + (Aim ? orbiter.Forward - orbiter.Right : orbiter.Forward));
}
