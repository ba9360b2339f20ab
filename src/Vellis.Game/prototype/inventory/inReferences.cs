using ItemOld;

namespace InventoryOld;

/// <summary>The hub of the slot inventory.</summary>
public sealed class inReferences : Component
{
    [Nearest] public InventoryMain main = null!;
    [Nearest] public inData data = null!;
    [Nearest] public inView view = null!;
    [Nearest] public inActions actions = null!;
    [Nearest] public inItems items = null!;
    [Nearest] public inExamine examine = null!;
    [Nearest] public Typewriter typewriter = null!;
    public UiText InventoryText = null!;
}

/// <summary>The slots; there is room for as many items as the list is long.</summary>
public sealed class inData : Component
{
    public List<Slot> Slots = [];
    public ItemMain?[] ItemTemplates = new ItemMain?[1];
}

/// <summary>An item and how much of it there is; no item means an empty slot.</summary>
public sealed class Slot
{
    public ItemMain? ItemMine;
    public int Amount;
}
