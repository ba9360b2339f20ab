/// <summary>An item that is held to be used, and needs a moment between two uses.</summary>
public abstract class WeaponItem : Item
{
    protected bool isBusy;

    [Runtime]
    public override bool Equip
    {
        set
        {
            ShowEquipped(value);
            base.Equip = value;
        }
    }

    public override void UseFromInventoryMenu() => RequestHand(!Equip);

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowEquipped(false);
    }

    /// <summary>The wait is the scheduler's, so it also runs out while a cut-scene hides the weapon.</summary>
    protected void StayBusy(float seconds)
    {
        isBusy = true;
        Scheduler.After(seconds, () => isBusy = false, this);
    }
}
