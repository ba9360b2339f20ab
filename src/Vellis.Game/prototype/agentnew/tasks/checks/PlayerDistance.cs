namespace AgentNew.Tasks;

/// <summary>Whether the player is that close, in a straight line.</summary>
public sealed class PlayerDistance : AgentCondition
{
    public Param<float> Distance = 1.5f;

    protected override bool OnCheck() => r.PlayerDistance < Distance.Value;
}
