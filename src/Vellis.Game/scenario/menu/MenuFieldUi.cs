/// <summary>A button that steps a setting; its child "Field" shows the value.</summary>
public sealed class MenuFieldUi : ReportingButton
{
    public static event Action<Menu.Field>? PressedEvent;

    public Menu.Field Type;
    [Runtime] public UiText Field = null!;

    protected override void Report() => PressedEvent?.Invoke(Type);
}
