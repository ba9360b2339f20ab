/*
 * Holds the shared state and the single steps from which a subclass builds its movement. Steer
 * turns the body and stores the forward and turn amounts, FindGround and Fall deal with the ground
 * ray and its changing reach, and the capsule methods handle crouching. AnimateRun then sends the
 * stored results to the animator, whose motion comes back through OnAnimatorMove as the body's
 * velocity. OnStart must have run before the capsule steps, since they restore the sizes it
 * records.
 */
namespace Humanoid;

/// <summary>
/// The steps that every walking motor is made of: a wished-for direction becomes a turn of the body and animator parameters,
/// and it is the animation's root motion that carries the character.
/// </summary>
public abstract class RootMotionMotor : Component
{
    protected const float AnimatorDamping = 0.1f;
    protected const float PlainGroundReach = 0.5f;
    protected const float StairsReach = 0.8f;
    protected const float RisingReach = 0.01f;
    const float k_Half = 0.5f;
    const float RayLift = 0.1f;

    protected static readonly int forwardFloat = Animator.Hash("Forward");
    protected static readonly int turnFloat = Animator.Hash("Turn");
    protected static readonly int crouchBool = Animator.Hash("Crouch");
    protected static readonly int groundedBool = Animator.Hash("OnGround");
    /// <summary>
    /// Despite its name, this parameter is written as a float: AnimateStance gives it the vertical
    /// speed.
    /// </summary>
    protected static readonly int jumpBool = Animator.Hash("Jump");
    static readonly int jumpLegFloat = Animator.Hash("JumpLeg");

    // A character's own swinging feet are no ground.
    static readonly LayerMask GroundLayers = Physics.DefaultMask & ~LayerMask.Of(LayerNames.Ragdoll);

    public float GroundCheckDistance = 0.5f;
    public float GravityMultiplier = 2;
    public float m_MovingTurnSpeed = 360;
    public float m_StationaryTurnSpeed = 180;
    public float MoveSpeedMultiplier = 1;
    public float m_AnimSpeedMultiplier = 1;

    /// <summary>What counts as a ceiling that keeps the character crouched.</summary>
    public LayerMask CrouchingLayers;

    public float runCycleLegOffset = 0.2f;

    [Runtime] public bool isCrouching;
    [Runtime] public bool isGrounded;
    [Runtime] public float ForwardAmount;
    [Runtime] public Vector3 moveInput;

    protected float turnSpeed;
    protected float turnAmount;
    protected float capsuleHeight;
    protected Vector3 capsuleCenter;
    /// <summary>
    /// The reach set up in the scene, kept because GroundCheckDistance itself is rewritten while
    /// the character moves; Fall returns to it on the way down.
    /// </summary>
    protected float OrigGroundCheckDistance;
    protected Vector3 groundNormal;
    protected Vector3 moveBlend;
    protected Vector3 velocity;

    protected abstract RigidBody Body { get; }
    protected abstract Animator Animator { get; }
    protected abstract CapsuleCollider Capsule { get; }
    protected virtual LayerMask GroundMask => GroundLayers;

    /// <summary>
    /// Rotation is frozen so that collisions cannot topple the body; Steer turns the transform
    /// itself. A subclass that overrides this must call it, or the recorded capsule height stays 0
    /// and standing up would apply that.
    /// </summary>
    protected override void OnStart()
    {
        Body.Freeze |= FrozenAxes.Rotation;
        OrigGroundCheckDistance = GroundCheckDistance;
        capsuleHeight = Capsule.Height;
        capsuleCenter = Capsule.Center;
    }

    protected override void OnAnimatorMove()
    {
        // In the air the body keeps its own momentum, and a halted clock would make the division
        // below fail.
        if (!isGrounded || Clock.Delta <= 0)
            return;

        // Distance per frame becomes speed: 0.02 moved in 0.02 seconds with a multiplier of 1.5
        // gives 1.5. The vertical part stays the body's own, so gravity goes on working.
        velocity = Animator.DeltaPosition * MoveSpeedMultiplier / Clock.Delta;
        Body.Velocity = velocity with { Y = Body.Velocity.Y };
    }

    protected abstract void ShrinkCapsule();

    protected bool FindGround(out Hit hit)
    {
        // The ray starts a little above the position, so that it still meets a surface level with
        // the feet.
        var origin = Transform.Position + Vector3.UnitY * RayLift;
        return Physics.Raycast(origin, -Vector3.UnitY, out hit, GroundCheckDistance, GroundMask, hitTriggers: false);
    }

