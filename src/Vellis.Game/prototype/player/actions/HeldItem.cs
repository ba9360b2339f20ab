using ItemOld;

/// <summary>Something that the inventory puts in the player's hand and takes out again.</summary>
public abstract class HeldItem : Component
{
    public bool Equipped;

    protected abstract Equippable Kind { get; }

    public void Equip(Equippable item, bool on)
    {
        if (item != Kind)
            return;

        Equipped = on;
        Show(on);
    }

    protected abstract void Show(bool on);

    protected override void OnEnable() => EquipableItem.EquipEvent += Equip;

    protected override void OnDisable() => EquipableItem.EquipEvent -= Equip;

    protected override void OnStart() => Equip(Kind, Equipped);
}
