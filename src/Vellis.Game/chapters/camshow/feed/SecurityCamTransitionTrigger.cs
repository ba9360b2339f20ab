namespace Tamsk;

/// <summary>The ground that one security camera covers. The object's name is the camera's.</summary>
public sealed class SecurityCamTransitionTrigger : Component
{
    /// <summary>The members' names are those of the format objects.</summary>
    public enum VideoFormat { standard, sovDark, sovBright, sovBw, heavyDamage, noSignal, none }

    public static event Action<string>? SecurityCamTransitionEvent;

    public VideoFormat videoFormat;
    public SecurityCamAudio.StateType audioState;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player) || SecurityCamTransitionEvent is not { } transition)
            return;

        transition(SceneObject.Name);
        Message.Config.VideoFormatSetEvent?.Invoke(videoFormat.ToString());
        Message.Tamsk.SecurityCamAudioStateEvent?.Invoke(audioState);
    }
}
