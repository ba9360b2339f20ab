namespace PlayerNew;

/// <summary>The player's motor: she runs the way the stick points, or strafes facing the camera's heading.</summary>
public sealed class Motor : PrototypeMotor
{
    static readonly int control3dBool = Animator.Hash("Control 3d");

    public float JumpPower = 6;
    public bool Control3d;

    /// <summary>How fast the strafing body closes on the camera's heading, per second and degree of error.</summary>
    public float rotateSpeed = 7;

    public float blendSpeed = 10;

    public float forwardAmount => ForwardAmount;
    public bool crouching => isCrouching;

    protected override float JumpSpeed => JumpPower;

    public void Control3dToggle(bool toggle)
    {
        Control3d = toggle;
        Animator.SetBool(control3dBool, toggle);
    }

    /// <summary>A free-running step along <paramref name="move"/>, a world direction.</summary>
    public void Move2d(Vector3 move, bool crouch, bool jump)
    {
        move = Steer(move);
        CheckGroundStatus();
        HandleStance(crouch, jump);
        AnimateRun(move);
    }

    /// <summary>A strafing step: x of <paramref name="input"/> is sideways and z forwards.</summary>
    public void Move3d(Vector3 input, Vector3 orbiterForward, bool crouch, bool jump)
    {
        moveInput = input;

        // Her footsteps go by this, and would otherwise keep the pace she had when she began to aim.
        ForwardAmount = input.Length();
        Vector3 heading = Transform.ToLocalDirection(orbiterForward);
        turnAmount = MathF.Atan2(heading.X, heading.Z) * Scalar.ToDegrees;
        turnSpeed = rotateSpeed;
        Transform.Rotate(new Vector3(0, turnAmount * turnSpeed * Clock.Delta, 0));
        CheckGroundStatus();
        HandleStance(crouch, jump);

        moveBlend = Vector3.Lerp(moveBlend, moveInput, Scalar.Clamp01(Clock.Delta * blendSpeed));
        Animator.SetFloat(turnFloat, moveBlend.X);
        Animator.SetFloat(forwardFloat, moveBlend.Z);
        AnimateStance(moving: true, moveInput.Z);
    }

    void CheckGroundStatus()
    {
        if (!FindGround(out var hit))
        {
            SetGround(false, Vector3.UnitY);
            return;
        }

        // Stairs count as flat, and the longer ray holds her down over the steps.
        bool onStairs = hit.Collider.HasTag(Tags.GroundStairs);
        GroundCheckDistance = onStairs ? StairsReach : PlainGroundReach;
        SetGround(true, onStairs ? Vector3.UnitY : hit.Normal);
    }
}
