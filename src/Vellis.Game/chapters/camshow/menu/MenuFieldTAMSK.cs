/*
 * Turns a click on the UiButton beside it into the static PressedEvent with this field's Type,
 * which MenuTAMSK acts on. Pointing at the button counts as selecting it, so both make the hover
 * sound.
 */
namespace Tamsk;

/// <summary>A button that steps one of the camera show's options.</summary>
public sealed class MenuFieldTAMSK : UiListener
{
    public static event Action<MenuTAMSK.FieldType>? PressedEvent;

    public MenuTAMSK.FieldType Type;

    protected override void OnStart() => Require<UiButton>().OnClick.Fired += Pressed;

    protected override void OnPointerEnter(UiPointer pointer) => OnSelect();

    protected override void OnSelect() => Message.Sounds.HoverUiEvent?.Invoke();

    void Pressed()
    {
        Message.Sounds.PressUiEvent?.Invoke();
        PressedEvent?.Invoke(Type);
    }
}
