namespace AgentNew.Tasks;

/// <summary>Looks for the player, and notes where she is if it sees her.</summary>
public sealed class CanISeePlayer : AgentCondition
{
    protected override bool OnCheck() => r.sightPlayer.AlertUpdate() == SightResult.Saw;
}
