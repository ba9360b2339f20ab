/// <summary>A trigger action that plays a track on whichever channel has it.</summary>
public sealed class PlayTrackAudioChannel : Component, ITriggerable
{
    public string trackName = "";
    public float fadeTime;
    public bool loop;

    public void Trigger() => Message.Audio.PlayAudioChannelEvent?.Invoke(trackName, fadeTime, loop);
}
