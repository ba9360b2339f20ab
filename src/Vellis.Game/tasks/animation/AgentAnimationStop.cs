/*
 * Asks the controller to stop over StopTransitionTime, then ends the task directly instead of
 * waiting for a completion event.
 */
namespace GraphTasks;

/// <summary>Fades the agent's scripted animation out.</summary>
public sealed class AgentAnimationStop : AnimationTask
{
    public Param<float> StopTransitionTime = 0.25f;

    public override string Info => $"<b>Stop Animation</b> {NameOf(Agent)}";

    protected override void OnExecute()
    {
        animationController.Stop(StopTransitionTime.Value);
        End();
    }
}
