/// <summary>Makes a widget tick when it is selected and click when it is used.</summary>
public sealed class WidgetSounds : UiListener
{
    protected override void OnSelect() => Message.Sounds.HoverUiEvent?.Invoke();

    protected override void OnSubmit() => Message.Sounds.PressUiEvent?.Invoke();

    protected override void OnPointerClick(UiPointer pointer) => OnSubmit();
}
