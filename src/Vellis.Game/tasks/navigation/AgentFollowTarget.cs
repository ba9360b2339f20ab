/*
 * Tells the agent's navigation controller to start or stop following a target, and ends without
 * waiting for any movement. The speeds and distances are read once, when following starts, and
 * handed over with the target.
 */
using Humanoid.Agent;

namespace GraphTasks;

/// <summary>Starts or stops following; the controller keeps it up after the task has ended.</summary>
public sealed class AgentFollowTarget : ActionTask<NavigationController>
{
    public Enums.Toggle Follow;
    public Param<Transform?> Target = new();
    public Param<NavigationController.SpeedNav> NormalSpeed = NavigationController.SpeedNav.Walk;
    public Param<NavigationController.SpeedNav> MaxSpeed = NavigationController.SpeedNav.Run;
    public Param<float> MaxDist = 4;
    public Param<float> StoppingDist = 1.5f;

    public override string Info =>
        $"<b>{AgentLabel}</b> {Follow} Follow <b>{(Target.Value.Exists() ? Target.Name : "NULL")}</b>, maxSpeed <b>{MaxSpeed.Value}</b>";

    protected override void OnExecute()
    {
        // Stopping needs no target, so the target is checked only on the other branch, which every
        // value but Stop takes.
        if (Follow == Enums.Toggle.Stop)
            Agent.StopFollow();
        else if (Has(Target, out var target))
            Agent.StartFollow(target, NormalSpeed.Value, MaxSpeed.Value, MaxDist.Value, StoppingDist.Value);
        End();
    }
}
