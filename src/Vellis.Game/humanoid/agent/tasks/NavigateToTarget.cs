/*
 * Starts a walk to the target through the controller, then either ends at once or stays running
 * until the base class reports the arrival. Ending early does not halt the walk, since nothing
 * here stops the controller.
 */
using static Humanoid.Agent.NavigationControllerBase;

namespace Humanoid.Agent.Tasks;

/// <summary>Sends the agent to where a target is now.</summary>
public sealed class NavigateToTarget : ControllerTask<NavigationController>
{
    public Param<Transform?> Target = new();
    public Param<SpeedNav> Speed = SpeedNav.Walk;
    public Param<float> StoppingDistance = 0.1f;
    public Param<bool> waitTillComplete = new();

    protected override void OnExecute()
    {
        if (!Has(Target, out var target))
            return;

        // Speed and stopping distance are set before NavTo so that they are in place when the walk
        // begins.
        navigationController.Speed = Speed.Value;
        navigationController.StoppingDistance = StoppingDistance.Value;
        navigationController.NavTo(target);
        if (waitTillComplete.Value)
            WaitForArrival();
        else
            End();
    }
}
