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

    /// <summary>Made once and replayed for each fade that starts after the last has ended.</summary>
    Tween? fade;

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
            float level = rising ? Brightness : BrightnessEnd;
            fade = fade is { HasEnded: true } ? fade.Replay(level) : lensFlare.TweenBrightness(level, FadeSpeed);
            yield return Wait.Seconds(FadeSpeed);
            yield return Wait.Seconds(Pause);
        }
    }
}
