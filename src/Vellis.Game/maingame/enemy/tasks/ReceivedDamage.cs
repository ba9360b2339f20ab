/*
 * Latches when a gun damage message names a collider on the agent's own transform, and stores the
 * point that was hit.
 */
namespace OrsoloClone.Tasks;

/// <summary>True once after the agent has been shot.</summary>
public sealed class ReceivedDamage : GraphTasks.LatchCondition
{
    public Param<Vector3> hitPt = new();

    public override Type AgentType => typeof(Transform);

    protected override string? OnInit()
    {
        MessagesOrsolo.GunDamageEvent += Shot;
        return null;
    }

    protected override void OnRelease() => MessagesOrsolo.GunDamageEvent -= Shot;

    void Shot(Collider hit, float damage, Vector3 point)
    {
        if (hit.Transform != AgentMember)
            return;

        // Written before latching, so the point is in place once the condition turns true.
        hitPt.Value = point;
        Latch();
    }
}
