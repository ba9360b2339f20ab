namespace Vellis.Engine;

/// <summary>Plays clips, everywhere alike or from its object's place. It falls silent when it is disabled.</summary>
public sealed class SoundSource : Component
{
    // The far ear still hears a sound that is hard to one side, and one behind the head is duller.
    const float WidestPan = 0.8f;
    const float CutoffBehind = 4500;

    public SoundClip? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool Mute;
    public bool PlayOnEnable;
    public SoundGroup Group = SoundGroup.Foley;

    /// <summary>0 is heard the same everywhere; 1 fades with distance and comes from its direction.</summary>
    public float Spatial;

    /// <summary>Full volume inside this distance.</summary>
    public float MinDistance = 1.5f;

    /// <summary>Silent beyond this distance.</summary>
    public float MaxDistance = 20;

    /// <summary>From -1 (left) to 1, for the share of the sound that is not spatial.</summary>
    public float Pan;

    Voice? voice;
    float startTime;

    /// <summary>True while the clip or a one-shot sounds, or waits out its delay.</summary>
    public bool IsPlaying => voice is { IsPaused: false } || Playback.IsSounding(this);

    // Looser than being enabled already, so that a component earlier in the scene can start it while being enabled itself.
    internal bool CanPlay => Enabled && SceneObject.IsActive && !IsDestroyed;

    /// <summary>Seconds into the clip. Set while stopped, it is where the next play starts.</summary>
    [Runtime]
    public float Time
    {
        get => (float)(voice?.Time ?? startTime);
        set
        {
            if (voice == null)
            {
                startTime = Math.Max(0, value);
                return;
            }
            voice.Disconnect(cut: true);
            voice.Time = Math.Max(0, value);
        }
    }

    /// <summary>Starts the clip afresh, or carries on with it after a pause.</summary>
    public void Play()
    {
        if (voice is { IsPaused: true } && voice.Clip == Clip)
            Resume();
        else
            PlayDelayed(0);
    }

    public void PlayDelayed(float seconds)
    {
        if (voice != null)
            Playback.Stop(voice);
        if (Clip == null || !CanPlay)
            return;

        voice = Playback.Start(this, Clip, 1, isOneShot: false);
        voice.Delay = seconds;
        voice.Time = startTime;
        startTime = 0;
    }

    /// <summary>Plays a clip over whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip != null && CanPlay)
            Playback.Start(this, clip, volume, isOneShot: true);
    }

    public void Pause() => Playback.SetPaused(this, true);

    public void Resume() => Playback.SetPaused(this, false);

    public void Stop() => Playback.Stop(this);

    public Tween TweenVolume(float to, float seconds) => Tween.Value(this, () => Volume, value => Volume = value, to, seconds);

    public Tween TweenPitch(float to, float seconds) => Tween.Value(this, () => Pitch, value => Pitch = value, to, seconds);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    internal void Forget(Voice ended)
    {
        if (voice == ended)
            voice = null;
    }

    /// <summary>How much of the sound reaches the left ear and the right.</summary>
    internal Vector2 EarGains()
    {
        float gain = Mute ? 0 : Math.Max(0, Volume) * SoundListener.Volume * Mixer.Main.Gain(Group);
        float pan = Math.Clamp(Pan, -1, 1);
        if (Spatial > 0 && SoundListener.Current?.Transform is { } ears)
        {
            Vector3 offset = Transform.Position - ears.Position;
            gain *= float.Lerp(1, Falloff(offset.Length()), Spatial);
            pan = float.Lerp(pan, Bearing(offset, ears.Right) * WidestPan, Spatial);
        }
        return gain * new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
    }

    internal float Cutoff()
    {
        float cutoff = Mixer.Main.Cutoff(Group);
        if (Get<LowPass>() is { Enabled: true } filter)
            cutoff = Math.Min(cutoff, filter.Cutoff);
        if (Spatial > 0 && SoundListener.Current?.Transform is { } ears)
        {
            // Never quite open, so that the filter does not switch in and out as the player turns.
            float behind = Math.Max(0, -Bearing(Transform.Position - ears.Position, ears.Forward)) * Spatial;
            cutoff = Math.Min(cutoff, float.Lerp(LowPass.Open - 1, CutoffBehind, behind));
        }
        return cutoff;
    }

    // Sounds within arm's length, such as one's own steps, lose their direction instead of flicking from ear to ear.
    static float Bearing(Vector3 offset, Vector3 axis) => Vector3.Dot(offset, axis) / Math.Max(1, offset.Length());

    // Gentler than open air, as sound carries indoors, and brought to nothing at the edge so that no sound pops in or out.
    float Falloff(float distance)
    {
        if (distance >= MaxDistance)
            return 0;
        if (distance <= MinDistance)
            return 1;
        float share = (distance - MinDistance) / (MaxDistance - MinDistance);
        return MathF.Pow(MinDistance / distance, 0.6f) * (1 - share * share);
    }
}
