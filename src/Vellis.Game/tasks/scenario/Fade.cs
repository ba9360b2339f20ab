/*
 * Raises the fade event and, with Wait set, stays running until its own timer of the same length
 * calls End. It does not listen for the fade's completion.
 */
namespace GraphTasks;

/// <summary>Fades the screen to black or back, and may wait for that.</summary>
public sealed class Fade : ActionTask
{
    public Param<bool> Toggle = false;
    public Param<float> Time = 0.5f;
    public Param<bool> Wait = true;

    Routine? waitRoutine;

    public override string Info => $"<b>Fade</b> {(Toggle.Value ? "On" : "Off")} {Time.Value} seconds. {(Wait.Value ? "Wait" : "Don't wait")}";

    protected override void OnExecute()
    {
        Message.Ui.FadeEvent?.Invoke(Toggle.Value, Time.Value);
        if (Wait.Value)
            waitRoutine = Scheduler.After(Time.Value, () => End(), this);
        else
            End();
    }

    /// <summary>
    /// Cancels a pending timer, which could otherwise call End after the task was stopped.
    /// </summary>
    protected override void OnStop() => waitRoutine?.Stop();
}
