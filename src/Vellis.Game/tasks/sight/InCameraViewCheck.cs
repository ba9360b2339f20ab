/*
 * Keeps one view query for the agent, which a routine on the physics segment updates and sends to
 * the camera for as long as the condition is enabled. The camera's handler writes its answer into
 * that same object. OnCheck only reads the stored answer and adds up how long it has matched
 * DesiredResult. OnInit has to come first, as it creates the query.
 */
using GameCamera;

namespace GraphTasks;

/// <summary>True while the agent has been on camera, or off it, for long enough. For the transitions of a state machine.</summary>
public sealed class InCameraViewCheck : ConditionTask<Transform>
{
    public Param<bool> DesiredResult = new();

    /// <summary>The agent's own when left empty.</summary>
    public Param<Collider?> Collider = new();

    public Param<Vector3> Offset = new Vector3(0, 0.5f, 0);
    public Param<float> Delay = new();

    InCameraView inCameraView = null!;
    Routine? checkOnCamHandle;
    float counter;

    public override string Info =>
        $"<b>{(DesiredResult.Value ? "On Camera" : "Not on Camera")}:</b> {Agent?.Name ?? "null"} <b>for</b> {Delay.Value} seconds";

    protected override string? OnInit()
    {
        Collider.Value ??= Agent.Get<Collider>();
        inCameraView = new InCameraView(Agent.Position + Offset.Value, Collider.Value);
        return null;
    }

    protected override void OnEnable() => checkOnCamHandle = Scheduler.Run(KeepAsking(), Agent, Segment.Physics);

    protected override void OnDisable() => checkOnCamHandle?.Stop();

    protected override bool OnCheck()
    {
        bool isAsDesired = inCameraView.Result == DesiredResult.Value;
        // One mismatch restarts the count: with a Delay of 2, a single check off camera after 1.9
        // seconds begins again from 0.
        counter = isAsDesired ? counter + Clock.Delta : 0;
        return isAsDesired && counter >= Delay.Value;
    }

    IEnumerator<Wait> KeepAsking()
    {
        while (true)
        {
            Log.Info("check");
            inCameraView.Position = Agent.Position + Offset.Value;
            // Handlers run before this returns; with none subscribed, Result keeps its last value,
            // false at first.
            Message.Camera.InCameraViewCheckEvent?.Invoke(inCameraView);
            yield return Wait.Frame;
        }
    }
}
