namespace Vellis.Engine;

/// <summary>Plays a clip into a render texture, on real time: it runs on while the game is paused.</summary>
public sealed class VideoPlayer : Component
{
    public bool Loop;
    public bool PlayOnEnable;

    /// <summary>Where the clip's sound track is played; without one the clip is silent.</summary>
    public SoundSource? SoundOutput;

    /// <summary>Where the picture goes. One is made on first use if none is given.</summary>
    public RenderTexture? Target;

    double time;

    /// <summary>Raised each time the clip's end is reached, looping or not.</summary>
    public event Action<VideoPlayer>? ReachedEnd;

    /// <summary>A new clip starts from its beginning, and plays if the old one was playing.</summary>
    public VideoClip? Clip
    {
        get;
        set
        {
            field = value;
            IsPlaying &= value is not null;
            Time = 0;
        }
    }

    public bool IsPlaying { get; private set; }

    public RenderTexture Picture => Target ??= new RenderTexture();

    /// <summary>Seconds into the clip.</summary>
    [Runtime]
    public double Time
    {
        get => time;
        set
        {
            time = Math.Clamp(value, 0, Clip?.Length ?? 0);
            if (IsPlaying)
                Cue();
        }
    }

    public void Play()
    {
        if (IsPlaying || Clip is null)
            return;

        IsPlaying = true;
        Cue();
    }

    public void Pause()
    {
        if (IsPlaying && Clip?.Sound is not null && SoundOutput.Exists())
            SoundOutput.Stop();
        IsPlaying = false;
    }

    public void Stop()
    {
        Pause();
        time = 0;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        time += Clock.RealDelta;
        if (time < Clip!.Length)
        {
            Picture.Show(Clip.FrameAt(time));
            return;
        }

        if (Loop)
            Time = time % Clip.Length;
        else
            Stop();
        ReachedEnd?.Invoke(this);
    }

    void Cue()
    {
        Picture.Show(Clip!.FrameAt(time));
        if (Clip.Sound is null || !SoundOutput.Exists())
            return;

        SoundOutput.Clip = Clip.Sound;
        SoundOutput.Play();
        SoundOutput.Time = (float)time;
    }
}
