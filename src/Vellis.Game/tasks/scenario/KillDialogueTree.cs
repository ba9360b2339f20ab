namespace GraphTasks;

/// <summary>Stops a dialogue tree with a given outcome.</summary>
public sealed class KillDialogueTree : ActionTask<DialogueTree>
{
    public Param<bool> Result = false;

    public override string Info => $"<b>Kill DialogueTree</b> {NameOf(Agent)} <b>Result</b> {(Result.Value ? "Success" : "Failure")}";

    protected override void OnExecute()
    {
        Agent.Stop(Result.Value);
        End();
    }
}
