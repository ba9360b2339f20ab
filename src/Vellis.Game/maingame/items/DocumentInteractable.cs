namespace OrsoloClone;

/// <summary>A page that is read where it lies.</summary>
public sealed class DocumentInteractable : Interactable
{
    public Sprite Document = null!;
    public SceneEvent onReadEvent = new();

    public override void Interact()
    {
        MessagesOrsolo.DocumentInteractionEvent?.Invoke(Document);
        onReadEvent.Invoke();
    }
}
