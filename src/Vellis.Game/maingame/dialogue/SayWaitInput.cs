namespace Fps.DialogueSystem;

/// <summary>A line that stays until the action button is pressed.</summary>
public sealed class SayWaitInput : SayTask
{
    Routine? listening;

    public override string Info => $"<i>' {Excerpt} '</i> <b>Wait Input</b>";

    static InputPlayer inputPlayer => InputPlayer.Main;

    protected override void OnExecute()
    {
        base.OnExecute();
        listening = Scheduler.Run(Listen(), this);
    }

    protected override void OnStop()
    {
        listening?.Stop();
        inputPlayer.Off(InputNames.Action, InputEdge.Pressed, Continue);
    }

    // A frame late, so that the press which brought this line up does not dismiss it.
    IEnumerator<Wait> Listen()
    {
        yield return Wait.Frame;
        inputPlayer.On(InputNames.Action, InputEdge.Pressed, Continue);
    }

    void Continue() => End();
}
