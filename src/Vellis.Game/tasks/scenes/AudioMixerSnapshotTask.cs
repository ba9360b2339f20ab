/*
 * Calls TransitionTo on the snapshot with the chosen duration and does not wait for the transition
 * to finish. A null snapshot takes the failing branch, and no transition is started.
 */
namespace GraphActions;

/// <summary>Starts the mixer's transition to a snapshot.</summary>
public sealed class AudioMixerSnapshotTask : ActionTask
{
    public Param<MixerSnapshot?> Snapshot = new();
    public Param<float> TransitionDuration = 0;

    public override string Info => $"<b>Transition Snapshot</b>{Snapshot.Value?.Name ?? "<b>NULL</b>"}. Duration {TransitionDuration.Value}";

    protected override void OnExecute()
    {
        if (Snapshot.Value is { } snapshot)
            snapshot.TransitionTo(TransitionDuration.Value);
        else
            Fail("No snapshot");
        End();
    }
}
