/*
 * Carries out one step of a character's movement for each call to Move2d. Steer turns the body,
 * CheckGroundStatus settles whether it stands on something, and then either a jump may start or
 * the airborne forces apply, before the capsule and the animator follow. The steps hand their
 * results on through fields shared with RootMotionMotor, so their order matters. Between steps,
 * OnAnimatorMove decides from RootMotion whether the animation drives the body.
 */
namespace Humanoid;

/// <summary>
/// The motor of the chapters' characters, with jumping, sliding, crouching and falling. The character only ever walks forward.
/// </summary>
public abstract class Motor2dBase : RootMotionMotor
{
    public enum RootMotionType
    {
        /// <summary>The animation's motion becomes the body's velocity while it is on the ground.</summary>
        Override,

        /// <summary>The animator moves the body.</summary>
        On,

        /// <summary>Other code moves the body.</summary>
        Off,
    }

    const float GrassReach = 0.7f;
    const float CrouchHeight = 0.4f;
    const float AirSteering = 20;
    const float AirPush = 8;
    const float MostSlidePush = 3;

    /// <summary>y is the take-off speed; x and z scale a jump from a slide.</summary>
    public Vector3 JumpPower = new(1.5f, 8, 1.5f);

    public bool CantFall;
    public RootMotionType RootMotion;
    public SceneEvent jumpAudioEvent = new();
    public SceneEvent landAudioEvent = new();

    [Runtime] public bool isSliding;
    [Runtime] public string? GroundTag;
    [Runtime] public Vector3 rigidbodyVelocity;

    protected Vector3 takeOff;
    protected bool stationaryJump;

    /// <summary>One step. The length of <paramref name="move"/>, a world direction, is the share of full speed.</summary>
    public void Move2d(Vector3 move, bool crouch, bool jump)
    {
        // Steer comes first because it sets ForwardAmount and turnAmount, which AnimateRun passes
        // on at the end. It still works with the ground normal found in the previous step.
        move = Steer(move);
        CheckGroundStatus();
        if (isGrounded)
        {
            HandleGroundedMovement(crouch, jump);
        }
        else
        {
            HandleAirborneMovement();
            if (stationaryJump)
                Body.AddForce(Transform.Forward * (moveInput.Length() * AirPush));
        }

        ScaleCapsuleForCrouching(crouch);
        PreventStandingInLowHeadroom();
        rigidbodyVelocity = Body.Velocity;
        AnimateRun(move);
    }

    public void MoveSpeedMultiplierSet(float value) => MoveSpeedMultiplier = value;

    /// <summary>
    /// These values are written without damping, so they take hold at once; the next Move2d writes
    /// over them.
    /// </summary>
    public void ResetAnimatorVariables()
    {
        Animator.SetFloat(forwardFloat, 0);
        Animator.SetFloat(turnFloat, 0);
        Animator.SetBool(crouchBool, false);
        Animator.SetBool(groundedBool, true);
    }

    protected override void OnAnimatorMove()
    {
        if (RootMotion == RootMotionType.On)
            Animator.ApplyRootMotion();
        else if (RootMotion == RootMotionType.Override)
            base.OnAnimatorMove();
    }

    protected void CheckGroundStatus()
    {
        if (!FindGround(out var hit))
        {
            // With CantFall a missed ray changes nothing, so the character stays grounded if it
            // was. On a miss, isSliding and GroundTag keep their last values in either case.
            if (!CantFall)
                (isGrounded, groundNormal, Animator.AppliesRootMotion) = (false, Vector3.UnitY, false);

            return;
        }

        // The reach chosen here serves the next step's ray, which starts 0.1 above the position:
        // with 0.8, stairs are still found 0.7 below it. Stairs and grass count as level, so their
        // own slope does not bend the direction in Steer.
        string tag = hit.Collider.SceneObject.Tag;
        (GroundCheckDistance, groundNormal) = tag switch
        {
            Tags.GroundStairs => (StairsReach, Vector3.UnitY),
            Tags.GroundGrass => (GrassReach, Vector3.UnitY),
            _ => (PlainGroundReach, hit.Normal),
        };
        isSliding = tag == Tags.GroundSlide;
        // isGrounded still holds the previous step's value here, so the event marks only the
        // change from air to ground. The assignment below must stay after this test.
        if (!isGrounded)
            landAudioEvent.Invoke();

        isGrounded = true;
        Animator.AppliesRootMotion = true;
        GroundTag = tag;
    }

    protected void HandleGroundedMovement(bool crouch, bool jump)
    {
        if (!WantsToJump(crouch, jump))
            return;

        // Below a horizontal speed of 1 the jump counts as stationary, and only such a jump gets
        // the steering forces in the air.
        stationaryJump = Body.Velocity.Flat.Length() < 1 && !isSliding;
        takeOff = Body.Velocity with { Y = JumpPower.Y };
        Body.Velocity = isSliding
            ? new Vector3(takeOff.X * JumpPower.X, JumpPower.Y, Math.Clamp(takeOff.Y, -MostSlidePush, MostSlidePush) * JumpPower.Z)
            : takeOff;
        isGrounded = false;
        Animator.AppliesRootMotion = false;
        // A ray of 0.01 ends 0.09 above the position, so the next check does not find the ground
        // just left and end the jump at once.
        GroundCheckDistance = RisingReach;
        jumpAudioEvent.Invoke();
    }

    protected virtual void HandleAirborneMovement()
    {
        if (stationaryJump)
            Body.AddLocalForce(moveInput.Flat * AirSteering);

        Fall();
    }

    protected override void ShrinkCapsule()
    {
        Capsule.Height = CrouchHeight;
        // A centre at half the height keeps the capsule's bottom at the height of the origin. X
        // and z are halved from their current values, so this must run once per crouch.
        Capsule.Center = (Capsule.Center * 0.5f) with { Y = CrouchHeight / 2 };
    }
}
