/*
 * Turns the camera mode and the look input into settings for the orbit rig and the cameras.
 * OnStart joins the rig, the cameras and the aim controllers, and until it has succeeded both
 * manual updates return at once. ManualUpdate picks the orbiter's offset and the motor's control
 * style from the mode and the shoulder and aim flags that pInput writes. ManualLateUpdate then
 * moves the rig, keeps the orbiter out of walls and lets the game camera follow. The chosen mode
 * is stored apart from the one in force, so a temporary change can be undone.
 */
namespace Humanoid.PlayerCharacter;

/// <summary>Owns the camera mode, and wires the orbit rig, the game camera and the aim target together.</summary>
public sealed class RightAxisController : Component
{
    public enum ModeType { Third, First, Fixed, Off }

    const float ThirdFieldOfView = 60;
    const float FirstFieldOfView = 85;
    const float ThirdCloseRange = 2;
    const float FirstCloseRange = 0.5f;

    /// <summary>
    /// Fixed and Off have no entry, so NextMode leaves them as they are.
    /// </summary>
    static readonly Dictionary<ModeType, ModeType> nextMode = new()
    {
        [ModeType.Third] = ModeType.First,
        [ModeType.First] = ModeType.Third,
    };

    /// <summary>
    /// Copies the pairs above and adds a way out of Fixed, so the quick toggle works there although
    /// NextMode does not.
    /// </summary>
    static readonly Dictionary<ModeType, ModeType> quickToggle = new(nextMode) { [ModeType.Fixed] = ModeType.First };

    [Nearest] public pReferences r = null!;
    public ModeType DefaultMode;

    // Where the orbiter sits, seen from the pivot.
    public Vector3 ThirdOffset = new(0, 0, -1);
    public Vector3 FirstOffset = new(0, 0.3f, 0.1f);
    public Vector3 AimThirdOffset = new(0.4f, 0, -0.5f);
    public Vector3 LeftThirdOffset = new(-0.6f, 0, -0.5f);
    public Vector3 RightThirdOffset = new(0.6f, 0, -0.5f);
    public Vector3 LeftFirstOffset = new(-0.6f, 0.2f, 0.1f);
    public Vector3 RightFirstOffset = new(0.6f, 0.2f, 0.1f);

    /// <summary>Whether the body strafes in plain third person too.</summary>
    public bool AimSameCamera;

    [Runtime] public float LookHorizontal;
    [Runtime] public float LookVertical;
    [Runtime] public bool LeftShoulderMode;
    [Runtime] public bool RightShoulderMode;
    [Runtime] public bool AimMode;

    OrbiterDontClip OrbiterDontClip = null!;
    /// <summary>
    /// The chosen mode. ModeActive never writes it, which is what lets QuickToggleOff and
    /// RightAxisCamToggle return to it.
    /// </summary>
    ModeType modeState;
    ModeType modeActive;
    bool isWired;

    /// <summary>The bone that the pivot sits on and the fixed cameras watch.</summary>
    public Transform? PivotLockBoneTransform
    {
        get;
        set
        {
            // The model may be bound before or after OnStart. An early value is only stored, and
            // OnStart applies it through its own call to FollowModel.
            field = value;
            if (isWired)
                FollowModel();
        }
    }

    /// <summary>From the pivot to the game camera.</summary>
    public float CameraDistance { get; private set; } = 1;

    public Transform OrbiterTransform => r.RightAxisRigMove.Orbiter;
    public Transform PivotTransform => r.RightAxisRigMove.Pivot;

    /// <summary>The mode that the player or the chapter chose.</summary>
    [Runtime]
    public ModeType mode
    {
        get => modeState;
        set
        {
            // Off has no setting text, so it writes the present one back.
            Config.Ui.CameraSetting = value switch
            {
                ModeType.Third => "THIRD PERSON",
                ModeType.First => "FIRST PERSON",
                ModeType.Fixed => "FIXED",
                _ => Config.Ui.CameraSetting,
            };
            ModeActive = value;
            modeState = value;
        }
    }

    /// <summary>The mode in force, which the quick toggle and cut-scenes change for a while.</summary>
    [Runtime]
    public ModeType ModeActive
    {
        get => modeActive;
        set
        {
            var cameras = r.GameCameraReferences;
            cameras.GameCam.Enabled = true;
            cameras.FixedCam.Enabled = false;
            // Listeners get the new mode as the argument; ModeActive still returns the former one
            // until the end of this setter.
            Message.Player.CameraModeChangeEvent?.Invoke(value);
            bool first = value == ModeType.First;
            bool orbits = first || value == ModeType.Third;
            if (orbits)
            {
                // Fixed and Off skip this block and keep the last field of view and close range.
                cameras.GameCam.FieldOfView = cameras.CloseCam.FieldOfView = first ? FirstFieldOfView : ThirdFieldOfView;
                cameras.CloseCam.Far = first ? FirstCloseRange : ThirdCloseRange;
            }

            cameras.CloseCam.Enabled = first;
            // Unlocking stops SmoothFollowOrbiter from moving the game camera in Fixed and Off.
            cameras.SmoothFollowOrbiter.LockedToRig = orbits;
            cameras.FixedCam.Enabled = value == ModeType.Fixed;
            modeActive = value;
            // Must follow the assignment to modeActive, which ShowHead reads.
            ShowHead();
        }
    }

