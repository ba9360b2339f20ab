using static Humanoid.Agent.NavigationControllerBase;

namespace Humanoid.Agent.Tasks;

/// <summary>Has the agent follow a target. The following goes on after the task, until it is stopped or replaced.</summary>
public sealed class FollowTarget : ControllerTask<NavigationController>
{
    public Param<Transform?> Target = new();
    public Param<SpeedNav> Speed = SpeedNav.Walk;
    public Param<float> StoppingDistance = new();
    public Param<bool> waitTillComplete = new();

    public override string Info => $"Follow <b>{Target}</b>";

    protected override void OnExecute()
    {
        if (!Has(Target, out var target))
            return;

        navigationController.Speed = Speed.Value;
        navigationController.StopFollow();
        navigationController.StartFollow(target, Speed.Value, StoppingDistance.Value);
        if (!waitTillComplete.Value)
            End();
    }
}
