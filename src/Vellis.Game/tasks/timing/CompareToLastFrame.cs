namespace GraphConditions;

/// <summary>True while a value differs from what it was when the task was first asked.</summary>
public sealed class CompareToLastFrame<T> : ConditionTask
{
    public Param<T> current = new();

    T lastFrame = default!;

    public override string Info => $"Has <b>{current}</b> Chanaged Since Last Frame?";

    protected override string? OnInit()
    {
        lastFrame = current.Value;
        return null;
    }

    protected override bool OnCheck() => !EqualityComparer<T>.Default.Equals(current.Value, lastFrame);
}
