/// <summary>Plays the feedback sounds of the menus and the inventory.</summary>
public sealed class Sounds : Component
{
    public SoundSource pickupItem = null!;
    public SoundSource cantPickupItem = null!;
    public AudioSourceVariable examineItemOn = new();
    public SoundSource examineItemOff = null!;
    public SoundSource hoverUi = null!;
    public SoundSource pressUi = null!;

    protected override void OnEnable()
    {
        // The delegate binds to the source that the field holds now, and OnDisable can only remove
        // it while the field still holds that source, so keep these fields unchanged while the
        // component is enabled.
        Message.Sounds.PickupItemEvent += pickupItem.Play;
        Message.Sounds.CantPickupItemEvent += cantPickupItem.Play;
        Message.Sounds.ExamineItemOnEvent += ExamineItemOn;
        Message.Sounds.ExamineItemOffEvent += ExamineItemOff;
        Message.Sounds.HoverUiEvent += hoverUi.Play;
        Message.Sounds.PressUiEvent += pressUi.Play;
    }

    protected override void OnDisable()
    {
        Message.Sounds.PickupItemEvent -= pickupItem.Play;
        Message.Sounds.CantPickupItemEvent -= cantPickupItem.Play;
        Message.Sounds.ExamineItemOnEvent -= ExamineItemOn;
        Message.Sounds.ExamineItemOffEvent -= ExamineItemOff;
        Message.Sounds.HoverUiEvent -= hoverUi.Play;
        Message.Sounds.PressUiEvent -= pressUi.Play;
    }

    /// <summary>
    /// Reads the field when the event fires, so unlike the handlers bound straight to a source it
    /// follows a replaced value.
    /// </summary>
    void ExamineItemOn() => examineItemOn.Play();

    void ExamineItemOff()
    {
        // Comes first so that an examine sound that is still playing does not run on under the
        // closing one.
        examineItemOn.Stop();
        examineItemOff.Play();
    }
}
