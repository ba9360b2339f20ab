/// <summary>A stand-alone mover for a character body: forward and back on the keys, turning with the mouse.</summary>
public sealed class MovePlayer : Component
{
    const float WalkSpeed = 0.5f;
    const float RunSpeed = 2;

    static readonly int forwardFloat = Animator.Hash("Forward");

    public SoundClip? footstepAudio;
    public bool UseMouse;
    public int TurnSensitivity;
    public float speed;
    public int rotateSpeed;

    [Runtime] public bool strafing;
    [Runtime] public float tempAudioTime;

    [Nearest, Authored] CharacterBody controller = null!;
    [Nearest, Authored] Animator animator = null!;
    float vertical;
    float horizontal;
    float strafe;
    bool run;
    float curSpeed;
    float fallSpeed;

    public void Forward(float value) => vertical = value;

    public void Turn(float value) => horizontal = value;

    public void Strafe(float value) => strafe = value;

    public void Run(bool value) => run = value;

    public float GetLocomotionSpeed() => curSpeed;

    public void MovePlayerInit(float newSpeed, int newRotateSpeed) => (speed, rotateSpeed) = (newSpeed, newRotateSpeed);

    /// <summary>
    /// Shift decides between the two paces. As OnUpdate calls this after moving, a change is felt
    /// one frame later.
    /// </summary>
    public void Running() => speed = run ? RunSpeed : WalkSpeed;

    protected override void OnPhysicsStep()
    {
        Forward(InputPlayer.Plain.Axis("Vertical"));
        Turn(InputPlayer.Plain.Axis("Mouse X"));
        Run(Devices.Keyboard.IsHeld(Key.LeftShift));
    }

    protected override void OnUpdate()
    {
        // Turn overwrites this value at each physics step; with UseMouse the axis is added again
        // per frame, and the clamp keeps the sum between -1 and 1.
        horizontal = Math.Clamp(horizontal + (UseMouse ? InputPlayer.Plain.Axis("Mouse X") : 0), -1, 1);
        // Uses the speed from the previous frame. With a sensitivity of 2 and full input, the turn
        // rate is 200 a second when going forward and 120 when standing or backing.
        float turnFactor = (curSpeed > 0 ? 100 : 60) * TurnSensitivity * Clock.Delta;
        Transform.Rotate(new Vector3(0, horizontal * turnFactor, 0));

        curSpeed = speed * vertical;
        // At walking speed 0.5 a full strafe gives 0.8; at running speed 2 it gives 3.8, doubled
        // to 7.6 while run is held.
        float curSpeedStrafe = strafe * (2 * speed - 0.2f) * (run ? 2 : 1);
        strafing = curSpeedStrafe != 0;
        // Takes 1 off speeds above walking, but not below zero: 2 becomes 1, while 0.5 and
        // backward speeds pass unchanged.
        float curSpeedTemp = curSpeed > WalkSpeed ? MathF.Max(0, curSpeed - 1) : curSpeed;
        MoveWithGravity(Transform.Forward * curSpeedTemp);
        MoveWithGravity(Transform.Right * curSpeedStrafe);

        Running();
        tempAudioTime = curSpeed < 0.6f ? 0.5f : 0.25f;
    }

    /// <summary>
    /// The animation gets the speed before that reduction, so a full run shows as 2 though the body
    /// is moved at 1.
    /// </summary>
    protected override void OnLateUpdate() => animator.SetFloat(forwardFloat, curSpeed);

    void MoveWithGravity(Vector3 velocity)
    {
        // Starts from zero on the ground but still adds a little gravity, which presses the body
        // down; in the air the speed builds up from call to call.
        fallSpeed = (controller.IsGrounded ? 0 : fallSpeed) + Physics.Gravity.Y * Clock.Delta;
        controller.Move(velocity with { Y = fallSpeed } * Clock.Delta);
    }
}
