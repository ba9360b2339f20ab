namespace Humanoid.Agent.Tasks
{
    /// <summary>Walks an agent without a hub to a marked target.</summary>
    public sealed class SetAndNavigateToTarget : MarkedNavigationTask<NavigationControllerModular>;
}

namespace Humanoid.Agent.EnemyHunter.Tasks
{
    /// <summary>Walks an agent with a hub to a marked target.</summary>
    public sealed class SetAndNavigateToTarget : Agent.Tasks.MarkedNavigationTask<NavigationController>;
}
