/// <summary>Makes its lens flare swell and fade, out of step with other flares.</summary>
public sealed class LensFlareFader : Component
{
    const float Pause = 0.25f;

    /// <summary>Seconds for each fade, and the longest first wait.</summary>
    public float FadeSpeed = 3;
    public float WaitTime = 3;

    /// <summary>Both levels are replaced whenever it is enabled.</summary>
    public float Brightness = 1.5f;
    public float BrightnessEnd = 1;

    [Nearest] LensFlare lensFlare = null!;
    Routine? fading;

    protected override void OnEnable()
    {
        Brightness = 1;
        BrightnessEnd = 0.5f;
        fading = Scheduler.Run(Fade(), this);
    }

    protected override void OnDisable() => fading?.Stop();

    IEnumerator<Wait> Fade()
    {
        yield return Wait.Seconds(Chance.Range(Pause, WaitTime));
        for (bool rising = true; ; rising = !rising)
        {
            lensFlare.TweenBrightness(rising ? Brightness : BrightnessEnd, FadeSpeed);
            yield return Wait.Seconds(FadeSpeed);
            yield return Wait.Seconds(Pause);
        }
    }
}
