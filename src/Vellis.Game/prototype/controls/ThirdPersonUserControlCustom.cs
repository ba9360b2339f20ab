/// <summary>Turns the inputs that <see cref="PlayerNew.pInput"/> writes into steps of the first motor.</summary>
public class ThirdPersonUserControlCustom : Component
{
    [Nearest] public ThirdPersonCharacterCustom m_Character = null!;
    public Transform? m_Cam;

    [Runtime] public Vector3 m_Move;
    [Runtime] public float HorizontalInput;
    [Runtime] public float VerticalInput;
    [Runtime] public bool JumpInput;
    [Runtime] public bool CrouchInput;
    [Runtime] public bool RunInput;

    protected override void OnStart() => m_Cam = Camera.Main?.Transform;

    protected override void OnPhysicsStep() => Drive(Steering.FromView(m_Cam, HorizontalInput, VerticalInput));

    /// <summary>
    /// Paces the raw move by the run and crouch inputs before the character gets it, and keeps the
    /// result in m_Move.
    /// </summary>
    protected void Drive(Vector3 move)
    {
        m_Move = Steering.Paced(move, RunInput, CrouchInput);
        m_Character.Move(m_Move, CrouchInput, JumpInput);
        // A jump request is used up by one physics step, so a press made between two steps waits
        // for the next and does not repeat.
        JumpInput = false;
    }
}
