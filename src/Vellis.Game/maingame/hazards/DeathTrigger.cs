/*
 * Sends fpsHealth.Full through the damage event when the player enters, and switches its object
 * off only if a handler was there to receive it.
 */
namespace OrsoloClone;

/// <summary>Kills the player on contact, once.</summary>
public sealed class DeathTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || Message.HumanoidEvents.DamageEvent is not { } damage)
            return;

        damage(other.Transform, Vector3.One, Vector3.Zero, fpsHealth.Full);
        SceneObject.SetActive(false);
    }
}
