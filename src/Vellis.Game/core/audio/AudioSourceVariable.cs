/// <summary>A sound source that plays at a fresh pitch and volume every time, so that no sound repeats exactly.</summary>
public class AudioSourceVariable
{
    public SoundSource AudioSource = null!;
    public MinMaxPair Pitch = new(1, 1);
    public MinMaxPair Volume = new(1, 1);

    public AudioSourceVariable() { }

    public AudioSourceVariable(SoundSource source, MinMaxPair volume, MinMaxPair pitch)
    {
        AudioSource = source;
        Volume = volume;
        Pitch = pitch;
    }

    /// <summary>Setting it also fixes the volume of every later play.</summary>
    [Runtime]
    public float volumeExplicit
    {
        get => AudioSource.Volume;
        set
        {
            AudioSource.Volume = value;
            Volume = new MinMaxPair(value, value);
        }
    }

    /// <summary>Setting it also fixes the pitch of every later play.</summary>
    [Runtime]
    public float pitchexplicit
    {
        get => AudioSource.Pitch;
        set
        {
            AudioSource.Pitch = value;
            Pitch = new MinMaxPair(value, value);
        }
    }

    [Runtime]
    public SoundClip? clip { get => AudioSource.Clip; set => AudioSource.Clip = value; }

    [Runtime]
    public bool mute { get => AudioSource.Mute; set => AudioSource.Mute = value; }

    public bool isPlaying => AudioSource.IsPlaying;

    public void Play()
    {
        AudioSource.Pitch = Pitch.RandomValue;
        AudioSource.Volume = Volume.RandomValue;
        AudioSource.Play();
    }

    public void Play(SoundClip? sound)
    {
        clip = sound;
        Play();
    }

    public void Play(SoundClip? sound, float volume)
    {
        volumeExplicit = volume;
        Play(sound);
    }

    /// <summary>Fades in from silence. A fade-out in progress is killed, so that it cannot stop the new clip.</summary>
    public void PlayFade(SoundClip? sound, float duration)
    {
        Play(sound);
        float target = AudioSource.Volume;
        AudioSource.Volume = 0;
        Tween.KillAll(AudioSource);
        AudioSource.TweenVolume(target, duration);
    }

    /// <summary>Plays at whatever pitch and volume the source has.</summary>
    public void PlayBypass(SoundClip? sound)
    {
        clip = sound;
        AudioSource.Play();
    }

    public void Stop() => AudioSource.Stop();

    public void StopFade(float duration)
    {
        Tween.KillAll(AudioSource);
        AudioSource.TweenVolume(0, duration).OnComplete(Stop);
    }
}
