namespace AgentNew.Tasks;

/// <summary>An action of the second agent that works each frame until the graph stops it.</summary>
public abstract class AgentWatch : AgentAction
{
    protected sealed override void OnExecute() { }
}
