namespace Fps.DialogueSystem;

/// <summary>A line that stays for a set time.</summary>
public sealed class SayWaitTimer : SayTask
{
    public Param<float> WaitTimer = new();

    public override string Info => $"<i>' {Excerpt} '</i> <b>Wait Timer</b>";

    protected override void OnUpdate()
    {
        if (Elapsed >= WaitTimer.Value)
            End();
    }
}
