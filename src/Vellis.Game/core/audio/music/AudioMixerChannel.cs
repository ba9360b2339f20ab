/// <summary>A channel that plays one track at a time. Its object's children are the tracks, and their names the tracks' names.</summary>
public sealed class AudioMixerChannel : Component
{
    readonly Dictionary<string, MusicTrack> tracks = [];

    /// <summary>The track that was played last, even if it has been stopped since.</summary>
    public string isPlaying { get; private set; } = "";

    public bool ContainsTrackCheck(string track) => tracks.ContainsKey(track);

    /// <summary>Every channel hears every request, so a track that is not this one's is ignored.</summary>
    public void Play(string track, float fadeTime, bool loop)
    {
        if (!tracks.TryGetValue(track, out MusicTrack? next))
            return;

        Log.Info(track);
        Stop("", fadeTime);
        isPlaying = track;
        foreach (AudioSourceRandom player in next.AudioSourcesRandom)
        {
            if (loop)
                player.PlayLoopRandom(fadeTime);
            else
                player.PlayRandom(fadeTime);
        }
    }

    /// <summary>Acts when the text is empty or has this channel's name in it.</summary>
    public void Stop(string channels, float fadeTime)
    {
        if (!tracks.TryGetValue(isPlaying, out MusicTrack? current) || (channels != "" && !channels.Contains(SceneObject.Name)))
            return;

        foreach (AudioSourceRandom player in current.AudioSourcesRandom)
            player.Stop(fadeTime);
    }

    protected override void OnCreate()
    {
        foreach (Transform child in Transform.Children)
            tracks.Add(child.Name, new MusicTrack([.. child.GetAllInChildren<AudioSourceRandom>(includeInactive: true)]));
    }

    protected override void OnEnable()
    {
        Message.Audio.PlayAudioChannelEvent += Play;
        Message.Audio.StopAudioChannelEvent += Stop;
    }

    protected override void OnDisable()
    {
        Message.Audio.PlayAudioChannelEvent -= Play;
        Message.Audio.StopAudioChannelEvent -= Stop;
    }

    /// <summary>Players that sound together.</summary>
    public sealed record MusicTrack(AudioSourceRandom[] AudioSourcesRandom);
}
