/// <summary>Switches its light on and off at a steady rate while it is enabled.</summary>
public sealed class LightStrobe : Component
{
    public float rate = 0.1f;

    [Nearest] Light light = null!;
    Routine? strobe;

    protected override void OnEnable() => strobe = Scheduler.Run(Strobe(), this);

    protected override void OnDisable() => strobe?.Stop();

    IEnumerator<Wait> Strobe()
    {
        while (true)
        {
            light.Enabled = !light.Enabled;
            yield return Wait.Seconds(rate);
        }
    }
}
