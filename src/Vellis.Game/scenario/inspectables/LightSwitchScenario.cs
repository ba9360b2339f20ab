/// <summary>A switch whose dialogue tree turns its lights on and off.</summary>
public sealed class LightSwitchScenario : DialogueTreeScenario
{
    public List<SceneObject> Lights = [];

    [Authored] bool power;

    public LightSwitchScenario() => maxDistance = 1.5f;

    [Runtime]
    public bool Power
    {
        get => power;
        set
        {
            foreach (var light in Lights)
                light.SetActive(value);
            power = value;
        }
    }

    /// <summary>
    /// Power is read when the delay ends, not at the call, so two calls within one delay cancel
    /// out.
    /// </summary>
    public void ToggleLights(float delay) => this.Invoke(() => Power = !Power, delay);

    /// <summary>
    /// Passes the authored value through the setter, so the lights match it from the start.
    /// </summary>
    protected override void OnStart() => Power = power;
}
