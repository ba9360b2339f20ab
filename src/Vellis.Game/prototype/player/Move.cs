/*
 * Carries the player's intents to the motor on each physics step, and moves the rig, the follow
 * camera and the pistol's aim in OnLateUpdate. OnPhysicsStep picks the state, and OnUpdate
 * compares it with cachedState and lets CheckState pass a change to the motor and the orbiter.
 * OnStart has to come first, since it fetches the motor and the rig's parts that the other steps
 * use.
 */
namespace PlayerNew;

/// <summary>Turns the player's intents into motor steps, and drives the camera rig and the aim at the end of each frame.</summary>
public sealed class Move : Component
{
    public enum State
    {
        /// <summary>The body turns the way she runs.</summary>
        GTA,

        /// <summary>She strafes, seen over the shoulder.</summary>
        Look,

        /// <summary>She strafes, and the camera stays where it was.</summary>
        FPS,
    }

    const float StrafePace = 0.5f;
    const float AimDistance = 10;

    /// <summary>Hands out the rig's orbiter and pivot.</summary>
    public static Action<Transform, Transform>? GameCameraReferencesEvent;

    [Nearest] public pReferencesOld r = null!;
    public State MoveState;
    public Transform PivotLockBone = null!;
    public SceneObject rigSpawn = null!;

    /// <summary>
    /// Starts at a state that OnPhysicsStep does not pick, so the first GTA or Look counts as a
    /// change and CheckState sets up the motor and the orbiter.
    /// </summary>
    State cachedState = State.FPS;
    Transform orbiter = null!;
    Motor characterMotor = null!;
    RightAxisRig rightAxisRig = null!;
    Orbiter orbiterMove = null!;
    SmoothFollowCamera? smoothFollowCamera;

    [Runtime] public float MoveHorizontal { get; set; }
    [Runtime] public float MoveVertical { get; set; }
    [Runtime] public float LookHorizontal { get; set; }
    [Runtime] public float LookVertical { get; set; }
    [Runtime] public bool Run { get; set; }
    [Runtime] public bool Crouch { get; set; }
    [Runtime] public bool Jump { get; set; }
    [Runtime] public bool LookMode { get; set; }

    /// <summary>Forces <see cref="State.Look"/>, whatever the input says.</summary>
    public bool LookModeSpecial { get; set; }

    public void SetCamera(SmoothFollowCamera camera) => smoothFollowCamera = camera;

    public void CheckState()
    {
        characterMotor.Control3dToggle(MoveState != State.GTA);
        // FPS leaves Aim as it was, which keeps the camera in place.
        if (MoveState != State.FPS)
            orbiterMove.Aim = MoveState == State.Look;

        cachedState = MoveState;
    }

    protected override void OnEnable() => SmoothFollowCamera.SmoothFollowOrbiterReferenceEvent += SetCamera;

    protected override void OnDisable() => SmoothFollowCamera.SmoothFollowOrbiterReferenceEvent -= SetCamera;

    protected override void OnStart()
    {
        characterMotor = Require<Motor>();
        rightAxisRig = rigSpawn.Require<RightAxisRig>();
        orbiterMove = rigSpawn.Require<Orbiter>();
        rightAxisRig.Target = Transform;
        rightAxisRig.PivotLockTarget = PivotLockBone;
        orbiter = rightAxisRig.Orbiter;
        r.materials.Orbiter = orbiter;
        r.materials.Pivot = rightAxisRig.Pivot;
        GameCameraReferencesEvent?.Invoke(orbiter, rightAxisRig.Pivot);
    }

    protected override void OnPhysicsStep()
    {
        MoveState = LookModeSpecial || LookMode ? State.Look : State.GTA;
        // The branch goes by the motor's own flag, which CheckState sets in OnUpdate, so a new
        // state changes the kind of step only after that. A stick pushed fully forward gives a z
        // of 0.5 here, and the heading is flattened so that the camera's pitch does not count.
        if (characterMotor.Control3d)
            characterMotor.Move3d(new Vector3(MoveHorizontal, 0, MoveVertical) * StrafePace, orbiter.Forward.Flat.Normalized, Crouch, Jump);
        else
            characterMotor.Move2d(Steering.Paced(Steering.FromView(orbiter, MoveHorizontal, MoveVertical), Run, Crouch), Crouch, Jump);

        // Cleared after use, so one press serves one step and is not repeated in the next.
        Jump = false;
    }

    protected override void OnUpdate()
    {
        if (MoveState != cachedState)
            CheckState();
    }

    protected override void OnLateUpdate()
    {
        // The aim comes last because it reads the orbiter, which must have its pose for this frame
        // by then.
        orbiterMove.ManualUpdate();
        rightAxisRig.ManualUpdate();
        rightAxisRig.HandleRotationMovement(LookHorizontal, LookVertical);
        smoothFollowCamera?.ManualUpdate();
        r.pistol.Aim(orbiter.Position + AimDistance * orbiter.Forward);
    }
}
