/// <summary>A button that leads through the pause menu.</summary>
public sealed class MenuButtonUi : ReportingButton
{
    public static event Action<Menu.Button>? PressedEvent;

    public Menu.Button Type;

    protected override void Report() => PressedEvent?.Invoke(Type);
}
