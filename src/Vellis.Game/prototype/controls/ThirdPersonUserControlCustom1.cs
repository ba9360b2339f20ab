/// <summary>A variant of the front end that can strafe, and that keeps the camera it is given.</summary>
public sealed class ThirdPersonUserControlCustom1 : ThirdPersonUserControlCustom
{
    static readonly int StrafeFloat = Animator.Hash("Side");

    public bool FPS;
    public float horizontal;
    public float TurnSensitivity;

    Animator animator = null!;

    public void ClearStrafe() => animator.SetFloat(StrafeFloat, 0);

    protected override void OnStart() => animator = Require<Animator>();

    protected override void OnPhysicsStep()
    {
        if (!FPS)
        {
            base.OnPhysicsStep();
            return;
        }

        Drive(m_Move);
        animator.SetFloat(StrafeFloat, HorizontalInput);
    }
}
