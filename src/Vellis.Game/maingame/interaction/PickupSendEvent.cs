namespace OrsoloClone;

/// <summary>A collectable whose effect is wired in the scene.</summary>
public sealed class PickupSendEvent : Collectable
{
    public SceneEvent OnPickupEvent = new();

    protected override void OnCollected() => OnPickupEvent.Invoke();
}
