namespace Humanoid.Agent.Tasks;

/// <summary>Halts the agent where it is.</summary>
public sealed class NavigationStop : ControllerTask<NavigationController>
{
    protected override void OnExecute()
    {
        navigationController.StopNav();
        End();
    }
}
