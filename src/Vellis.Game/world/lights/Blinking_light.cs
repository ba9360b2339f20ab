/// <summary>Every half second, tosses a coin for whether some glowing surfaces and the first light below it are on.</summary>
public sealed class Blinking_light : Component
{
    const float PhaseSeconds = 0.5f;

    public SceneObject[] Emissions = [];

    /// <summary>With any entry at all, the first light below the object blinks.</summary>
    public Light?[] lights = [];

    /// <summary>0 while on, 1 while off.</summary>
    int ran;
    float counter;

    protected override void OnUpdate()
    {
        counter += Clock.Delta;
        if (counter > PhaseSeconds)
        {
            ran = Chance.Range(0, 2);
            counter = 0;
        }

        foreach (var emission in Emissions)
            emission.GetInChildren<Renderer>()?.OwnMaterial().SetColor("_EmissionColor", ran == 1 ? Color.Black : Color.White);
        if (lights.Length == 0)
            return;

        Array.Fill(lights, GetInChildren<Light>());
        lights[0]?.Intensity = ran == 1 ? 0 : 1;
    }
}
