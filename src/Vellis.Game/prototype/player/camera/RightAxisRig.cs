namespace PlayerNew;

/// <summary>The player's orbit rig: root, pivot and orbiter, each the first child of the last. <see cref="Move"/> drives it.</summary>
public sealed class RightAxisRig : OrbitRig
{
    /// <summary>The bone whose height the pivot takes.</summary>
    public Transform? PivotLockTarget;

    public Transform Orbiter => Pivot.Children[0];

    public void ManualUpdate()
    {
        if (Target.Exists())
            Transform.Position = Target.Position;

        if (PivotLockTarget.Exists())
            Pivot.Position = Pivot.Position with { Y = PivotLockTarget.Position.Y };
    }
}
