/// <summary>Something taken a dose at a time. It stays in the inventory when it is empty.</summary>
public abstract class DoseItem : Item
{
    /// <summary>The seconds that one dose lasts.</summary>
    public float durationDrugged = 300;

    public override void UsePressed()
    {
        if (Amount <= 0)
            return;

        ShowAmount(--Amount);
        TakeEffect();
    }

    public override void UseFromInventoryMenu() => UsePressed();

    protected abstract void TakeEffect();

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowAmount(Amount);
        UseButtonUi = "USE";
    }
}
