/// <summary>Asks for a menu sound once for each action, from the device in use.</summary>
public sealed class ButtonAudio : UiListener
{
    public static Action? SelectAudioEvent;
    public static Action? ClickAudioEvent;

    protected override void OnSelect() => Raise(SelectAudioEvent, ConfigData.InputType.Joystick);

    protected override void OnSubmit() => Raise(ClickAudioEvent, ConfigData.InputType.Joystick);

    protected override void OnPointerEnter(UiPointer pointer) => Raise(SelectAudioEvent, ConfigData.InputType.KeyboardMouse);

    protected override void OnPointerClick(UiPointer pointer) => Raise(ClickAudioEvent, ConfigData.InputType.KeyboardMouse);

    /// <summary>
    /// Selecting and submitting count only under Joystick, pointer events only under KeyboardMouse.
    /// If a mouse click also selects the button, OnSelect is dropped here and OnPointerClick alone
    /// gets through, so one action gives one click sound.
    /// </summary>
    static void Raise(Action? sound, ConfigData.InputType scheme)
    {
        if (ConfigData.InputTypeCurrent == scheme)
            sound?.Invoke();
    }
}
