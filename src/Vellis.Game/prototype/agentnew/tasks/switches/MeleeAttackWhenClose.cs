namespace AgentNew.Tasks;

/// <summary>While it may attack, swings whenever the player is in reach.</summary>
public sealed class MeleeAttackWhenClose : AgentWatch
{
    const float Reach = 2;

    static readonly int AttackingBool = Animator.Hash("Attacking");

    public Param<bool> Attacking = new();

    bool isAttacking;

    protected override void OnUpdate()
    {
        if (Attacking.Value || isAttacking)
            r.animatorMine.SetBool(AttackingBool, Attacking.Value && r.PlayerDistance < Reach);

        isAttacking = Attacking.Value;
    }
}
