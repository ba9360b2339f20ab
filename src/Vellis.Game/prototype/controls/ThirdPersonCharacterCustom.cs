/// <summary>The first motor: the body of the first killer and of the early player.</summary>
public class ThirdPersonCharacterCustom : PrototypeMotor
{
    public float m_JumpPower = 12;

    /// <summary>Without it there is no ground check: the character always counts as standing.</summary>
    public bool CanJump;

    public ThirdPersonCharacterCustom() => GroundCheckDistance = 0.1f;

    public float m_GravityMultiplier { get => GravityMultiplier; set => GravityMultiplier = value; }
    public float m_RunCycleLegOffset { get => runCycleLegOffset; set => runCycleLegOffset = value; }
    public float m_MoveSpeedMultiplier { get => MoveSpeedMultiplier; set => MoveSpeedMultiplier = value; }
    public float m_GroundCheckDistance { get => GroundCheckDistance; set => GroundCheckDistance = value; }

    public bool m_IsGrounded => isGrounded;
    public bool m_Crouching => isCrouching;
    public float m_TurnAmount => turnAmount;
    public float m_ForwardAmount => ForwardAmount;

    protected override float JumpSpeed => m_JumpPower;
    protected override float CrouchDivisor => 1.7f;

    /// <summary>One step. The length of <paramref name="move"/>, a world direction, is the share of full speed.</summary>
    public void Move(Vector3 move, bool crouch, bool jump)
    {
        if (!CanJump)
            SetGround(true, groundNormal);
        else
            CheckGroundStatus();

        move = Steer(move);
        HandleStance(crouch, jump);
        AnimateRun(move);
    }

    protected virtual void OnGroundFound(Collider ground) { }

    void CheckGroundStatus()
    {
        bool found = FindGround(out var hit);
        SetGround(found, found ? hit.Normal : Vector3.UnitY);
        if (found)
            OnGroundFound(hit.Collider);
    }
}
