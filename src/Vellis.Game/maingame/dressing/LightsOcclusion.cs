namespace OrsoloClone;

/// <summary>Of its lights, keeps only those of the room that the player last entered burning.</summary>
public sealed class LightsOcclusion : Component
{
    readonly Dictionary<Light, float> lightIntensities = [];

    /// <summary>How long a fade takes, in seconds.</summary>
    public float fadeSpeed = 1;

    public Light[] lights = [];

    protected override void OnStart()
    {
        foreach (var light in lights)
            lightIntensities[light] = light.Intensity;
    }

    protected override void OnEnable() => LightsOcclusionTrigger.OccludeLightEvent += Occlude;

    protected override void OnDisable() => LightsOcclusionTrigger.OccludeLightEvent -= Occlude;

    void Occlude(string litName)
    {
        foreach (var (light, full) in lightIntensities)
        {
            Tween.KillAll(light);
            Tween.Value(light, () => light.Intensity, value => light.Intensity = value, light.SceneObject.Name == litName ? full : 0, fadeSpeed);
        }
    }
}
