namespace ItemOld;

/// <summary>Tells the player to take its item in hand, or to put it away.</summary>
public sealed class EquipableItem : Component
{
    public static Action<Equippable, bool>? EquipEvent;

    public Equippable itemMine;

    public void EquipOn() => EquipEvent?.Invoke(itemMine, true);

    public void EquipOff() => EquipEvent?.Invoke(itemMine, false);
}
