/// <summary>Plays one of a set of clips, or keeps playing them one after another with pauses between.</summary>
public sealed class AudioSourceRandomClip : AudioSourceVariable
{
    public SoundClip[] clips = [];

    /// <summary>Seconds between the clips of a loop.</summary>
    public MinMaxPair LoopPauseTime = new(0, 0);

    Routine? loop;

    public AudioSourceRandomClip() { }

    public AudioSourceRandomClip(SoundSource source, MinMaxPair volume, MinMaxPair pitch) : base(source, volume, pitch) { }

    public void PlayRandom() => Play(PickClip());

    public void PlayRandom(float fadeDuration) => PlayFade(PickClip(), fadeDuration);

    /// <summary>Starts with a pause.</summary>
    public void PlayLoopRandom() => PlayLoopRandomFade(0);

    /// <summary>With a fade it starts at once; only the first clip fades in. It replaces a loop that is running.</summary>
    public void PlayLoopRandomFade(float duration)
    {
        StopLoopRandom();
        loop = Scheduler.Run(LoopRandom(duration), AudioSource);
    }

    /// <summary>The clip that is sounding plays to its end.</summary>
    public void StopLoopRandom() => loop?.Stop();

    SoundClip? PickClip() => clips.Length > 0 ? clips[Chance.Range(0, clips.Length)] : null;

    IEnumerator<Wait> LoopRandom(float fadeDuration)
    {
        if (fadeDuration > 0)
            PlayRandom(fadeDuration);

        while (true)
        {
            if (!isPlaying)
            {
                yield return Wait.Seconds(LoopPauseTime.RandomValue);
                PlayRandom();
            }

            yield return Wait.Frame;
        }
    }
}
