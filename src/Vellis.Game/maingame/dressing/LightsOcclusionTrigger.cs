namespace OrsoloClone;

/// <summary>Names its room's light to every <see cref="LightsOcclusion"/> when the player comes in.</summary>
public sealed class LightsOcclusionTrigger : Component
{
    public static Action<string>? OccludeLightEvent;

    public Light light = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            OccludeLightEvent?.Invoke(light.SceneObject.Name);
    }
}
