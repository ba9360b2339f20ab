/*
 * Remembers a hit between checks: OnDamage sets a flag that OnCheck reads and clears, so several
 * hits before one check count as one.
 */
namespace GraphTasks;

/// <summary>True once for each hit on the agent's own transform.</summary>
public sealed class IsDamagedCheck : ConditionTask<Transform>
{
    bool result;

    public override string Info => $"<b>Is Damaged:</b> {NameOf(Agent, "null")}";

    protected override void OnEnable()
    {
        Message.HumanoidEvents.DamageEvent += OnDamage;
        // Drops a hit left unread from an earlier run.
        result = false;
    }

    protected override void OnDisable() => Message.HumanoidEvents.DamageEvent -= OnDamage;

    protected override bool OnCheck()
    {
        var wasHit = result;
        result = false;
        return wasHit;
    }

    void OnDamage(Transform hit, Vector3 point, Vector3 normal, float damage) => result |= hit == Agent;
}
