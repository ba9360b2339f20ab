namespace Humanoid.Agent;

/// <summary>The navigation controller of an agent with a hub.</summary>
public sealed class NavigationController : NavigationControllerBase
{
    [Nearest] public aReferences r = null!;

    protected override NavAgent NavMeshAgent => r.NavMeshAgent;
    protected override Motor2dBase Motor => r.Motor2d;
    protected override RigidBody Body => r.Rigidbody;
    protected override Animator Animator => r.Animator;

    protected override void OnCreate() => SetUp();
}
