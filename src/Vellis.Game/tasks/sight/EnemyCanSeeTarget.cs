using Humanoid.Agent.Tasks;

namespace GraphTasks;

/// <summary>Whether the enemy has had a target's collider in plain view for a while, along a line at one height.</summary>
public sealed class EnemyCanSeeTarget : SightCondition
{
    public Param<Transform?> Target = new();
    public Vector3 offset;
    public float CountToSpot = 0.5f;

    public override string Info => $"Can See {Target.Name}";

    protected override bool OnCheck() => SpotByLine(Target.Value, offset, offset, CountToSpot);
}
