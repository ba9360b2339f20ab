namespace GraphActions;

/// <summary>Waits a time drawn anew at each run.</summary>
public sealed class WaitRandom : ActionTask
{
    public enum Result { Success, Failure }

    /// <summary>The shortest and the longest wait.</summary>
    public Param<Vector2> waitTime = new();

    public Result finishStatus;

    float waitPicked;

    public override string Info => $"Wait {waitTime} sec.";

    protected override void OnExecute() => waitPicked = waitTime.Value.Random();

    protected override void OnUpdate()
    {
        if (Elapsed >= waitPicked)
            End(finishStatus == Result.Success);
    }
}
