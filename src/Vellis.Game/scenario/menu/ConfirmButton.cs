/// <summary>A button that asks for a question to be put before it acts.</summary>
public sealed class ConfirmButton : ReportingButton
{
    public static event Action<Menu.Button>? ConfirmOnEvent;

    public Menu.Button Type;

    protected override void Report() => ConfirmOnEvent?.Invoke(Type);

    // Only the pointer makes this one tick.
    protected override void OnSelect() { }
}
