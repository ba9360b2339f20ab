namespace AgentNew.Tasks;

/// <summary>A question about the second agent.</summary>
public abstract class AgentCondition : ConditionTask
{
    protected aReferences r { get; private set; } = null!;

    protected override string? OnInit()
    {
        r = Blackboard.Get<aReferences>("r");
        return null;
    }
}
