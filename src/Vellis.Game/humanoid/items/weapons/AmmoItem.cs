/// <summary>Rounds for one kind of gun.</summary>
public sealed class AmmoItem : Item
{
    public ItemData gunData = null!;

    GunItem? gun;

    /// <summary>
    /// The gun is found by its kind, and the cast leaves null if that item is not a GunItem. The
    /// gun then fetches the rounds itself, by its own ammoType.
    /// </summary>
    public override void UseFromInventoryMenu() => Message.Items.CallbackItemsEvent?.Invoke(items =>
    {
        gun = items.Find(item => item.Data == gunData) as GunItem;
        if (gun is null)
            Remark($"You don't have a {gunData.Name}");
        else
            gun.ReloadFromMenu();
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowAmount(Amount);
        UseButtonUi = "RELOAD";
    }
}
