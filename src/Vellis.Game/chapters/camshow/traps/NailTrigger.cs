namespace Tamsk;

/// <summary>On a nail: when it strikes the room, every nail gun takes its nail back.</summary>
public sealed class NailTrigger : Component
{
    public static event Action? ResetNailEvent;

    LayerMask layers;

    protected override void OnStart() => layers = LayerMask.Of(LayerNames.Wall, LayerNames.Ground, LayerNames.Furniture);

    protected override void OnTriggerEnter(Collider other)
    {
        if (layers.HasLayer(other.SceneObject.Layer))
            ResetNailEvent?.Invoke();
    }
}
