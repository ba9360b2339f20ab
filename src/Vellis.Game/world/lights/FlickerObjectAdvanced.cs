/// <summary>A failing lamp: on for a while, then a burst of flickers.</summary>
public sealed class FlickerObjectAdvanced : Component
{
    public SceneObject target = null!;
    public MinMaxPair onTime;
    public MinMaxPair flickerRate;
    public MinMaxPair flickerLoops;

    protected override void OnStart() => Scheduler.Run(Fail(), this);

    IEnumerator<Wait> Fail()
    {
        while (true)
        {
            target.SetActive(true);
            yield return Wait.Seconds(onTime.RandomValue);
            // The limit is drawn again before each flicker. With a range of 2 to 5, a burst has at
            // least 2 flickers and at most 5.
            for (int flickers = 0; flickers < flickerLoops.RandomValue; flickers++)
            {
                target.SetActive(true);
                yield return Wait.Seconds(flickerRate.RandomValue);
                // A burst ends dark; the lamp comes back on a frame after the last wait.
                target.SetActive(false);
                yield return Wait.Seconds(flickerRate.RandomValue);
            }

            yield return Wait.Frame;
        }
    }
}
