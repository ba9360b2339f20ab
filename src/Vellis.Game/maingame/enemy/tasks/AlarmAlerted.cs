namespace OrsoloClone.Tasks;

/// <summary>True once after an alarm, and moves a marker to where it came from.</summary>
public sealed class AlarmAlerted : GraphTasks.LatchCondition
{
    public Param<Transform?> Target = new();
    public Param<bool> Ignore = new();
    public Param<bool> IgnoreDebug = new();

    protected override string? OnInit()
    {
        MessagesOrsolo.AlarmAlertEvent += Alert;
        return null;
    }

    protected override void OnRelease() => MessagesOrsolo.AlarmAlertEvent -= Alert;

    void Alert(Transform origin)
    {
        if (Ignore.Value || IgnoreDebug.Value)
            return;

        Target.Value?.Position = origin.Position;
        Latch();
    }
}
