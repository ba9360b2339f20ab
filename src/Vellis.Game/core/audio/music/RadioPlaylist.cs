/// <summary>A radio in the world that goes round its playlist. Some entries, such as a news flash, are heard only once.</summary>
public sealed class RadioPlaylist : Component
{
    public List<RadioTrack> RadioTracks = [];
    [Nearest] public SoundSource AudioSource = null!;

    int track;
    Routine? playing;

    public void Play()
    {
        Stop();
        playing = Scheduler.Run(PlayThrough(), this);
    }

    /// <summary>The clip that is sounding plays to its end.</summary>
    public void Stop() => playing?.Stop();

    IEnumerator<Wait> PlayThrough()
    {
        while (RadioTracks.Count > 0)
        {
            RadioTrack current = RadioTracks[track];
            AudioSource.Clip = current.AudioClip;
            AudioSource.Play();
            while (AudioSource.IsPlaying)
                yield return Wait.Frame;

            MoveOnFrom(current);
            yield return Wait.Frame;
        }
    }

    void MoveOnFrom(RadioTrack finished)
    {
        track++;
        for (int i = RadioTracks.Count - 1; i >= 0 && finished.RemoveAfterPlay; i--)
        {
            if (RadioTracks[i].AudioClip != finished.AudioClip)
                continue;
            RadioTracks.RemoveAt(i);
            if (i < track)
                track--;
        }

        if (track >= RadioTracks.Count)
            track = 0;
    }

    /// <summary>One entry of the playlist.</summary>
    public sealed class RadioTrack
    {
        public SoundClip AudioClip = null!;
        public bool RemoveAfterPlay;
    }
}
