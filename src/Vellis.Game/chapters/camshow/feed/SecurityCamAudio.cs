/*
 * Answers SecurityCamAudioStateEvent, which the camera triggers raise, by moving the main mixer to
 * a snapshot and starting at most one of three noise sources. Mute moves the mixer alone and
 * leaves both the state and the noises as they are.
 */
namespace Tamsk;

/// <summary>What the current camera's microphone makes of the room: hiss, nothing, or static.</summary>
public sealed class SecurityCamAudio : Component
{
    public enum StateType { Normal, Mute, Static1, Static2 }

    const string MuteSnapshot = "Mute";
    const string StaticSnapshot = "Static";
    const float SnapshotTime = 0.1f;

    public string defaultSnapshot = "Default";
    public SoundSource static1 = null!;
    public SoundSource static2 = null!;
    public SoundSource filmStatic = null!;

    public StateType state { get; private set; }

    static Mixer audioMixer => Mixer.Main;

    public void Mute(bool mute) => MoveTo(mute ? MuteSnapshot : defaultSnapshot);

    protected override void OnEnable() => Message.Tamsk.SecurityCamAudioStateEvent += StateChange;

    protected override void OnDisable() => Message.Tamsk.SecurityCamAudioStateEvent -= StateChange;

    protected override void OnStart() => MoveTo(defaultSnapshot);

    void StateChange(StateType next)
    {
        // All three stop because the old state is not consulted; a noise left running would sound
        // under the new one.
        static1.Stop();
        static2.Stop();
        filmStatic.Stop();

        // Normal takes the last arm and plays filmStatic under the default snapshot. Mute has no
        // source, hence the null-conditional Play.
        var (snapshot, noise) = next switch
        {
            StateType.Mute => (MuteSnapshot, null),
            StateType.Static1 => (StaticSnapshot, static1),
            StateType.Static2 => (StaticSnapshot, static2),
            _ => (defaultSnapshot, filmStatic),
        };
        MoveTo(snapshot);
        noise?.Play();
        state = next;
    }

    static void MoveTo(string snapshot) => audioMixer.FindSnapshot(snapshot).TransitionTo(SnapshotTime);
}
