namespace OrsoloClone;

/// <summary>One of the two volumes at a vent's mouth, which report that the player has gone in or come out.</summary>
public sealed class VentEnterExitTrigger : Component
{
    /// <summary>True on the inner volume.</summary>
    public bool toggle;

    public bool floorVent;

    public Transform? ventEnteredExited => Transform.Parent;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            MessagesOrsolo.VentEnterExitEvent?.Invoke(toggle);
    }
}
