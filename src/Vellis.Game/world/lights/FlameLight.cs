/// <summary>Pulses its light from its starting intensity to one random value, over and over.</summary>
public sealed class FlameLight : Component
{
    const float Dimmest = 0.5f;
    const float Brightest = 4;
    const float PulseSeconds = 0.2f;

    [Nearest] Light light = null!;

    protected override void OnStart() => light.TweenIntensity(Chance.Range(Dimmest, Brightest), PulseSeconds).WithLoops(Tween.Forever);
}

/// <summary>A marker without behaviour.</summary>
public sealed class LightIntensityRandom : Component;
