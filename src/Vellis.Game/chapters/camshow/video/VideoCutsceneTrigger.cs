/// <summary>Starts a video cut-scene, once.</summary>
public sealed class VideoCutsceneTrigger : Component
{
    public VideoClip videoToPlay = null!;
    public SoundClip audioClip = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        // With nobody listening it returns before the trigger is used up, so a later entry can
        // still start the tape.
        if (!other.HasTag(Tags.Player) || Message.Tamsk.VideoCutsceneEvent is not { } play)
            return;

        play(videoToPlay, audioClip);
        SceneObject.SetActive(false);
    }
}
