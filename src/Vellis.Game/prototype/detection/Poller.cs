/// <summary>A component that does its work every so often while it is enabled, in one loop however often it is switched.</summary>
public abstract class Poller : Component
{
    Routine? loop;

    protected abstract float Interval { get; }

    protected abstract void Poll();

    protected override void OnEnable() => loop = StartRoutine(Polling());

    protected override void OnDisable() => loop?.Stop();

    IEnumerator<Wait> Polling()
    {
        // The rest of the scene may not be up yet.
        yield return Wait.Frame;
        while (true)
        {
            Poll();
            yield return Wait.Seconds(Interval);
        }
    }
}
