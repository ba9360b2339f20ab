/*
 * Listens to the gun's damage event while enabled, and raises DamageEvent for the first shot whose
 * collider is its own.
 */
namespace OrsoloClone;

/// <summary>Reacts to the first shot that hits its collider.</summary>
public sealed class RecieveDamageEvent : Component
{
    public SceneEvent DamageEvent = new();
    [Nearest] public Collider collider = null!;

    bool damaged;

    protected override void OnEnable() => MessagesOrsolo.GunDamageEvent += Receive;

    protected override void OnDisable() => MessagesOrsolo.GunDamageEvent -= Receive;

    void Receive(Collider hit, float damage, Vector3 point)
    {
        if (damaged || hit != collider)
            return;

        // Set before the event is raised, so a listener that sets off another shot cannot trigger
        // it twice.
        damaged = true;
        DamageEvent.Invoke();
    }
}
