/// <summary>Keeps panic from slowing the player down.</summary>
public sealed class Pills : DoseItem
{
    public SoundSource takePillAudio = null!;

    protected override void TakeEffect()
    {
        takePillAudio.Play();
        Message.Player.PillsTakenEvent?.Invoke(durationDrugged);
    }
}
