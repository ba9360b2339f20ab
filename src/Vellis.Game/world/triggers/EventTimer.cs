/// <summary>Fires a scene event some time after it starts. Disabling it does not call the event off.</summary>
public sealed class EventTimer : Component
{
    public enum ModeType { Start, Enable, Create }

    public ModeType mode;
    public float delay;
    public SceneEvent sceneEvent = new();

    protected override void OnCreate() => BeginIf(ModeType.Create);

    protected override void OnEnable() => BeginIf(ModeType.Enable);

    protected override void OnStart() => BeginIf(ModeType.Start);

    void BeginIf(ModeType moment)
    {
        if (mode == moment)
            Scheduler.After(delay, sceneEvent.Invoke, this);
    }
}
