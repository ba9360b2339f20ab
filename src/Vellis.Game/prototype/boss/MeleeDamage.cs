/// <summary>The trigger on the player's knife.</summary>
public sealed class MeleeDamage : Component
{
    public static Action<int>? DamageEvent;

    public int DamageAmount;

    protected override void OnTriggerEnter(Collider other)
    {
        // The event doesn't say who was touched: every enabled aHealth takes the damage.
        if (other.HasTag(Tags.Agent))
            DamageEvent?.Invoke(DamageAmount);
    }
}
