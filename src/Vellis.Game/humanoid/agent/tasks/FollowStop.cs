/*
 * Calls StopFollow on the agent's controller and ends in the same call.
 */
namespace Humanoid.Agent.Tasks;

/// <summary>Ends the agent's following.</summary>
public sealed class FollowStop : ControllerTask<NavigationController>
{
    protected override void OnExecute()
    {
        navigationController.StopFollow();
        End();
    }
}
