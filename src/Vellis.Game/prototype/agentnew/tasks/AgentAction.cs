namespace AgentNew.Tasks;

/// <summary>An action of the second agent. It acts once and succeeds, unless it overrides that.</summary>
public abstract class AgentAction : ActionTask
{
    protected aReferences r { get; private set; } = null!;

    protected override string? OnInit()
    {
        r = Blackboard.Get<aReferences>("r");
        return null;
    }

    protected virtual void Act() { }

    protected override void OnExecute()
    {
        Act();
        End();
    }
}
