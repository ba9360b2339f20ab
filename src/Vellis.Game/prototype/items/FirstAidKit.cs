namespace ItemOld;

/// <summary>Heals the player, and is kept if she needs no healing.</summary>
public sealed class FirstAidKit : Component
{
    /// <summary>The health on offer; the callback hears whether it was taken.</summary>
    public static Action<int, Action<bool>>? UsedEvent;

    public int RestoreHealth;
    [Nearest] public InterfaceInventory InterfaceInventoryMine = null!;

    public void Use() => UsedEvent?.Invoke(RestoreHealth, healed =>
    {
        if (healed)
            InterfaceInventoryMine.UsedStatusItem();
        else
            InterfaceInventoryMine.WriteMessage("My health is full");
    });
}
