/*
 * Walks an agent to a marker and optionally aligns it there before ending. OnExecute places the
 * marker, starts the walk and subscribes to the arrival through the base class. OnArrival then
 * either ends the task or starts tweens whose completion ends it. OnStop cancels whatever is still
 * pending, be it the subscription or a tween.
 */
using static Humanoid.Agent.NavigationControllerBase;

namespace Humanoid.Agent.Tasks;

/// <summary>Puts a marker on a target, walks the agent there and, if asked, settles it onto the target's place or heading.</summary>
public abstract class MarkedNavigationTask<TController> : ControllerTask<TController> where TController : NavigationControllerBase
{
    public Param<Transform?> Target = new();
    public Param<Transform?> TargetMarker = new();
    public Param<SpeedNav> Speed = SpeedNav.Walk;
    public Param<float> StoppingDistance = 0.1f;

    /// <summary>Makes no difference: this task always waits.</summary>
    public Param<bool> waitTillComplete = new();

    public Param<bool> matchPosition = new();
    public Param<bool> matchRotation = new();
    public Param<float> matchRotationDuration = 0.5f;

    Tween? posTween;
    Tween? rotTween;

    public override string Info => $"NavTo <b>{Target}</b>";

    protected override void OnExecute()
    {
        if (!Has(Target, out var target) || !Has(TargetMarker, out var marker))
            return;

        // The marker is placed once per run, before NavTo, because the marker and not the target
        // is what the controller is sent to.
        marker.SetTo(target);
        navigationController.Speed = Speed.Value;
        navigationController.StoppingDistance = StoppingDistance.Value;
        navigationController.NavTo(marker);
        WaitForArrival();
    }

    protected override void OnArrival()
    {
        if (!matchRotation.Value && !matchPosition.Value)
        {
            End();
            return;
        }

        // One duration serves both the turn and the move.
        float seconds = matchRotationDuration.Value;
        // Only the marker's heading is used; pitch and roll go to 0, so a tilted marker does not
        // tilt the agent.
        if (matchRotation.Value && Has(TargetMarker, out var marker))
            rotTween = Agent.TweenAngles(new Vector3(0, marker.EulerAngles.Y, 0), seconds).OnComplete(() => End());

        // The position is read from the target itself on arrival, so it may differ from the
        // marker's if the target has moved since.
        if (matchPosition.Value && Has(Target, out var target))
            posTween = Agent.TweenPosition(target.Position, seconds).OnComplete(() => End());
    }

    protected override void OnStop()
    {
        // The base call drops the arrival subscription; without it a stopped task would still
        // react to the agent's next arrival.
        base.OnStop();
        // A tween left running would go on moving the agent after the task had stopped.
        posTween?.Kill();
        rotTween?.Kill();
    }
}
