/*
 * Takes the agent off navigation, physics and root motion, then starts the animation after Delay.
 * Play ends the task at once unless WaitUntilComplete is set, in which case the task stays open
 * until the completion event names this agent. OnStop drops the subscription that OnExecute made.
 */
using Humanoid;
using Humanoid.Agent;

namespace GraphTasks;

/// <summary>Pins the agent where it stands and plays an action animation. The navigation tasks free the body again.</summary>
public sealed class AgentAnimation : AnimationTask
{
    public Param<AnimType> Animation = new();
    public Param<bool> Loop = false;
    public Param<float> StartTransitionTime = 0;
    public Param<float> EndTransitionTime = 0;
    public Param<float> Delay = 0;
    public Param<bool> WaitUntilComplete = false;

    public override string Info => $"<b>Play Animation</b> {Animation.Value} on {NameOf(Agent)}";

    protected override void OnExecute()
    {
        Agent.Get<NavAgent>()?.Enabled = false;
        if (Agent.Get<RigidBody>() is { } rigidbody)
        {
            rigidbody.IsKinematic = true;
            rigidbody.UseGravity = false;
        }

        Agent.Get<Motor2d>()?.RootMotion = Motor2d.RootMotionType.Off;
        Message.Agent.AgentAnimationComplete += OnComplete;
        Scheduler.After(Delay.Value, Play, this);
    }

    protected override void OnStop() => Message.Agent.AgentAnimationComplete -= OnComplete;

    void Play()
    {
        // The controller may have been destroyed during the delay; the animation is then skipped.
        if (animationController.Exists())
            animationController.Play(Animation.Value, Loop.Value, StartTransitionTime.Value, EndTransitionTime.Value);
        if (!WaitUntilComplete.Value)
            End();
    }

    void OnComplete(Transform finished)
    {
        // The event is shared by all agents, so another's completion must not end this task.
        if (finished == Agent)
            End();
    }
}
