namespace Humanoid.Agent.Tasks;

/// <summary>Whether the agent has had a target's collider in plain view for a while.</summary>
public sealed class CanSeeTarget : SightCondition
{
    public Param<Transform?> target = new();
    public Vector3 offsetAgent;
    public Vector3 offsetTarget;
    public float delayToSpot = 0.5f;

    /// <summary>Makes no difference: anything in the way blocks the view.</summary>
    public LayerMask sightLayers;

    public override string Info => $"Can See {target.Name}";

    protected override bool OnCheck() => SpotByLine(target.Value, offsetAgent, offsetTarget, delayToSpot);
}
