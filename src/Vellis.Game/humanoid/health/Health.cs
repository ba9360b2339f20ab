/*
 * Listens for damage events while enabled and applies those meant for its own character. Damage
 * lowers the meter, plays the blood effects at the wound and calls Dead when nothing is left. Dead
 * raises OnDeathEvent; both methods are virtual, so a subclass can change what a hit or a death
 * does.
 */
namespace Humanoid;

/// <summary>
/// A character's health. It takes the hits that name its own character, bleeds, and dies at every hit that leaves none.
/// </summary>
public class Health : Component
{
    [Nearest] public hReferences r = null!;
    public float HealthMeter = 100;
    public float DamageMultiplier = 1;
    public ParticleEmitter? bloodParticleSystem;
    public SpawnBloodDecalRaycast spawnBloodSplatterDecal = new();
    public SceneEvent OnDeathEvent = new();

    public virtual void Damage(Transform hitTransform, Vector3 hitPt, Vector3 hitNormal, float amount)
    {
        // The event is shared, so each Health hears the hits on other characters too.
        if (hitTransform != r.Transform)
            return;

        // The meter is not clamped. From 100 with a multiplier of 2, a hit of 30 leaves 40 and a
        // second leaves -20, which is death.
        HealthMeter -= DamageMultiplier * amount;
        if (bloodParticleSystem.Exists())
        {
            bloodParticleSystem.Transform.Position = hitPt;
            // Looking at a point one normal away from the wound turns the emitter outwards from
            // the surface.
            bloodParticleSystem.Transform.LookAt(hitPt + hitNormal);
            bloodParticleSystem.Play();
        }

        spawnBloodSplatterDecal.Spawn(hitPt, hitNormal);
        if (HealthMeter <= 0)
            Dead();
    }

    public virtual void Dead() => OnDeathEvent.Invoke();

    protected override void OnEnable() => Message.HumanoidEvents.DamageEvent += Damage;

    protected override void OnDisable() => Message.HumanoidEvents.DamageEvent -= Damage;
}
