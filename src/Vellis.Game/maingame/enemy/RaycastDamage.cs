namespace OrsoloClone;

/// <summary>The enemy's blow: while enabled, it hurts whatever lies straight ahead. From its first use on, it drips blood.</summary>
public sealed class RaycastDamage : Component
{
    public float damageAmount = 15;
    public float windDownTime = 0.5f;
    public float bloodSpawnRate = 1;
    public LayerMask layers;
    public SceneEvent OnHitEvent = new();
    public SpawnBloodDecalRaycastComponent bloodspawner = null!;

    bool isBusy;

    protected override void OnStart() => Scheduler.Run(Drip(), this);

    protected override void OnPhysicsStep()
    {
        // The player's sight points are triggers that stick out of the body, and would take the blow for it.
        if (isBusy || Message.HumanoidEvents.DamageEvent is not { } damage
            || !Physics.Raycast(Transform.Position, Transform.Forward, out var hit, mask: layers, hitTriggers: false))
            return;

        damage(hit.Collider.Transform, hit.Point, hit.Normal, damageAmount);
        OnHitEvent.Invoke();
        isBusy = true;
        Scheduler.After(windDownTime, () => isBusy = false, this);
    }

    IEnumerator<Wait> Drip()
    {
        while (true)
        {
            yield return Wait.Seconds(bloodSpawnRate);
            bloodspawner.Enabled = true;
            yield return Wait.Frame;
            bloodspawner.Enabled = false;
        }
    }
}
