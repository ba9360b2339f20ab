namespace SantaGame;

/// <summary>Announces that the player has come indoors, or has gone out.</summary>
public sealed class InteriorExteriorTrigger : Component
{
    public static Action<bool>? InteriorEvent;

    public bool inside;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
            InteriorEvent?.Invoke(inside);
    }
}
