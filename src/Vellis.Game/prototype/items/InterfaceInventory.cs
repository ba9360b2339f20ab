/*
 * Relays an item's messages and its use through static events, naming the ItemMain that Require
 * finds as the one used.
 */
namespace ItemOld;

/// <summary>An item's way of answering the inventory.</summary>
public sealed class InterfaceInventory : Component
{
    public static Action<string>? WriteMessageEvent;
    public static Action<ItemMain>? UsedStatusItemEvent;

    public void WriteMessage(string text) => WriteMessageEvent?.Invoke(text);

    public void UsedStatusItem() => UsedStatusItemEvent?.Invoke(Require<ItemMain>());
}
