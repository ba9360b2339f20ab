namespace AgentOld;

/// <summary>While enabled, swings whenever the player is in reach. The harm is the weapon's business.</summary>
public sealed class Attack : Component
{
    const float Reach = 2;

    static readonly int AttackingBool = Animator.Hash("Attacking");

    [Nearest] public aReferences r = null!;
    [Runtime] public bool Attacking;

    protected override void OnUpdate()
    {
        float distance = r.monitorPlayer.PlayerNavDistance;
        if (Attacking ? distance > Reach : distance < Reach)
            Set(!Attacking);
    }

    protected override void OnDisable() => Set(false);

    void Set(bool attacking)
    {
        Attacking = attacking;
        r.animator.SetBool(AttackingBool, attacking);
    }
}
