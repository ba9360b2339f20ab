namespace OrsoloClone;

/// <summary>Tells the house whether the lighter is lit; its item's equip and unequip events call it.</summary>
public sealed class LighterToggleTEMP : Component
{
    public void Toggle(bool lit) => MessagesOrsolo.LighterToggleEvent?.Invoke(lit);
}
