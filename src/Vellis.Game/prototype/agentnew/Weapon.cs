/*
 * Reports a hit by raising a static event that carries Damage.
 */
namespace AgentNew;

/// <summary>The second agent's blade.</summary>
public sealed class Weapon : KillerBlade
{
    public static Action<float>? DamageEvent;

    public float Damage = 25;

    protected override void Hurt() => DamageEvent?.Invoke(Damage);
}
