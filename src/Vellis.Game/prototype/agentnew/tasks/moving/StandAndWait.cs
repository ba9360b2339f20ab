namespace AgentNew.Tasks;

/// <summary>Halts the agent where it is.</summary>
public sealed class StandAndWait : AgentAction
{
    protected override void Act() => r.navigationController.StopNav();
}
