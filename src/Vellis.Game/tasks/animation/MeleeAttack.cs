namespace GraphTasks;

/// <summary>Holds the animator's "Attack" while the target is within reach. It never ends, and leaves the flag as it is when stopped.</summary>
public class MeleeAttack : ActionTask<Transform>
{
    protected static readonly int attackHash = Animator.Hash("Attack");

    public Param<bool> CanAttack = false;
    public Param<Transform?> Target = new();
    public Param<float> Distance = 2;

    protected Animator animator = null!;

    public override string Info => $"<b>Melee Attack:</b> {NameOf(Target.Value, "null")} <b>Distance:</b> {Distance.Value}";

    protected override string? OnInit() => Need(out animator);

    protected sealed override void OnUpdate()
    {
        if (Has(Target, out var target))
            SetAttacking(CanAttack.Value && Agent.Position.Distance(target.Position) < Distance.Value);
    }

    protected virtual void SetAttacking(bool attacks) => animator.SetBool(attackHash, attacks);
}
