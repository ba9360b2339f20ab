/// <summary>A random-clip player as a component, for scene events, graphs and music tracks to call.</summary>
public sealed class AudioSourceRandom : Component
{
    public AudioSourceRandomClip Audio = new();

    public void PlayRandom() => Audio.PlayRandom();

    public void PlayRandom(float fadeTime) => Audio.PlayRandom(fadeTime);

    public void PlayLoopRandom() => Audio.PlayLoopRandom();

    public void PlayLoopRandom(float fadeTime) => Audio.PlayLoopRandomFade(fadeTime);

    public void Stop()
    {
        Audio.StopLoopRandom();
        Audio.Stop();
    }

    public void Stop(float fadeTime)
    {
        Audio.StopLoopRandom();
        Audio.StopFade(fadeTime);
    }
}
