/// <summary>Fires when a tagged object enters, again after every wind-down while it stays, and when it leaves.</summary>
public sealed class EventTrigger : TaggedVolume
{
    public SceneEvent _on_enter = new();
    public SceneEvent _on_exit = new();

    protected override void OnTriggerEnter(Collider other)
    {
        OnTriggerStay(other);
        if (IsTagged(other))
            Log.Info(string.Format("{0} trigger enter: {1}", this, other));
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!TryAccept(other))
            return;

        if (delay == 0)
            _on_enter.Invoke();
        else
            Scheduler.After(delay, _on_enter.Invoke, this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsTagged(other))
            return;

        Log.Info(string.Format("{0} trigger exit: {1}", this, other));
        _on_exit.Invoke();
    }
}
