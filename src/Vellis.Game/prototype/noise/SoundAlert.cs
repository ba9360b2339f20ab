/// <summary>Tells the first killer of a sound here, if he is near enough both in a straight line and on foot.</summary>
public sealed class SoundAlert : Component
{
    const float OffMeshRange = 1;

    public static Action<Vector3>? SoundAlertEvent;

    public float Range = 5;

    CalculatePathLength? navHelper;
    Transform? Killer;

    /// <summary>
    /// The cheap straight-line test comes first, as a walk cannot be shorter. With Range 5, a
    /// killer 4 away whose path is 7 long passes here but is not told.
    /// </summary>
    public void SendAlert()
    {
        if (Killer.Exists() && navHelper.Exists() && Vector3.Distance(Transform.Position, Killer.Position) < Range)
            Scheduler.Run(Measure(navHelper, Killer), this);
    }

    protected override void OnStart()
    {
        navHelper = SceneObject.FindByTag(Tags.NavHelper)?.Get<CalculatePathLength>();
        Killer = SceneObject.FindByTag(Tags.Agent)?.Transform;
    }

    IEnumerator<Wait> Measure(CalculatePathLength probe, Transform killer)
    {
        // The probe has to be moved here before it measures, and that may take several waits.
        foreach (var wait in probe.Relocate(Transform))
            yield return wait;

        float length = probe.Calculate(killer.Position);
        // A killer standing just off the mesh has no path, so the nearest mesh point within
        // OffMeshRange is tried instead.
        if (length == CalculatePathLength.NoPath && NavMesh.FindNearest(killer.Position, OffMeshRange, out var nearest))
            length = probe.Calculate(nearest.Position);

        if (length < Range)
            SoundAlertEvent?.Invoke(Transform.Position);
    }
}
