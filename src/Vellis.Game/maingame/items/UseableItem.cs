namespace OrsoloClone;

/// <summary>An item whose use is wired in the scene.</summary>
public sealed class UseableItem : ItemInteractable
{
    public void CanUseToggle(bool usable) => isUsableSelf = usable;
}
