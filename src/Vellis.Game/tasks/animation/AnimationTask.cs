using Humanoid.Agent;

namespace GraphTasks;

/// <summary>An action on the agent's scripted animations.</summary>
public abstract class AnimationTask : ActionTask<Transform>
{
    protected aAnimationController animationController = null!;

    protected override string? OnInit() => Need(out animationController) is null ? null : $"No animation controller on {Agent.Name}";
}
