/// <summary>Drives a character from the plain axes, relative to the camera or like a tank.</summary>
public sealed class ThirdPersonUserControl1 : Component
{
    const float ForwardTurnSpeed = 200;
    const float BackwardTurnSpeed = 100;
    const float SideDamping = 0.1f;

    static readonly int sideFloat = Animator.Hash("Side");

    [Nearest] public ThirdPersonCharacterCustom m_Character = null!;
    public bool tankSteering;

    Animator animator = null!;
    Transform? m_Cam;
    Vector3 m_Move;
    bool m_Jump;

    protected override void OnStart()
    {
        animator = Require<Animator>();
        // Looked up once. Without a camera, Steering.FromView falls back on the world's axes, so
        // the character still moves.
        m_Cam = Camera.Main?.Transform;
        if (m_Cam is null)
        {
            Log.Warning("Warning: no main camera found. Third person character needs a Camera tagged \"MainCamera\", "
                + "for camera-relative controls.");
        }
    }

    /// <summary>
    /// Holds a press until the next physics step, which may not fall in the same frame; otherwise
    /// short presses would be lost.
    /// </summary>
    protected override void OnUpdate() => m_Jump = m_Jump || InputPlayer.Plain.WasPressed(InputNames.Jump);

    protected override void OnPhysicsStep()
    {
        float h = InputPlayer.Plain.Axis("Horizontal");
        float v = InputPlayer.Plain.Axis("Vertical");
        bool crouch = Devices.Keyboard.IsHeld(Key.C);
        if (tankSteering)
        {
            SteerTank(h, v, InputPlayer.Plain.Axis("Mouse Y"), crouch);
        }
        else
        {
            m_Move = Steering.FromView(m_Cam, h, v);
            // The stick's full length is passed on, without the halving that Steering.Paced
            // applies for walking.
            m_Character.Move(m_Move, crouch, m_Jump);
        }

        // Cleared after either way of steering has used it, so one press asks for one jump.
        m_Jump = false;
    }

    void SteerTank(float side, float forward, float turn, bool crouch)
    {
        // Shift slows here: it halves both the movement and the side value for the animation.
        float pace = Devices.Keyboard.IsHeld(Key.LeftShift) ? 0.5f : 1;
        // Taken from the heading before the rotation below, so this step's turn affects the
        // direction of the next one.
        m_Move = (forward * Transform.Forward + turn * Transform.Right) * pace;
        m_Character.Move(m_Move, crouch, m_Jump);
        // The side axis only drives the animation, eased over SideDamping; it adds nothing to the
        // movement.
        animator.SetFloat(sideFloat, side * pace, SideDamping, Clock.Delta);
        // The sign flips unless the character is going forward: a turn of 1 gives 200 a second
        // forward, and -100 when backing or standing still.
        Transform.Rotate(new Vector3(0, turn * Clock.Delta * (forward > 0 ? ForwardTurnSpeed : -BackwardTurnSpeed), 0));
    }
}
