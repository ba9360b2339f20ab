/// <summary>A trigger action that plays a piece once in place of the default track.</summary>
public sealed class OneShotMusic : Component, ITriggerable
{
    public string playTrack = "";
    public float fadeTime;

    /// <summary>Seconds until the default track comes back; 0 or less for never.</summary>
    public MinMaxPair restartDefaultTrackDelay;

    public void Trigger() => Message.Audio.PlayMusicTrackEvent?.Invoke(playTrack, fadeTime, restartDefaultTrackDelay.RandomValue);
}
