namespace Humanoid;

/// <summary>
/// Turns a wished-for direction into a turn of the body and animator parameters, with jumping, crouching and falling.
/// The character only ever walks forward, and it is the animation's root motion that carries it.
/// </summary>
public abstract class Motor2dBase : Component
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

    protected const float AnimatorDamping = 0.1f;
    const float kHalf = 0.5f;
    const float RayLift = 0.1f;
    const float PlainGroundReach = 0.5f;
    const float GrassReach = 0.7f;
    const float StairsReach = 0.8f;
    const float RisingReach = 0.01f;
    const float CrouchHeight = 0.4f;
    const float AirSteering = 20;
    const float AirPush = 8;
    const float MostSlidePush = 3;

    protected static readonly int forwardFloat = Animator.Hash("Forward");
    protected static readonly int turnFloat = Animator.Hash("Turn");
    protected static readonly int crouchBool = Animator.Hash("Crouch");
    protected static readonly int groundedBool = Animator.Hash("OnGround");
    protected static readonly int jumpBool = Animator.Hash("Jump");
    static readonly int jumpLegFloat = Animator.Hash("JumpLeg");

    // A character's own swinging feet are no ground.
    static readonly LayerMask GroundLayers = Physics.DefaultMask & ~LayerMask.Of(LayerNames.Ragdoll);

    public float GroundCheckDistance = 0.5f;

    /// <summary>y is the take-off speed; x and z scale a jump from a slide.</summary>
    public Vector3 JumpPower = new(1.5f, 8, 1.5f);

    public float GravityMultiplier = 2;
    public bool CantFall;
    public RootMotionType RootMotion;
    public float m_MovingTurnSpeed = 360;
    public float m_StationaryTurnSpeed = 180;
    public float MoveSpeedMultiplier = 1;
    public float m_AnimSpeedMultiplier = 1;

    /// <summary>What counts as a ceiling that keeps the character crouched.</summary>
    public LayerMask CrouchingLayers;

    public float runCycleLegOffset = 0.2f;
    public SceneEvent jumpAudioEvent = new();
    public SceneEvent landAudioEvent = new();

    [Runtime] public bool isCrouching;
    [Runtime] public bool isGrounded;
    [Runtime] public bool isSliding;
    [Runtime] public float ForwardAmount;
    [Runtime] public string? GroundTag;
    [Runtime] public Vector3 rigidbodyVelocity;
    [Runtime] public Vector3 moveInput;

    protected float turnSpeed;
    protected float turnAmount;
    protected float capsuleHeight;
    protected Vector3 capsuleCenter;
    protected float OrigGroundCheckDistance;
    protected Vector3 groundNormal;
    protected Vector3 moveBlend;
    protected Vector3 velocity;
    protected Vector3 takeOff;
    protected bool stationaryJump;

    protected abstract RigidBody Body { get; }
    protected abstract Animator Animator { get; }
    protected abstract CapsuleCollider Capsule { get; }

    /// <summary>One step. The length of <paramref name="move"/>, a world direction, is the share of full speed.</summary>
    public void Move2d(Vector3 move, bool crouch, bool jump)
    {
        move = Vectors.OnPlane(Transform.ToLocalDirection(move.Limited(1)), groundNormal);
        Turn(move);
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
        Animator.SetFloat(forwardFloat, ForwardAmount, AnimatorDamping, Clock.Delta);
        Animator.SetFloat(turnFloat, turnAmount, AnimatorDamping, Clock.Delta);
        AnimateStance(move);
    }

    public void MoveSpeedMultiplierSet(float value) => MoveSpeedMultiplier = value;

    public void ResetAnimatorVariables()
    {
        Animator.SetFloat(forwardFloat, 0);
        Animator.SetFloat(turnFloat, 0);
        Animator.SetBool(crouchBool, false);
        Animator.SetBool(groundedBool, true);
    }

    protected override void OnStart()
    {
        Body.Freeze |= FrozenAxes.Rotation;
        OrigGroundCheckDistance = GroundCheckDistance;
        capsuleHeight = Capsule.Height;
        capsuleCenter = Capsule.Center;
    }

    protected override void OnAnimatorMove()
    {
        if (RootMotion == RootMotionType.On)
        {
            Animator.ApplyRootMotion();
        }
        else if (RootMotion == RootMotionType.Override && isGrounded && Clock.Delta > 0)
        {
            velocity = Animator.DeltaPosition * MoveSpeedMultiplier / Clock.Delta;
            Body.Velocity = velocity with { Y = Body.Velocity.Y };
        }
    }

    protected void CheckGroundStatus()
    {
        var origin = Transform.Position + Vector3.UnitY * RayLift;
        if (!Physics.Raycast(origin, -Vector3.UnitY, out var hit, GroundCheckDistance, GroundLayers, hitTriggers: false))
        {
            if (!CantFall)
                (isGrounded, groundNormal, Animator.AppliesRootMotion) = (false, Vector3.UnitY, false);

            return;
        }

        string tag = hit.Collider.SceneObject.Tag;
        (GroundCheckDistance, groundNormal) = tag switch
        {
            Tags.GroundStairs => (StairsReach, Vector3.UnitY),
            Tags.GroundGrass => (GrassReach, Vector3.UnitY),
            _ => (PlainGroundReach, hit.Normal),
        };
        isSliding = tag == Tags.GroundSlide;
        if (!isGrounded)
            landAudioEvent.Invoke();

        isGrounded = true;
        Animator.AppliesRootMotion = true;
        GroundTag = tag;
    }

    protected void HandleGroundedMovement(bool crouch, bool jump)
    {
        if (!jump || crouch || !Animator.GetState(0).IsName("Grounded"))
            return;

        stationaryJump = Body.Velocity.Flat.Length() < 1 && !isSliding;
        takeOff = Body.Velocity with { Y = JumpPower.Y };
        Body.Velocity = isSliding
            ? new Vector3(takeOff.X * JumpPower.X, JumpPower.Y, Math.Clamp(takeOff.Y, -MostSlidePush, MostSlidePush) * JumpPower.Z)
            : takeOff;
        isGrounded = false;
        Animator.AppliesRootMotion = false;
        GroundCheckDistance = RisingReach;
        jumpAudioEvent.Invoke();
    }

    protected virtual void HandleAirborneMovement()
    {
        if (stationaryJump)
            Body.AddLocalForce(moveInput.Flat * AirSteering);

        Body.AddForce(Physics.Gravity * (GravityMultiplier - 1));
        GroundCheckDistance = Body.Velocity.Y < 0 ? OrigGroundCheckDistance : RisingReach;
    }

    protected void ScaleCapsuleForCrouching(bool crouch)
    {
        if (isGrounded && crouch)
        {
            if (isCrouching)
                return;

            Capsule.Height = CrouchHeight;
            Capsule.Center = (Capsule.Center * 0.5f) with { Y = CrouchHeight / 2 };
            isCrouching = true;
            return;
        }

        isCrouching = IsUnderCeiling();
        if (!isCrouching && (Capsule.Height != capsuleHeight || Capsule.Center != capsuleCenter))
            (Capsule.Height, Capsule.Center) = (capsuleHeight, capsuleCenter);
    }

    protected void PreventStandingInLowHeadroom() => isCrouching = isCrouching || IsUnderCeiling();

    /// <summary>
    /// Writes what the animator needs besides the direction: crouch, ground, jump, leading leg and playback speed.
    /// </summary>
    protected void AnimateStance(Vector3 move)
    {
        Animator.SetBool(crouchBool, isCrouching);
        Animator.SetBool(groundedBool, isGrounded);
        if (isGrounded)
        {
            float phase = (Animator.GetState(0).NormalizedTime + runCycleLegOffset) % 1;
            Animator.SetFloat(jumpLegFloat, phase < kHalf ? ForwardAmount : -ForwardAmount);
        }
        else
        {
            Animator.SetFloat(jumpBool, Body.Velocity.Y);
        }

        Animator.Speed = isGrounded && move != Vector3.Zero ? m_AnimSpeedMultiplier : 1;
    }

    void Turn(Vector3 move)
    {
        // Straight back is a step backwards, not a turn. No move at all can read as that too, through a negative zero.
        turnAmount = MathF.Atan2(move.X, move.Z);
        if (MathF.Abs(turnAmount) == MathF.PI)
            turnAmount = 0;

        ForwardAmount = move.Z;
        if (ForwardAmount < 0)
            turnAmount = Math.Clamp(turnAmount, -1, 1);

        turnSpeed = float.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, Math.Clamp(ForwardAmount, 0, 1));
        if (turnAmount != 0)
            Transform.Rotate(new Vector3(0, turnAmount * turnSpeed * Clock.Delta, 0));
    }

    bool IsUnderCeiling()
    {
        float radius = Capsule.Radius * 0.5f;
        var origin = Transform.Position + Vector3.UnitY * radius;
        return Physics.SphereCast(origin, radius, Vector3.UnitY, out _, capsuleHeight - radius, CrouchingLayers, hitTriggers: false);
    }
}
