using Humanoid;

/// <summary>What the prototype's motors share: they find their own body, jump straight up and crouch by a fixed share.</summary>
public abstract class PrototypeMotor : RootMotionMotor
{
    const float TakeOffReach = 0.1f;

    [Nearest, Authored] RigidBody body = null!;
    [Nearest, Authored] Animator animator = null!;
    [Nearest, Authored] CapsuleCollider capsule = null!;

    protected override RigidBody Body => body;
    protected override Animator Animator => animator;
    protected override CapsuleCollider Capsule => capsule;

    protected abstract float JumpSpeed { get; }

    /// <summary>How many times taller the standing capsule is than the crouched one.</summary>
    protected virtual float CrouchDivisor => 2;

    protected override void ShrinkCapsule()
    {
        capsule.Height /= CrouchDivisor;
        capsule.Center /= CrouchDivisor;
    }

    protected void SetGround(bool grounded, Vector3 normal)
    {
        isGrounded = grounded;
        groundNormal = normal;
        animator.AppliesRootMotion = grounded;
    }

    /// <summary>Jumps or falls, then crouches or stands up.</summary>
    protected void HandleStance(bool crouch, bool jump)
    {
        if (isGrounded)
            HandleGroundedMovement(crouch, jump);
        else
            HandleAirborneMovement();

        ScaleCapsuleForCrouching(crouch);
        PreventStandingInLowHeadroom();
    }

    void HandleGroundedMovement(bool crouch, bool jump)
    {
        if (!WantsToJump(crouch, jump))
            return;

        body.Velocity = body.Velocity with { Y = JumpSpeed };
        SetGround(false, groundNormal);
        GroundCheckDistance = TakeOffReach;
    }

    void HandleAirborneMovement() => Fall();
}
