/// <summary>A trigger action that fades the music out for a while.</summary>
public sealed class StopMusic : Component, ITriggerable
{
    public float fadeTime;

    /// <summary>Seconds until the default track comes back; 0 or less for never.</summary>
    public MinMaxPair restartDefaultTrackDelay;

    public void Trigger() => Message.Audio.StopMusicTrackEvent?.Invoke(fadeTime, restartDefaultTrackDelay.RandomValue);
}
