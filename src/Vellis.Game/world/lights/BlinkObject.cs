/// <summary>Switches its own object off and on for as long as it exists.</summary>
public sealed class BlinkObject : Component
{
    public float rate = 0.25f;

    Routine? blinker;

    protected override void OnStart() => blinker = Scheduler.Run(Blink(), this);

    protected override void OnDestroy() => blinker?.Stop();

    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            SceneObject.SetActive(false);
            yield return Wait.Seconds(rate);
            SceneObject.SetActive(true);
            yield return Wait.Seconds(rate);
            yield return Wait.Frame;
        }
    }
}
