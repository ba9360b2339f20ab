/// <summary>Starts the graph on its own object when triggered.</summary>
public sealed class FsmTrigger : Component, ITriggerable
{
    GraphOwner fsm = null!;

    public void Trigger() => fsm.StartGraph();

    protected override void OnCreate() => fsm = Require<GraphOwner>();
}
