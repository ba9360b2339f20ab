/// <summary>Hurts what enters it, and is then harmless for a moment.</summary>
public sealed class TrapDamageTrigger : Component
{
    public string damageTag = Tags.Player;
    public float amount = 20;
    public float winddownTime = 1;

    /// <summary>Whether it is armed.</summary>
    public bool active { get; private set; } = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!active || !other.HasTag(damageTag) || Message.HumanoidEvents.DamageEvent is not { } damage)
            return;

        active = false;
        damage(other.Transform, other.NearestPoint(Transform.Position), other.Transform.Forward, amount);
        Scheduler.After(winddownTime, () => active = true, this);
    }
}
