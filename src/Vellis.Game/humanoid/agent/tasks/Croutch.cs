/*
 * Passes Toggle to the controller once and ends at once; nothing here reverts the stance when the
 * task stops.
 */
using Humanoid.Agent.Tasks;

namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>Makes the agent crouch or stand.</summary>
public sealed class Croutch : ControllerTask<NavigationController>
{
    public Param<bool> Toggle = new();

    public override string Info => $"Crouch <b>{Toggle}</b>";

    protected override void OnExecute()
    {
        navigationController.CrouchToggle(Toggle.Value);
        End();
    }
}
