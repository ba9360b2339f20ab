/// <summary>Plays the sounds that every <see cref="ButtonAudio"/> asks for.</summary>
public sealed class MenuAudio : Component
{
    [Nearest] public SoundSource MenuSource = null!;
    public SoundClip Click = null!;
    public SoundClip Select = null!;

    /// <summary>
    /// The events are static and outlive this component, so OnDisable must take off both handlers
    /// or a disabled one would still play.
    /// </summary>
    protected override void OnEnable()
    {
        ButtonAudio.ClickAudioEvent += PlayClick;
        ButtonAudio.SelectAudioEvent += PlaySelect;
    }

    protected override void OnDisable()
    {
        ButtonAudio.ClickAudioEvent -= PlayClick;
        ButtonAudio.SelectAudioEvent -= PlaySelect;
    }

    void PlayClick() => Play(Click);

    void PlaySelect() => Play(Select);

    /// <summary>
    /// Both sounds share one source, so the clip has to be set before Play.
    /// </summary>
    void Play(SoundClip clip)
    {
        MenuSource.Clip = clip;
        MenuSource.Play();
    }
}
