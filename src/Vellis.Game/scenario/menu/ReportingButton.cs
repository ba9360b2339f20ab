/// <summary>A menu button that plays the interface's sounds and announces its clicks.</summary>
public abstract class ReportingButton : UiListener
{
    protected abstract void Report();

    protected override void OnStart() => Require<UiButton>().OnClick.Fired += Pressed;

    protected override void OnPointerEnter(UiPointer pointer) => Message.Sounds.HoverUiEvent?.Invoke();

    protected override void OnSelect() => Message.Sounds.HoverUiEvent?.Invoke();

    void Pressed()
    {
        Message.Sounds.PressUiEvent?.Invoke();
        Report();
    }
}
