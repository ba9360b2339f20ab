namespace GraphTasks;

/// <summary>Waits for the end of a journey that another task began.</summary>
public sealed class WaitforAgentToReachDest : ActionTask<Transform>
{
    public override string Info => $"Wait for {NameOf(Agent)} to reach destination";

    protected override void OnExecute() => Message.Agent.ReachedNavigationTargetEvent += OnArrival;

    protected override void OnStop() => Message.Agent.ReachedNavigationTargetEvent -= OnArrival;

    void OnArrival(Transform arrived)
    {
        Log.Info(arrived.Name);
        if (arrived == Agent)
            End();
    }
}
