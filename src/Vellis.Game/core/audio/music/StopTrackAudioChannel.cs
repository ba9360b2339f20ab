/// <summary>A trigger action that stops the channels that it names, or all if it names none.</summary>
public sealed class StopTrackAudioChannel : Component, ITriggerable
{
    public string channelName = "";
    public float fadeTime;

    public void Trigger() => Message.Audio.StopAudioChannelEvent?.Invoke(channelName, fadeTime);
}
