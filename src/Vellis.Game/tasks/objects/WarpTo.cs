namespace GraphActions;

/// <summary>Moves the agent's transform to a target, without telling any navigation controller.</summary>
public sealed class WarpTo : ActionTask<Transform>
{
    public Param<Transform?> Target = new();
    public Param<bool> MatchRotation = false;

    public override string Info => $"Warp: <b>{AgentLabel}</b> to <b>{Target}</b>";

    protected override void OnExecute()
    {
        if (Has(Target, out var target))
            Agent.SetPose(target.Position, MatchRotation.Value ? target.Rotation : Agent.Rotation);
        End();
    }
}
