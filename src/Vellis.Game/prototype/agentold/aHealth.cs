/*
 * Takes damage from the player's pistol and knife through their static events and turns it into
 * flags for the killer's graph. A hit lowers the meter, shows blood and raises PlayerInSight; an
 * empty meter leads to GiveOut, which either raises Retreat or, once Die is set, announces the
 * death and switches the killer off. KillerSpawner refills the meter and sets Die for the boss
 * fight.
 */
namespace AgentOld;

/// <summary>The first killer's health. Running out of it only drives him off, until the boss fight lets him die.</summary>
public sealed class aHealth : Component
{
    const int Full = 100;

    public static Action<Transform>? KillerDeadEvent;

    [Nearest] public aReferences r = null!;
    public int HealthMeter = Full;
    public ParticleEmitter BloodBurst = null!;
    public SoundSource SplatterSound = null!;
    public bool Die;

    public void Refill() => HealthMeter = Full;

    public void Damaged(int amount)
    {
        HealthMeter -= amount;
        BloodBurst.Clear();
        BloodBurst.Play();
        SplatterSound.Play();
        // Checked before GiveOut, so the hit that empties the meter can raise both flags, while
        // hits during a retreat leave PlayerInSight alone.
        if (!r.blackboard.Get<bool>(KillerVar.Retreat))
            r.blackboard.Set(KillerVar.PlayerInSight, true);

        if (HealthMeter <= 0)
            GiveOut();

        Log.Info($"{HealthMeter}");
    }

    protected override void OnEnable()
    {
        PlayerNew.Pistol.DamageEvent += Damaged;
        MeleeDamage.DamageEvent += Damaged;
    }

    protected override void OnDisable()
    {
        PlayerNew.Pistol.DamageEvent -= Damaged;
        MeleeDamage.DamageEvent -= Damaged;
    }

    void GiveOut()
    {
        if (!Die)
        {
            r.blackboard.Set(KillerVar.Retreat, true);
            return;
        }

        // Listeners are told first, while the killer's object is still active.
        KillerDeadEvent?.Invoke(r.transformMine);
        r.aiActions.music.SetActive(false);
        r.objectMine.SetActive(false);
    }
}
