/// <summary>Plays a clip on the screen of a television model.</summary>
public sealed class Television : Component
{
    const string ScreenMaterial = "tv1_screen";

    public VideoClip? videoClip;

    /// <summary>Seconds into the clip at which it starts, and starts again.</summary>
    public double startTime;

    public RenderTexture? renderTexture;
    public bool autoPlay;
    public bool loop;

    VideoPlayer? videoPlayer;
    SoundSource? audioSource;

    /// <summary>
    /// Play sets this and nothing clears it, so it stays true after the clip has ended.
    /// </summary>
    public bool isStarted { get; private set; }

    public void Play()
    {
        if (videoPlayer is null)
            return;

        isStarted = true;
        videoPlayer.Time = startTime;
        videoPlayer.Play();
    }

    protected override void OnCreate()
    {
        // A texture assigned beforehand is kept.
        renderTexture ??= new RenderTexture(320, 240);
        videoPlayer = GetInChildren<VideoPlayer>(includeInactive: true);
        if (videoPlayer is null)
        {
            Log.Error($"The television {SceneObject.Name} has no video player", this);
            return;
        }

        audioSource = GetInChildren<SoundSource>(includeInactive: true);
        videoPlayer.Target = renderTexture;
        videoPlayer.Clip = videoClip;
        videoPlayer.SoundOutput = audioSource;
        if (GetInChildren<Renderer>() is { } model)
            ConnectScreen(model);
        // Play comes last, once the target, clip and sound output are in place.
        if (autoPlay)
            Play();
    }

    protected override void OnUpdate()
    {
        // Looping is done by calling Play again when the player is found idle, so each round
        // begins at startTime and not at the clip's beginning.
        if (loop && videoPlayer is { IsPlaying: false })
            Play();
    }

    void ConnectScreen(Renderer model)
    {
        for (int part = 0; part < model.PartCount; part++)
        {
            // The name need only contain the constant, in the same case, and the search goes on
            // after a hit, so several parts can show the picture.
            if (model.MaterialOf(part).Name.Contains(ScreenMaterial, StringComparison.Ordinal))
                model.OwnMaterial(part).Texture = renderTexture;
        }
    }
}
