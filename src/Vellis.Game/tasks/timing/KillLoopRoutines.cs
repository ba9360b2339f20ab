namespace GraphActions;

/// <summary>Ends every routine and delayed call on the scheduler, whoever started it.</summary>
public sealed class KillLoopRoutines : ActionTask
{
    protected override void OnExecute()
    {
        Scheduler.StopAll();
        End();
    }
}
