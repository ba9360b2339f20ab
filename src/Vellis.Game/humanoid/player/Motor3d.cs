/*
 * Extends the walking motor with strafing and with its own steering in the air. Move3d stores the
 * input, handles ground or air, and feeds the animator. On the ground OnAnimatorMove sets the
 * body's velocity, from the eased input while strafing and from the animation's displacement
 * otherwise; in the air HandleAirborneMovement pushes with forces instead. Both share the velocity
 * field, which serves as a speed on the ground and as a force in the air.
 */
namespace Humanoid.PlayerCharacter;

/// <summary>The player's motor. Besides turning and walking it can strafe: facing a target, and moved by the input directly.</summary>
public sealed class Motor3d : Motor2d
{
    const float SlowFlight = 1.5f;
    const float SlowFlightInput = 2;
    const float SlowFlightSteering = 8;
    const float RisingGroundReach = 0.1f;

    static readonly int Control3dBool = Animator.Hash("Control 3d");

    public float blendSpeed = 10;

    /// <summary>The strafing speed at full input.</summary>
    public float moveSpeed = 1.5f;

    /// <summary>What the body faces while it strafes.</summary>
    [Runtime] public Transform? AimTarget;

    bool control3d;
    float factor = 1;

    [Runtime]
    public bool Control3d
    {
        get => control3d;
        set
        {
            Animator.SetBool(Control3dBool, value);
            control3d = value;
        }
    }

    /// <summary>One strafing step. <paramref name="move"/> is in the character's own space, as a share of full speed.</summary>
    public void Move3d(Vector3 move, bool crouch, bool jump)
    {
        moveInput = move;
        ForwardAmount = move.Z;
        CheckGroundStatus();
        if (isGrounded)
            HandleGroundedMovement(crouch, jump);
        else
            HandleAirborneMovement();

        ScaleCapsuleForCrouching(crouch);
        PreventStandingInLowHeadroom();
        rigidbodyVelocity = Body.Velocity;
        moveBlend = Vectors.Lerp(moveBlend, move, Clock.Delta * blendSpeed);
        Animator.SetFloat(turnFloat, moveBlend.X);
        Animator.SetFloat(forwardFloat, moveBlend.Z);
        AnimateStance(move);
        Animator.Speed = isGrounded ? m_AnimSpeedMultiplier : 1;
    }

    protected override void OnAnimatorMove()
    {
        // In the air the forces do the moving, and the division below needs a time step above
        // zero.
        if (!isGrounded || Clock.Delta <= 0 || Body.IsKinematic)
            return;

        if (control3d)
        {
            EaseVelocity(moveInput);
            if (AimTarget.Exists())
                Transform.LookAt(AimTarget, lockY: true);
        }
        else
        {
            velocity = Animator.DeltaPosition * MoveSpeedMultiplier / Clock.Delta;
        }

        // While sliding, a GravityMultiplier of 2 and a gravity of -9.81 give a vertical speed of
        // -9.81. Otherwise the body keeps its own, so walking does not cancel a fall.
        Body.Velocity = velocity with { Y = isSliding ? (GravityMultiplier - 1) * Physics.Gravity.Y : Body.Velocity.Y };
    }

    protected override void HandleAirborneMovement()
    {
        Body.AddForce(Physics.Gravity * (GravityMultiplier - 1));
        bool slow = Body.Velocity.Length() < SlowFlight;
        factor = slow ? SlowFlightSteering : 1;
        // Below a speed of 1.5 the input is doubled before EaseVelocity limits it to 1, so half
        // input steers like full input, and the force is eight times as strong.
        EaseVelocity(slow ? moveInput * SlowFlightInput : moveInput);
        Body.AddForce(velocity * factor);
        // A rising body checks only 0.1 downwards, so that the ground it has just left is not
        // taken for a landing.
        GroundCheckDistance = Body.Velocity.Y < 0 ? OrigGroundCheckDistance : RisingGroundReach;
    }

    /// <summary>
    /// With a step of 0.02 seconds and a blendSpeed of 10, each call closes a fifth of the gap.
    /// </summary>
    void EaseVelocity(Vector3 input) =>
        velocity = Vectors.Lerp(velocity, Transform.Rotation * input.Limited(1) * moveSpeed, Clock.Delta * blendSpeed);
}
