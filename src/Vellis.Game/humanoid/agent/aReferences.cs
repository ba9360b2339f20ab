namespace Humanoid.Agent;

/// <summary>The hub of a character that finds its own way.</summary>
public class aReferences : hReferences
{
    [Nearest] public NavAgent NavMeshAgent = null!;
    [Nearest] public NavigationController NavigationController = null!;
    [Nearest] public aAnimationController AnimationController = null!;
}
