/// <summary>Goes back and forth between two states, half a random period each, until it is stopped.</summary>
public abstract class Flicker : Component
{
    public MinMaxPair rate;
    public bool playOnAwake = true;

    Routine? flickerHandle;

    public void Play()
    {
        Stop();
        flickerHandle = Scheduler.Run(Alternate(), this);
    }

    /// <summary>Leaves things as they are at this moment.</summary>
    public void Stop() => flickerHandle?.Stop();

    protected abstract void Show(bool first);

    protected override void OnStart()
    {
        if (playOnAwake)
            Play();
    }

    IEnumerator<Wait> Alternate()
    {
        while (true)
        {
            Show(true);
            yield return Wait.Seconds(rate.RandomValue / 2);
            Show(false);
            yield return Wait.Seconds(rate.RandomValue / 2);
            yield return Wait.Frame;
        }
    }
}

/// <summary>Flickers one object.</summary>
public sealed class FlickerObject : Flicker
{
    public SceneObject target = null!;

    protected override void Show(bool first) => target.SetActive(first);
}

/// <summary>Shows two objects by turns.</summary>
public sealed class FlickerObjectToggle : Flicker
{
    public SceneObject target1 = null!;
    public SceneObject target2 = null!;

    protected override void Show(bool first)
    {
        target1.SetActive(first);
        target2.SetActive(!first);
    }
}
