/*
 * Holds the health value and changes it as static events report wounds, falls, shocks and
 * first-aid kits. Blows go through Damage, which announces the new value, shows blood and raises
 * DeadEvent at 0 or below; kits go through UsedFirstAidKid to Restore. RespawnSave writes the
 * meter directly and raises UpdateHealthEvent itself.
 */
namespace PlayerNew;

/// <summary>The player's health, from 100 down.</summary>
public sealed class Health : Component
{
    public const int Full = 100;
    const float BloodPerHit = 0.7f;

    public static Action? DeadEvent;
    public static Action<int>? UpdateHealthEvent;

    public int HealthMeter = Full;
    public SoundSource StabSound = null!;
    public ParticleEmitter BloodBurst = null!;

    public void Damage(int amount)
    {
        HealthMeter -= amount;
        // Sent before the death check, so listeners may receive 0 or a negative number, such as
        // -10 after a blow of 30 at 20.
        UpdateHealthEvent?.Invoke(HealthMeter);
        BleedBehavior.BloodAmount += BloodPerHit;
        BloodBurst.Clear();
        BloodBurst.Play();
        StabSound.Play();
        if (HealthMeter > 0)
            return;

        DeadEvent?.Invoke();
        Log.Info("DEAD");
    }

    public void Restore(int amount)
    {
        // Healing stops at Full: 90 and a kit of 25 give 100.
        HealthMeter = Math.Min(HealthMeter + amount, Full);
        UpdateHealthEvent?.Invoke(HealthMeter);
    }

    /// <summary>Answers whether the kit was needed.</summary>
    public void UsedFirstAidKid(int amount, Action<bool> callback)
    {
        bool hurt = HealthMeter < Full;
        // The caller hears the answer before the healing, so during the callback the meter still
        // has its old value.
        callback(hurt);
        if (hurt)
            Restore(amount);
    }

    /// <summary>Announces nothing, for the death manager hears of a fall or a shock itself; but no respawn point is taken now.</summary>
    public void Dead() => HealthMeter = 0;

    protected override void OnEnable()
    {
        // The events are static and outlive this component, so each subscription here needs its
        // counterpart in OnDisable.
        ItemOld.FirstAidKit.UsedEvent += UsedFirstAidKid;
        FallDeath.FallDeathEvent += Dead;
        Weapon.DamagePlayerEvent += Damage;
        AgentNew.Weapon.DamageEvent += DamageRounded;
        Puddle.ElectrocutedEvent += Dead;
    }

    protected override void OnDisable()
    {
        ItemOld.FirstAidKit.UsedEvent -= UsedFirstAidKid;
        FallDeath.FallDeathEvent -= Dead;
        Weapon.DamagePlayerEvent -= Damage;
        AgentNew.Weapon.DamageEvent -= DamageRounded;
        Puddle.ElectrocutedEvent -= Dead;
    }

    /// <summary>
    /// Halves go to the even number: 2.5 takes 2 and 3.5 takes 4.
    /// </summary>
    void DamageRounded(float amount) => Damage((int)MathF.Round(amount));
}
