/// <summary>Fires once when a tagged object enters and once when it leaves. The two share one wind-down.</summary>
public sealed class EventTriggerWithExit : TaggedVolume
{
    public SceneEvent OnEnter = new();
    public SceneEvent OnExit = new();

    protected override void OnTriggerEnter(Collider other) => Fire(OnEnter, other);

    protected override void OnTriggerExit(Collider other) => Fire(OnExit, other);

    void Fire(SceneEvent calls, Collider other)
    {
        if (TryAccept(other))
            Scheduler.After(delay, calls.Invoke, this);
    }
}
