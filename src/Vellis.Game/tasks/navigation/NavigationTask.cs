using Humanoid.Agent;

namespace GraphTasks;

/// <summary>An action that steers its agent through the agent's navigation controller.</summary>
public abstract class NavigationTask : ActionTask<Transform>
{
    protected NavigationController navigationController = null!;

    protected override string? OnInit() => Need(out navigationController);
}
