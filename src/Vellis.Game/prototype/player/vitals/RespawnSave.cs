/*
 * Keeps ReSpawnPt up to date with a routine that runs while the component is enabled, and moves
 * the player to it when the death manager raises RespawnEvent.
 */
namespace PlayerNew;

/// <summary>Notes every few seconds where the player safely stands, and puts her back there after a continue.</summary>
public sealed class RespawnSave : Component
{
    const float SaveSeconds = 5;

    [Nearest] public pReferencesOld r = null!;
    public Transform ReSpawnPt = null!;

    public void Respawn()
    {
        Transform.SetTo(ReSpawnPt);
        r.rigidbodyMine.Velocity = Vector3.Zero;
        r.health.HealthMeter = Health.Full;
        // The meter was set directly, so the displays have to be told here.
        Health.UpdateHealthEvent?.Invoke(Health.Full);
    }

    protected override void OnEnable()
    {
        // Gives a valid point at once, since the routine first saves after five seconds.
        ReSpawnPt.SetTo(Transform);
        Manager.Dead.RespawnEvent += Respawn;
        StartRoutine(Saving());
    }

    protected override void OnDisable()
    {
        Manager.Dead.RespawnEvent -= Respawn;
        StopRoutines();
    }

    IEnumerator<Wait> Saving()
    {
        while (true)
        {
            yield return Wait.Seconds(SaveSeconds);
            if (r.motor.isGrounded && r.health.HealthMeter > 0)
                ReSpawnPt.SetTo(Transform);
        }
    }
}
