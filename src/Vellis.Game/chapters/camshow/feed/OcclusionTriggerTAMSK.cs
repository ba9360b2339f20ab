namespace TAMSK;

/// <summary>A room's entry volume, which says what must exist while the contestant is there.</summary>
public sealed class OcclusionTriggerTAMSK : Component
{
    /// <summary>The objects to keep; the trigger itself.</summary>
    public static event Action<SceneObject[], Transform>? OcclusionTriggerEvent;

    public SceneObject[] stayActive = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            OcclusionTriggerEvent?.Invoke(stayActive, Transform);
    }
}
