/*
 * Breaks a pane when its own collider is shot or when something tagged as scenario strikes it.
 * Both ways lead to Break, which reports the noise, passes its settings to the shatterer and plays
 * the sound before the pane is shattered.
 */
namespace OrsoloClone;

/// <summary>Glass that a thrown thing or a bullet shatters, loudly.</summary>
public sealed class BreakableGlass : Component
{
    public float explosionForce = 10;
    public int numberOfFragments = 10;

    /// <summary>On another object, since this one is switched off as it breaks.</summary>
    public AudioSourceRandom damagedAudio = null!;

    public float AlertRange = 100;
    public bool collisionBreak = true;
    [Nearest] public Collider collider = null!;
    [Nearest] public Shatterer shatterer = null!;

    protected override void OnEnable() => MessagesOrsolo.GunDamageEvent += Shot;

    protected override void OnDisable() => MessagesOrsolo.GunDamageEvent -= Shot;

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Collider.HasTag(Tags.Scenario))
            Break();
    }

    void Shot(Collider hit, float damage, Vector3 point)
    {
        if (hit == collider)
            Break();
    }

    void Break()
    {
        // The flag governs bullets as well as collisions, and the active check keeps a pane that
        // is already switched off from breaking twice.
        if (!collisionBreak || !SceneObject.IsActive)
            return;

        Message.Detectable.NoiseMadeEvent?.Invoke(Transform.Position, AlertRange);
        (shatterer.Force, shatterer.Fragments) = (explosionForce, numberOfFragments);
        damagedAudio.PlayRandom();
        shatterer.Shatter(SceneObject);
    }
}
