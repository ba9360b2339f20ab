/// <summary>Keeps the player running flat out through an attack, in a world that is faster and smeared.</summary>
public sealed class Cocaine : DoseItem
{
    public SoundSource takeDrugAudio = null!;

    protected override void TakeEffect()
    {
        takeDrugAudio.Play();
        Message.Player.DrugsTakenEvent?.Invoke(durationDrugged);
    }
}
