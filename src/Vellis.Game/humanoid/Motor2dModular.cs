namespace Humanoid;

/// <summary>The motor of a character without a hub: it finds the body on its own object.</summary>
public sealed class Motor2dModular : Motor2dBase
{
    RigidBody? body;
    Animator? animator;
    CapsuleCollider? capsule;

    protected override RigidBody Body => body ??= Require<RigidBody>();
    protected override Animator Animator => animator ??= Require<Animator>();
    protected override CapsuleCollider Capsule => capsule ??= Require<CapsuleCollider>();
}