    public void NextMode()
    {
        if (nextMode.TryGetValue(modeState, out var next))
            mode = next;
    }

    public void NextModePressed() => NextMode();

    public void QuickToggleOn()
    {
        if (quickToggle.TryGetValue(modeState, out var other))
            ModeActive = other;
    }

    public void QuickToggleOff() => ModeActive = modeState;

    public void RightAxisCamToggle(bool on) => ModeActive = on ? modeState : ModeType.Off;

    public void ManualUpdate()
    {
        if (!isWired || modeActive == ModeType.Off)
            return;

        // Fixed takes the second branch too, so the body keeps 3D control there.
        if (modeActive == ModeType.Third)
            ThirdPersonInput();
        else
            FirstPersonInput();
    }

    public void ManualLateUpdate()
    {
        if (!isWired || modeActive == ModeType.Off)
            return;

        // The order matters: the rig is placed and turned first, the wall probe then starts from
        // the new pivot, and the camera follows the place that the probe settled on. The distance
        // comes last, to measure this frame's result.
        r.RightAxisRigMove.ManualUpdate();
        r.RightAxisRigMove.HandleRotationMovement(LookHorizontal, LookVertical);
        OrbiterDontClip.ManualUpdate();
        r.GameCameraReferences.SmoothFollowOrbiter.ManualUpdate();
        CameraDistance = Vector3.Distance(PivotTransform.Position, r.GameCameraReferences.Transform.Position);
    }

    protected override void OnEnable()
    {
        Message.Config.CameraModeToggle += NextMode;
        Message.Player.GameCamToggleEvent += RightAxisCamToggle;
    }

    protected override void OnDisable()
    {
        Message.Config.CameraModeToggle -= NextMode;
        Message.Player.GameCamToggleEvent -= RightAxisCamToggle;
    }

    protected override void OnStart()
    {
        var rig = r.RightAxisRigMove;
        // Without a rig isWired stays false, so the manual updates do nothing instead of failing
        // on missing references.
        if (!rig.Exists())
        {
            Log.Error("No Right Axis Rig");
            return;
        }

        rig.TargetToFollow = r.Transform;
        OrbiterDontClip = rig.Require<OrbiterDontClip>();
        OrbiterDontClip.CamPosition = OrbiterDontClip.ThirdOffsetDefault = ThirdOffset;
        OrbiterDontClip.FirstOffsetDefault = FirstOffset;
        var follower = r.GameCameraReferences.SmoothFollowOrbiter;
        follower.RigCameraPosition = OrbiterDontClip.CameraPosition;
        follower.RigPivot = rig.Pivot;
        r.MotorMain.AimTarget = rig.ForwardTarget;
        r.GunAimController.Target = r.FlashlightAimController.Target = r.LookAtIk.Target = rig.Require<AimIkTargetSet>().AimIkTarget;
        isWired = true;
        FollowModel();
        // Comes last because the setter works on the cameras and on the model's head.
        mode = DefaultMode;
    }

    void FollowModel()
    {
        // With no bone set, the pivot and the fixed camera fall back to the player's own
        // transform.
        r.RightAxisRigMove.PivotLockTarget = r.GameCameraReferences.FixedCam.Player = PivotLockBoneTransform ?? r.Transform;
        ShowHead();
    }

    /// <summary>
    /// Shrinks the head to nothing in first person, where it would be in the camera's way. The
    /// scale belongs to one model's armature, so it is set again when the model changes as well as
    /// when the mode does.
    /// </summary>
    void ShowHead() => r.CharacterModel.Armature[BoneName.head].LocalScale = modeActive == ModeType.First ? Vector3.Zero : Vector3.One;

    void ThirdPersonInput()
    {
        bool plain = !(LeftShoulderMode || RightShoulderMode || AimMode);
        OrbiterDontClip.SphereCast = plain;
        // Left beats right, and both beat aiming: with left and aim held the offset is
        // LeftThirdOffset and the close camera stays off.
        OrbiterDontClip.CamPosition =
            LeftShoulderMode ? LeftThirdOffset : RightShoulderMode ? RightThirdOffset : AimMode ? AimThirdOffset : ThirdOffset;
        r.GameCameraReferences.CloseCam.Enabled = AimMode && !LeftShoulderMode && !RightShoulderMode;
        r.MotorMain.Control3d = !plain || AimSameCamera;
    }

    void FirstPersonInput()
    {
        OrbiterDontClip.SphereCast = false;
        OrbiterDontClip.CamPosition = LeftShoulderMode ? LeftFirstOffset : RightShoulderMode ? RightFirstOffset : FirstOffset;
        r.MotorMain.Control3d = true;
    }
}
