/// <summary>The first killer's blade.</summary>
public sealed class Weapon : KillerBlade
{
    public static Action<int>? DamagePlayerEvent;

    public int Damage = 25;

    /// <summary>
    /// KillerBlade disarms the collider right after this, which limits how often it is raised.
    /// </summary>
    protected override void Hurt() => DamagePlayerEvent?.Invoke(Damage);
}
