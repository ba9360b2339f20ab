namespace OrsoloClone;

/// <summary>A page that is carried, and read from the hand.</summary>
public sealed class DocumentItem : ItemInteractable
{
    public Sprite Document = null!;

    public override void Use() => MessagesOrsolo.DocumentInteractionEvent?.Invoke(Document);
}
