namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>For as long as it runs, eases the agent's look in while a target is near and out while it is not.</summary>
public sealed class LookIkWeightByDistance : ActionTask<Transform>
{
    /// <summary>Makes no difference.</summary>
    public Param<bool> IkToggle = new();

    public Param<LookAtIk?> LookAtIK = new();
    public Param<Transform?> TargetIk = new();
    public Param<float> DistanceToLook = new();
    public Param<float> Speed = new();

    protected override void OnUpdate()
    {
        if (!Has(LookAtIK, out var look) || !Has(TargetIk, out var target))
            return;

        float goal = Vector3.Distance(Agent.Position, target.Position) < DistanceToLook.Value ? 1 : 0;
        look.Weight = float.Lerp(look.Weight, goal, Scalar.Clamp01(Clock.Delta * Speed.Value));
    }
}
