/// <summary>Fades a light out while the player is far from it.</summary>
public sealed class LightOcclude() : PlayerOccluder(10)
{
    const float FadeRate = 5;
    const float LeastIntensity = 0.1f;

    [Nearest] public Light lightMine = null!;

    LensFlare? lensFlare;
    float intensityDefault;

    protected override void OnStart()
    {
        base.OnStart();
        lensFlare = Get<LensFlare>();
        // The brightness set in the scene is the level to which the light returns.
        intensityDefault = lightMine.Intensity;
    }

    protected override void OnUpdate()
    {
        // Covers a share of the remaining gap, about 1/12 at 60 frames a second, so the fade slows
        // down as it nears its goal.
        lightMine.Intensity = Scalar.Lerp(lightMine.Intensity, IsPlayerNear ? intensityDefault : 0, Clock.Delta * FadeRate);
        // The fade only approaches 0, so the light is switched off at 0.1.
        lightMine.Enabled = lightMine.Intensity > LeastIntensity;
        lensFlare?.Enabled = false;
    }
}