    /// <summary>
    /// Asking for the "Grounded" state on layer 0 holds back a new jump until the animator has
    /// returned from the last one.
    /// </summary>
    protected bool WantsToJump(bool crouch, bool jump) => jump && !crouch && Animator.GetState(0).IsName("Grounded");

    protected void Fall()
    {
        // Only the excess over normal gravity is added: a multiplier of 2 adds gravity once more,
        // and 1 adds nothing.
        Body.AddForce(Physics.Gravity * (GravityMultiplier - 1));
        // While the body rises the ray stays too short to touch the ground; once it sinks, the
        // full reach can find the landing.
        GroundCheckDistance = Body.Velocity.Y < 0 ? OrigGroundCheckDistance : RisingReach;
    }

    protected void AnimateRun(Vector3 move)
    {
        Animator.SetFloat(forwardFloat, ForwardAmount, AnimatorDamping, Clock.Delta);
        Animator.SetFloat(turnFloat, turnAmount, AnimatorDamping, Clock.Delta);
        AnimateStance(move);
    }

    /// <summary>
    /// The capsule shrinks only on entering a crouch, since ShrinkCapsule works from the current
    /// centre. In the air, or with crouch released, a ceiling keeps the character crouched, and the
    /// standing size comes back only once there is room.
    /// </summary>
    protected void ScaleCapsuleForCrouching(bool crouch)
    {
        if (isGrounded && crouch)
        {
            if (isCrouching)
                return;

            ShrinkCapsule();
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
    protected void AnimateStance(Vector3 move) => AnimateStance(move != Vector3.Zero, ForwardAmount);

    protected void AnimateStance(bool moving, float stride)
    {
        Animator.SetBool(crouchBool, isCrouching);
        Animator.SetBool(groundedBool, isGrounded);
        if (isGrounded)
        {
            // Normalized time counts whole loops too, so the remainder gives the place in the run
            // cycle. At 3.45 with an offset of 0.2 the phase is 0.65, past the half, and the
            // stride is written as negative.
            float phase = (Animator.GetState(0).NormalizedTime + runCycleLegOffset) % 1;
            Animator.SetFloat(jumpLegFloat, phase < k_Half ? stride : -stride);
        }
        else
        {
            Animator.SetFloat(jumpBool, Body.Velocity.Y);
        }

        // The multiplier applies only to walking on the ground; standing and falling play at
        // normal speed.
        Animator.Speed = isGrounded && moving ? m_AnimSpeedMultiplier : 1;
    }

    /// <summary>Turns the body towards a world direction, and gives that direction in its own space, along the ground.</summary>
    protected Vector3 Steer(Vector3 move)
    {
        move = Vectors.OnPlane(Transform.ToLocalDirection(move.Limited(1)), groundNormal);

        // Straight back is a step backwards, not a turn. No move at all can read as that too, through a negative zero.
        turnAmount = MathF.Atan2(move.X, move.Z);
        if (MathF.Abs(turnAmount) == MathF.PI)
            turnAmount = 0;

        ForwardAmount = move.Z;
        // A direction behind the character would give up to 3.14, so backward steps turn by at
        // most 1 either way.
        if (ForwardAmount < 0)
            turnAmount = Math.Clamp(turnAmount, -1, 1);

        // The turn speed grows with forward motion: by default a forward amount of 0.5 gives 270.
        // The angle then scales it, so the turn slows as the body comes into line.
        turnSpeed = float.Lerp(m_StationaryTurnSpeed, m_MovingTurnSpeed, Math.Clamp(ForwardAmount, 0, 1));
        if (turnAmount != 0)
            Transform.Rotate(new Vector3(0, turnAmount * turnSpeed * Clock.Delta, 0));

        return move;
    }

    /// <summary>
    /// The probe uses the recorded standing height, as the capsule may be shrunk at the time. For a
    /// height of 1.8 and a capsule radius of 0.3, the sphere of radius 0.15 travels from 0.15 up to
    /// 1.8.
    /// </summary>
    bool IsUnderCeiling()
    {
        float radius = Capsule.Radius * 0.5f;
        var origin = Transform.Position + Vector3.UnitY * radius;
        return Physics.SphereCast(origin, radius, Vector3.UnitY, out _, capsuleHeight - radius, CrouchingLayers, hitTriggers: false);
    }
}
