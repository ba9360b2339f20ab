namespace AgentNew.Tasks;

/// <summary>Whether the agent has come to the end of its path.</summary>
public sealed class PathComplete : ConditionTask<aReferences>
{
    protected override bool OnCheck() => Agent.navigationController.ReachedDestination();
}
