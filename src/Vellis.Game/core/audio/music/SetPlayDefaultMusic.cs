/// <summary>A trigger action that changes the default track.</summary>
public sealed class SetPlayDefaultMusic : Component, ITriggerable
{
    public string track = "";
    public float fadeTime;

    public void Trigger() => Message.Audio.SetPlayDefaultTrackEvent?.Invoke(track, fadeTime);
}
