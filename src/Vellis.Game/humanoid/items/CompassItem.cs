/// <summary>Shows the compass display. It needs no hand, but any change of hand puts it away.</summary>
public sealed class CompassItem : Item
{
    [Runtime]
    public override bool Equip
    {
        set
        {
            Message.Ui.CompassUiToggleEvent?.Invoke(value);
            ShowEquipped(value);
            base.Equip = value;
        }
    }

    public override void UseFromInventoryMenu() => Equip = !Equip;

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowEquipped(false);
    }
}
