// The cabinet's sounds and its chase music.
public sealed partial class KeshManager
{
    const float ScreamDelay = 1;

    public AudioSourceRandom killerScream = null!;
    public SoundSource jumpScare = null!;
    public SoundSource heartbeat = null!;
    public SoundSource ambient = null!;
    public AudioSourceRandom keyPickup = null!;
    public SoundSource healthPickup = null!;
    public SoundSource scareSoundAudio = null!;
    public List<SoundClip> scareSounds = [];
    public SoundSource insertCoin = null!;

    // The delayed half of the last switch. Left running, it would start the wrong music after the next one.
    Routine? pendingMusic;

    void ChaseMusicOn(Transform spawnPoint)
    {
        ambient.Stop();
        jumpScare.Play();
        pendingMusic?.Stop();
        pendingMusic = Scheduler.After(ScreamDelay, StartScreaming, this);
    }

    void StartScreaming()
    {
        killerScream.PlayLoopRandom();
        heartbeat.Play();
    }

    void ChaseMusicOff(float safeTime)
    {
        killerScream.Stop();
        heartbeat.Stop();
        pendingMusic?.Stop();
        pendingMusic = Scheduler.After(safeTime, ambient.Play, this);
    }

    /// <summary>The clip just played is kept at the front and left out of the draw, so none plays twice running.</summary>
    void PlayScareSound()
    {
        var drawn = Chance.Range(1, scareSounds.Count);
        (scareSounds[0], scareSounds[drawn]) = (scareSounds[drawn], scareSounds[0]);
        scareSoundAudio.Clip = scareSounds[0];
        scareSoundAudio.Play();
    }
}
