namespace Humanoid.Agent;

/// <summary>
/// The navigation controller of an agent without a hub: it finds the body on its own object, and sets up at its start.
/// </summary>
public sealed class NavigationControllerModular : NavigationControllerBase
{
    NavAgent? navMeshAgent;
    Motor2dModular? motor;
    RigidBody? body;
    Animator? animator;

    protected override NavAgent NavMeshAgent => navMeshAgent ??= Require<NavAgent>();
    protected override Motor2dBase Motor => motor ??= Require<Motor2dModular>();
    protected override RigidBody Body => body ??= Require<RigidBody>();
    protected override Animator Animator => animator ??= Require<Animator>();
}
