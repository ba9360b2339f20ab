namespace GraphTasks;

/// <summary>Switches the agent off for a frame and on again at the target, so that nothing holds on to its old place.</summary>
public sealed class AgentWarpTo : ActionTask<Transform>
{
    public Param<Transform?> Target = new();

    public override string Info => $"<b>{AgentLabel}</b> Warp To <b>{NameOf(Target.Value)}</b>";

    protected override void OnExecute()
    {
        if (!Has(Target, out var target))
            return;

        Agent.SceneObject.SetActive(false);
        Scheduler.After(0, () =>
        {
            Agent.SetTo(target);
            Agent.SceneObject.SetActive(true);
            End();
        }, this);
    }
}
