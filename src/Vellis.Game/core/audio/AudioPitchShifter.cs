/// <summary>Lets the pitch of its object's sound drift, like a stretched tape; also while the game is paused.</summary>
public sealed class AudioPitchShifter : Component
{
    public MinMaxPair pitchRange;

    /// <summary>Seconds for each glide.</summary>
    public MinMaxPair speedRange;

    SoundSource source = null!;
    Tween? glide;

    protected override void OnEnable()
    {
        source = Require<SoundSource>();
        Glide();
    }

    protected override void OnDisable() => glide?.Kill();

    void Glide() => glide = source.TweenPitch(pitchRange.RandomValue, speedRange.RandomValue).Unscaled().OnComplete(Glide);
}
