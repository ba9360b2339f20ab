/// <summary>Eases its own light from one random intensity to the next without end.</summary>
public abstract class WaveringLight(float secondsPerChange) : Component
{
    public float rate = secondsPerChange;

    [Nearest] Light light = null!;

    protected abstract float NextIntensity { get; }

    /// <summary>It eases out as a tween would; a chain of real tweens for every candle in the house would litter the heap.</summary>
    protected override void OnStart() => Scheduler.Run(Waver(), this);

    IEnumerator<Wait> Waver()
    {
        while (true)
        {
            var (from, to) = (light.Intensity, NextIntensity);
            float progress = 0;
            while (progress < 1)
            {
                yield return Wait.Frame;
                progress = rate > 0 ? MathF.Min(progress + Clock.Delta / rate, 1) : 1;
                light.Intensity = float.Lerp(from, to, progress * (2 - progress));
            }
        }
    }
}

/// <summary>A quick electric flicker.</summary>
public sealed class LightFlickerTween() : WaveringLight(0.1f)
{
    public MinMaxPair flickerRange;

    protected override float NextIntensity => flickerRange.RandomValue;
}

/// <summary>The slower wavering of a flame.</summary>
public sealed class FlameLightFade() : WaveringLight(0.2f)
{
    public Vector2 lightFadeRange;

    protected override float NextIntensity => Chance.Range(lightFadeRange.X, lightFadeRange.Y);
}
