/// <summary>Decides what music plays: the default track, a piece that interrupts it, the chase or the death track.</summary>
public sealed class MusicMixer : Component
{
    /// <summary>
    /// While the state is Chase, requests to play or stop tracks are turned away, though a new
    /// default track is still remembered. The chase and death methods do not check it.
    /// </summary>
    public enum StateType { Music, Chase }

    const float Fade = 0.5f;

    public StateType State = StateType.Music;
    public string defaultTrack = "";
    public string deadTrack = "";
    public string chaseTrack = "";
    public AudioMixerChannel[] musicChannels = [];
    public AudioMixerChannel chaseChannel = null!;

    /// <summary>Seconds of silence after a chase.</summary>
    public MinMaxPair restartDefaultTrackDelay;

    public AudioSourceRandom jumpscare = null!;

    Routine? pendingRestart;

    /// <summary>
    /// Set by PlaySingleTrack and cleared by StopAllMusic alone. It stays true after a piece that
    /// does not loop has run out, so it tells what was last asked for rather than whether anything
    /// sounds.
    /// </summary>
    public bool isPlayingMusic { get; private set; }

    public void SetPlayDefaultTrack(string track, float fadeTime)
    {
        // A piece from PlayTrack also sets the flag, so naming the current default again leaves
        // that piece alone.
        if (track == defaultTrack && isPlayingMusic)
            return;

        // Stored even during a chase, when the call below does nothing. The restart after the
        // chase reads the field when it fires and so picks up the new name.
        defaultTrack = track;
        PlayDefaultTrack(fadeTime);
    }

    public void PlayDefaultTrack(float fadeTime)
    {
        if (State == StateType.Music)
            PlaySingleTrack(defaultTrack, fadeTime, loop: true);
    }

    public void PlayTrack(string track, float fadeTime, float restartSeconds)
    {
        if (State != StateType.Music)
            return;

        PlaySingleTrack(track, fadeTime, loop: false);
        // Counted from the start of the piece, not from its end: with 30 the default track comes
        // in 30 seconds from now, even over a longer piece. Zero or less schedules nothing.
        if (restartSeconds > 0)
            RestartAfter(restartSeconds);
    }

    public void StopTrack(float fadeTime, float restartSeconds)
    {
        if (State != StateType.Music)
            return;

        // Must come before RestartAfter, because it cancels the pending restart and would
        // otherwise cancel the one scheduled below.
        StopAllMusic(fadeTime);
        if (restartSeconds > 0)
            RestartAfter(restartSeconds);
    }

    public void StopAllMusic(float fadeTime)
    {
        isPlayingMusic = false;
        pendingRestart?.Stop();
        // A channel acts only on text that contains its own name, so each is handed exactly that.
        foreach (AudioMixerChannel channel in musicChannels)
            channel.Stop(channel.SceneObject.Name, fadeTime);
    }

    public void StopEverything()
    {
        StopAllMusic(Fade);
        ChaseStop();
    }

    public void ChasePlay()
    {
        // From here on PlayTrack, StopTrack and PlayDefaultTrack are ignored, so nothing they are
        // asked for sounds over the chase track.
        State = StateType.Chase;
        StopAllMusic(Fade);
        chaseChannel.Play(chaseTrack, Fade, loop: true);
    }

    public void ChaseStop()
    {
        // The state is left as it is. After a chase it stays Chase through the silence, and other
        // requests are refused until the restart fires or DeadMusic runs.
        pendingRestart?.Stop();
        chaseChannel.Stop(chaseChannel.SceneObject.Name, Fade);
    }

    /// <summary>The default track comes back only for a player who answers that they are alive.</summary>
    public void ChaseStopRestartDefaultTrack()
    {
        ChaseStop();
        // The health comes back through the callback, called by whoever listens. With no listener,
        // or an answer of 0, no restart is scheduled and the state does not change here.
        Message.Player.ReturnHealthMeterValueEvent?.Invoke(health =>
        {
            if (health > 0)
                RestartAfter(restartDefaultTrackDelay.RandomValue);
        });
    }

    public void DeadMusic()
    {
        // Also cancels a pending restart, which would otherwise replace the death track with the
        // default one.
        ChaseStop();
        // Reopens the mixer to ordinary requests. The death track itself does not need it, since
        // PlaySingleTrack does not look at the state.
        State = StateType.Music;
        PlaySingleTrack(deadTrack, Fade, loop: true);
    }

    public void JumpscarePlay() => jumpscare.PlayRandom();

    protected override void OnEnable()
    {
        // Each subscription here needs its counterpart in OnDisable, or a disabled mixer would go
        // on answering that event.
        Message.Player.DeadEvent += StopEverything;
        Message.Enemy.DespawnEvent += ChaseStopRestartDefaultTrack;
        Message.Audio.ChasePlayEvent += ChasePlay;
        Message.Audio.ChaseStopRestartDefaultEvent += ChaseStopRestartDefaultTrack;
        Message.Audio.JumpscareEvent += JumpscarePlay;
        Message.Audio.SetPlayDefaultTrackEvent += SetPlayDefaultTrack;
        Message.Audio.PlayDefaultTrackEvent += PlayDefaultTrack;
        Message.Audio.PlayMusicTrackEvent += PlayTrack;
        Message.Audio.StopMusicTrackEvent += StopTrack;
        Message.Audio.DeadMusicEvent += DeadMusic;
    }

    protected override void OnDisable()
    {
        Message.Player.DeadEvent -= StopEverything;
        Message.Enemy.DespawnEvent -= ChaseStopRestartDefaultTrack;
        Message.Audio.ChasePlayEvent -= ChasePlay;
        Message.Audio.ChaseStopRestartDefaultEvent -= ChaseStopRestartDefaultTrack;
        Message.Audio.JumpscareEvent -= JumpscarePlay;
        Message.Audio.SetPlayDefaultTrackEvent -= SetPlayDefaultTrack;
        Message.Audio.PlayDefaultTrackEvent -= PlayDefaultTrack;
        Message.Audio.PlayMusicTrackEvent -= PlayTrack;
        Message.Audio.StopMusicTrackEvent -= StopTrack;
        Message.Audio.DeadMusicEvent -= DeadMusic;
    }

    /// <summary>
    /// Every music channel that has the track plays it and the others fade out, which gives a
    /// cross-fade when the old and new tracks are on different channels. A name that no channel has
    /// fades them all out, yet still sets isPlayingMusic.
    /// </summary>
    void PlaySingleTrack(string track, float fadeTime, bool loop)
    {
        isPlayingMusic = true;
        foreach (AudioMixerChannel channel in musicChannels)
        {
            if (channel.ContainsTrackCheck(track))
                channel.Play(track, fadeTime, loop);
            else
                channel.Stop(channel.SceneObject.Name, fadeTime);
        }
    }

    // There is only ever one restart, and a new chase cancels it, so it never cuts in on one.
    void RestartAfter(float seconds)
    {
        pendingRestart?.Stop();
        pendingRestart = Scheduler.After(seconds, () =>
        {
            // Has to precede the call below, which does nothing while the state is Chase.
            State = StateType.Music;
            PlayDefaultTrack(Fade);
        }, this);
    }
}
