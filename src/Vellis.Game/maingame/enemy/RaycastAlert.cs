/// <summary>Looks straight ahead once a second, and reports the enemy if it stands there.</summary>
public sealed class RaycastAlert : Component
{
    const float Interval = 1;
    const float Radius = 0.4f;
    const float Range = 10;

    public static Action<Transform>? AlertedEvent;

    public LayerMask layers;

    Routine? alertHandle;

    protected override void OnEnable() => alertHandle = Scheduler.Run(Watch(), this);

    /// <summary>
    /// Stopping the routine here keeps a later enabling from leaving two watches running side by
    /// side.
    /// </summary>
    protected override void OnDisable() => alertHandle?.Stop();

    IEnumerator<Wait> Watch()
    {
        while (true)
        {
            // The wait comes first, so the first look falls one Interval after enabling.
            yield return Wait.Seconds(Interval);
            // The tag is tested on the hit that the cast returns, so another object of these
            // layers standing in front hides the enemy.
            if (Physics.SphereCast(Transform.Position, Radius, Transform.Forward, out var hit, Range, layers) && hit.Collider.HasTag(Tags.Enemy))
                AlertedEvent?.Invoke(hit.Collider.Transform);
        }
    }
}
