namespace GraphActions;

/// <summary>Writes a variable on the blackboard of the agent's graph. A missing one is logged, and the task still succeeds.</summary>
public abstract class RemoteSet<T> : ActionTask<Transform>
{
    public Param<string> varName = new();
    public Param<T> newValue = new();

    protected override void OnExecute()
    {
        if (Agent.Get<GraphOwner>() is not { } owner)
            Log.Error($"no blackboard on {Agent.Name}");
        else if (owner.Blackboard.Find<T>(varName.Value) is { } variable)
            variable.Value = newValue.Value;
        else
            Log.Error($"Doesn't have {varName.Value} var");
        End();
    }
}

/// <summary>Writes a whole number.</summary>
public sealed class RemoteSetBBint : RemoteSet<int>
{
    public override string Info => $"<b>Set BBint:</b> {NameOf(Agent)} {varName.Value} <b>to</b> {newValue.Value}";
}

/// <summary>Writes a transform.</summary>
public sealed class RemoteSetBBtransform : RemoteSet<Transform?>
{
    public override string Info => $"<b>{AgentLabel}</b> Set BBtransform: <b>{varName.Value}</b> var to <b>{newValue.Value}</b>";
}
