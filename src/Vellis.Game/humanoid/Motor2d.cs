namespace Humanoid;

/// <summary>The motor of a character with a hub.</summary>
public class Motor2d : Motor2dBase
{
    [Nearest] public hReferences r = null!;

    protected override RigidBody Body => r.Rigidbody;
    protected override Animator Animator => r.Animator;
    protected override CapsuleCollider Capsule => r.r.CapsuleCollider;
}
