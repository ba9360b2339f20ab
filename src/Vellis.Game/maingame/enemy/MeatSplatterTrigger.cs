/*
 * Plays a random splatter sound and a particle burst when a collider with the weapon's tag enters,
 * then ignores further entries until WindDownTime has passed.
 */
namespace OrsoloClone;

/// <summary>Spatters when the enemy's weapon comes down on it.</summary>
public sealed class MeatSplatterTrigger : Component
{
    const string WeaponTag = "KillerWeapon";

    public AudioSourceRandomClip SplatterAudio = new();
    public ParticleEmitter ParticleSplatter = null!;
    public float WindDownTime = 0.5f;

    bool windingDown;

    protected override void OnTriggerEnter(Collider other)
    {
        if (windingDown || !other.HasTag(WeaponTag))
            return;

        SplatterAudio.PlayRandom();
        ParticleSplatter.Play();
        // Hits during the wind-down are dropped, not queued, so one swing that touches several
        // times spatters once.
        windingDown = true;
        Scheduler.After(WindDownTime, () => windingDown = false, this);
    }
}
