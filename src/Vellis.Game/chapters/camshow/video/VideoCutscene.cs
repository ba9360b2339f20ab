/*
 * Runs a tape in stages: Play sets the clips and starts LeadIn, LeadIn covers a second with static
 * and then starts the tape and stops the clock, and finished puts clock, volume and input map
 * back. The tape's end, a skip and an unplayable clip all lead to finished. Apart from this, Tint
 * keeps the picture's colour changing from OnStart on.
 */
namespace Tamsk;

/// <summary>Cuts from the feed to a tape, and stops the game until the tape ends or is skipped.</summary>
public sealed class VideoCutscene : Component
{
    const float LeadInTime = 1;
    const float TintTime = 1;

    static readonly string[] SkipActions = [InputNames.uiCancel, InputNames.MenuOff, InputNames.InventoryUiOff];

    public SoundSource HiToneAudio = null!;
    public SoundSource jackAudio = null!;
    public SoundSource noiseAudio = null!;

    /// <summary>The static that covers the lead-in.</summary>
    public SceneObject staticCamera = null!;
    public UiImage renderTextureImage = null!;
    public Color[] randomColors = [];

    VideoPlayer videoPlayer = null!;
    SoundSource videoAudio = null!;
    SceneObject videoCamera = null!;
    SceneObject videoCanvas = null!;
    Routine? videoSceneHandle;

    /// <summary>Made once; each tint replays it from where the last one ended.</summary>
    Tween? tint;

    static InputPlayer inputPlayer => InputPlayer.Main;
    static Mixer audioMixer => Mixer.Main;

    protected override void OnEnable()
    {
        Message.Tamsk.VideoCutsceneEvent += Play;
        foreach (var action in SkipActions)
            inputPlayer.On(action, InputEdge.Pressed, skip);
    }

    protected override void OnDisable()
    {
        Message.Tamsk.VideoCutsceneEvent -= Play;
        foreach (var action in SkipActions)
            inputPlayer.Off(action, InputEdge.Pressed, skip);
    }

    protected override void OnStart()
    {
        videoPlayer = GetInChildren<VideoPlayer>(includeInactive: true)!;
        videoAudio = GetInChildren<SoundSource>(includeInactive: true)!;
        videoCamera = GetInChildren<Camera>(includeInactive: true)!.SceneObject;
        videoCanvas = GetInChildren<Canvas>(includeInactive: true)!.SceneObject;
        Tint();
    }

    void Tint()
    {
        var to = randomColors.Random();
        // The first call makes the tween, whose OnComplete calls Tint again; by then it has ended,
        // so it is replayed towards a new colour. Unscaled keeps it moving while Clock.Scale is 0.
        tint = tint is { HasEnded: true } ? tint.Replay(to)
            : Tween.Value(this, () => renderTextureImage.Color, value => renderTextureImage.Color = value, to, TintTime).Unscaled().OnComplete(Tint);
    }

    void Play(VideoClip? video, SoundClip? audio)
    {
        // A lead-in still waiting from an earlier call must not go on beside the new one.
        videoSceneHandle?.Stop();
        // Removing before adding keeps a single subscription when Play is called again before
        // finished; removing an absent handler does nothing.
        videoPlayer.ReachedEnd -= finished;
        videoPlayer.ReachedEnd += finished;
        videoPlayer.Clip = video;
        videoAudio.Clip = audio;
        videoSceneHandle = Scheduler.Run(LeadIn(), this);
    }

    IEnumerator<Wait> LeadIn()
    {
        staticCamera.SetActive(true);
        videoCamera.SetActive(true);
        SetGameVolume(Mixer.Silent);
        jackAudio.Play();
        HiToneAudio.Play();
        yield return Wait.Seconds(LeadInTime);

        // A clip that cannot be played never reaches its end, and time would stand still for good.
        if (videoPlayer.Clip is not { FrameCount: > 0 } || !videoPlayer.IsActiveAndEnabled)
        {
            // Restores sound and input straight away. Without the yield break after it, the
            // routine would go on and set the clock to 0.
            finished(videoPlayer);
            yield break;
        }

        Message.Input.SwapMapEvent?.Invoke(InputNames.Maps.Ui, null);
        videoCanvas.SetActive(true);
        videoPlayer.Play();
        videoAudio.Play();
        noiseAudio.Play();
        staticCamera.SetActive(false);
        Clock.Scale = 0;
    }

    void skip()
    {
        // False before OnStart has set videoPlayer and whenever no tape is playing, so an ordinary
        // press of these keys does not reset the clock and input map.
        if (videoPlayer is { IsPlaying: true })
            finished(videoPlayer);
    }

    void finished(VideoPlayer player)
    {
        player.ReachedEnd -= finished;
        videoSceneHandle?.Stop();
        noiseAudio.Stop();
        jackAudio.Stop();
        HiToneAudio.Stop();
        videoAudio.Stop();
        SetGameVolume(0);
        player.Stop();
        videoCamera.SetActive(false);
        staticCamera.SetActive(false);
        videoCanvas.SetActive(false);
        Message.Input.SwapMapEvent?.Invoke(InputNames.Maps.Default, null);
        Clock.Scale = 1;
    }

    /// <summary>
    /// The value is in decibels, so the 0 that finished passes means unattenuated, not silent;
    /// silence is Mixer.Silent.
    /// </summary>
    static void SetGameVolume(float decibels)
    {
        audioMixer.SetVolume("VolumeMusic", decibels);
        audioMixer.SetVolume("VolumeFoley", decibels);
    }
}
