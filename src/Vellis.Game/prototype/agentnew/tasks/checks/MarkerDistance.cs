namespace AgentNew.Tasks;

/// <summary>Whether the agent is that close to where it was sent.</summary>
public sealed class MarkerDistance : AgentCondition
{
    public Param<float> Distance = 1.5f;

    protected override bool OnCheck() => r.navigationController.MarkerDistance < Distance.Value;
}
