/*
 * Turns look, move and jump input into motion of the character body, with footsteps, head bob and
 * landing effects driven by that motion. OnUpdate turns the view, notes a jump press and spots
 * take-off and landing by comparing wasGrounded with the body. OnPhysicsStep builds the velocity,
 * lets StandOrJump or Fall settle its vertical part, moves the body and only then advances steps
 * and bob, which read the resulting speed.
 */
namespace OrsoloClone;

/// <summary>Walks, jumps and looks. The four gates let the player's state machine freeze parts of it.</summary>
public sealed partial class FirstPersonController : Component
{
    const float PushShare = 0.1f;
    const float UnmuteDelay = 0.5f;

    Vector2 input;
    /// <summary>
    /// Velocity per second. X and Z are rebuilt in each step that may move; Y carries over, which
    /// is how a fall gathers speed.
    /// </summary>
    Vector3 move;
    TouchedSides touched;
    float walkSpeedCurrent;
    float fallTime;
    bool wasGrounded, isJumping, hasFallenToDeath;

    [Nearest] public pReferences r = null!;
    public bool canMove = true;
    public float walkSpeed = 3;
    public float crouchSpeed = 1.5f;
    public float jumpSpeed = 4.5f;
    public float stickToGroundForce = 6;
    public float gravityMultiplier = 1.6f;
    public bool canMouseLook = true;
    public MouseLook mouseLook = new();
    public bool canJump = true;
    public SoundClip? jumpSound;
    public SoundClip? landSound;
    public SoundSource audioSource = null!;

    /// <summary>Seconds in the air that make a fall fatal; 0 or less makes none fatal.</summary>
    public float fallTimeDeath = 1;

    public SceneEvent fallDeathEvent = new();
    public SceneEvent jumpLandEvent = new();

    /// <summary>A jump that waits for the next step on the ground.</summary>
    [Runtime] public bool jumpInput;

    /// <summary>There is no running in the house.</summary>
    public bool IsRunning => false;

    static InputPlayer inputPlayer => InputPlayer.Main;

    CharacterBody Body => r.characterController;

    public void MouseToggle(bool lockCursor)
    {
        if (lockCursor != mouseLook.LockCursor)
            mouseLook.SetCursorLock(lockCursor);
    }

    public void SetFallTime(float seconds) => fallTimeDeath = seconds;

    protected override void OnCreate()
    {
        // Taken before any crouch, since SetPosture scales both heights: half of them for
        // crouching, the whole for standing.
        headRest = r.head.LocalPosition;
        standingHeight = Body.Height;
        walkSpeedCurrent = walkSpeed;
    }

    protected override void OnStart()
    {
        headBob.Setup(r.head, stepInterval);
        mouseLook.Init(Transform, r.head);
        // Otherwise a player who starts on the floor would land on the first frame, with bob and
        // event.
        wasGrounded = true;
        Scheduler.Run(CheckFloor(), this);
        Scheduler.After(UnmuteDelay, () => audioSource.Mute = false, this);
        ControlsSettings.load();
    }

    protected override void OnEnable()
    {
        inputPlayer.On(InputNames.Crouch, InputEdge.Pressed, ToggleCrouch);
        inputPlayer.On(InputNames.LookBehind, InputEdge.Pressed, LookBehind);
        inputPlayer.On(InputNames.LookBehind, InputEdge.Released, LookAhead);
        MessagesOrsolo.MouseLockToggleEvent += MouseToggle;
    }

    protected override void OnDisable()
    {
        inputPlayer.Off(InputNames.Crouch, InputEdge.Pressed, ToggleCrouch);
        inputPlayer.Off(InputNames.LookBehind, InputEdge.Pressed, LookBehind);
        inputPlayer.Off(InputNames.LookBehind, InputEdge.Released, LookAhead);
        MessagesOrsolo.MouseLockToggleEvent -= MouseToggle;
    }

    // The next scene may be a menu.
    protected override void OnDestroy() => Pointer.Free();

    protected override void OnUpdate()
    {
        mouseLook.XSensitivity = mouseLook.YSensitivity = ControlsSettings._look_sensitivity;
        mouseLook.InvertVertical = ControlsSettings._vertical_inverted;
        if (canMouseLook)
            mouseLook.LookRotation(Transform, r.head);
        mouseLook.UpdateCursorLock();
        Peek();
        if (!canJump)
            return;

        // Several frames may pass before a physics step; plain assignment would let the next frame
        // erase the press.
        jumpInput |= inputPlayer.WasPressed(InputNames.Jump);
        if (!wasGrounded && Body.IsGrounded)
            Land();
        // Walking off an edge: move.Y still holds the -6 that pressed the feet down, and the fall
        // has to start from 0. A jump keeps its 4.5.
        if (wasGrounded && !Body.IsGrounded && !isJumping)
            move.Y = 0;
        wasGrounded = Body.IsGrounded;
    }

    protected override void OnPhysicsStep()
    {
        if (!canMove)
            return;

        input = new Vector2(inputPlayer.Axis(InputNames.HorizontalMove), inputPlayer.Axis(InputNames.VerticalMove)).Limited(1);
        var wanted = Transform.Forward * input.Y + Transform.Right * input.X;
        if (Physics.SphereCast(Body.Bounds.Center, Body.Radius, Vector3.Down, out var ground, Body.Height / 2, LayerMask.All, false))
            wanted = Vectors.OnPlane(wanted, ground.Normal);
        // Normalizing gives full speed even for a half-pushed stick. The slope's own Y is dropped,
        // so straight up a 30 degree ramp the level speed is 3 times 0.87, about 2.6.
        move = (wanted.Normalized * walkSpeedCurrent) with { Y = move.Y };

        if (Body.IsGrounded)
            StandOrJump();
        else
            Fall();

        touched = Body.Move(move * Clock.Delta);
        // Against a ceiling an upward 4.5 becomes 0, so the fall begins at once; a downward speed
        // is kept.
        if ((touched & TouchedSides.Above) != 0)
            move.Y = MathF.Min(move.Y, 0);
        AdvanceStepCycle();
        BobHead();
    }

    protected override void OnCharacterHit(Contact contact)
    {
        // Touching nothing but the floor pushes nothing, and neither does a contact without a
        // movable body. Walking at 3 gives a level impulse of 0.3.
        if (touched != TouchedSides.Below && contact.Body is { IsKinematic: false } body)
            body.AddImpulse(move.Flat * PushShare, contact.Point);
    }

    void StandOrJump()
    {
        move.Y = -stickToGroundForce;
        (fallTime, hasFallenToDeath) = (0, false);
        if (!jumpInput)
            return;

        move.Y = jumpSpeed;
        Play(jumpSound);
        (isJumping, jumpInput) = (true, false);
    }

    void Fall()
    {
        fallTime += Clock.Delta;
        // The flag lets the event fire once per fall; StandOrJump clears it, and the timer, on the
        // ground.
        if (fallTimeDeath > 0 && fallTime > fallTimeDeath && !hasFallenToDeath)
        {
            hasFallenToDeath = true;
            fallDeathEvent.Invoke();
        }
        move += Physics.Gravity * (gravityMultiplier * Clock.Delta);
    }

    void Land()
    {
        jumpBob.Start();
        Play(landSound);
        // Counted in step-cycle units, not seconds: walking at 3, the cycle gains 3 + 3 a second,
        // so the next footstep is held off for about 0.08 seconds.
        nextStep = stepCycle + LandingStepPause;
        jumpLandEvent.Invoke();
        isJumping = false;
        move.Y = 0;
    }

    void Play(SoundClip? clip)
    {
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
