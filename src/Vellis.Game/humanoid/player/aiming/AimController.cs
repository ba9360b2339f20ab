/*
 * Runs the aiming shared by the held items. AimOn and AimOff switch the hands, the inventory and
 * the IK state, while derived classes choose the target weights. ManualLateUpdate, driven by the
 * player's late message, solves the pose while aiming and eases the weights. The solve passes its
 * results through fields: Read stores how the left hand sits against the right, and FullBodyIkPass
 * stores the right hand's rotation, which TurnLeftHand and an override of OnPreRead then use.
 */
using static Humanoid.PlayerCharacter.RightAxisController;

namespace Humanoid;

/// <summary>Points a held item at the aim target: once a frame, after the camera has moved, it runs the solvers in turn.</summary>
public abstract class AimController : Component
{
    const float EaseRate = 10;

    [Nearest] public hReferences r = null!;

    /// <summary>Keep it disabled: only this controller knows when the item rides on the chain.</summary>
    public AimIk aimIk = null!;

    public int aimLayer;
    public Item.HandsOffsetIk handsOffsetIk = new();

    // One weight for each bone of the aim chain, from the lowest of the spine to the hand.
    public float[] boneWeightsThird = [];
    public float[] boneWeightsFirst = [];

    public float headLookWeight = 1;

    protected IkController ikController = null!;
    protected BodyIk fullBodyIk = null!;
    protected Vector3 leftHandPosRelToRightHand;
    protected Quaternion leftHandRotRelToRightHand;
    protected Quaternion rightHandRotation;
    protected float AimIkTargetWeight;
    protected float AimLayerTargetWeight;

    /// <summary>
    /// The body's forward direction in the head's own space, taken once in OnCreate, so the pose at
    /// that moment must look straight ahead.
    /// </summary>
    Vector3 headLookAxis;

    public bool aimPressed { get; private set; }

    [Runtime] public Transform? Target { get => aimIk.Target; set => aimIk.Target = value; }
    [Runtime] public float AimIkWeight { get => aimIk.Weight; set => aimIk.Weight = value; }
    [Runtime] public float AimLayerWeight { get => r.Animator.GetLayerWeight(aimLayer); set => r.Animator.SetLayerWeight(aimLayer, value); }

    protected Biped Bones => fullBodyIk.References;

    public virtual void AimOn() => SetAiming(true);

    public virtual void AimOff() => SetAiming(false);

    public void BoneWeightsSwap(ModeType mode)
    {
        // With the camera off, the weights of the last mode stay in use.
        if (mode == ModeType.Off)
            return;

        setBoneWeights(mode == ModeType.First ? boneWeightsFirst : boneWeightsThird);
        // In first person a weight of 0 leaves the head as the solvers put it.
        headLookWeight = mode == ModeType.First ? 0 : 1;
    }

    protected override void OnCreate()
    {
        // Without both solvers the controller disables itself before it hooks into either, since
        // the later steps use them without a check.
        if (GetInChildren<IkController>(includeInactive: true) is not { } controller
            || GetInChildren<BodyIk>(includeInactive: true) is not { } body)
        {
            Log.Error("IK Not Assigned");
            Enabled = false;
            return;
        }

        (ikController, fullBodyIk) = (controller, body);
        headLookAxis = Bones.Head.ToLocalDirection(Bones.Root.Forward);
        fullBodyIk.BeforeRead += OnPreRead;
    }

    protected override void OnEnable()
    {
        Message.Player.ManualLateUpdateEvent += ManualLateUpdate;
        Message.Player.CameraModeChangeEvent += BoneWeightsSwap;
    }

    protected override void OnDisable()
    {
        Message.Player.ManualLateUpdateEvent -= ManualLateUpdate;
        Message.Player.CameraModeChangeEvent -= BoneWeightsSwap;
    }

    protected void refreshAim()
    {
        // Reads the button itself rather than a stored press, so a press or release that was
        // ignored in the meantime takes effect now.
        if (InputPlayer.Main.IsHeld(InputNames.Aim))
            AimOn();
        else
            AimOff();
    }

    protected virtual void ManualLateUpdate()
    {
        if (aimPressed && Target.Exists())
            IkSequence(Target.Position);

        // The weights ease even when nothing is aimed, so the pose layer can fade out. With a
        // frame of 0.02 seconds, a weight going from 0 to 1 reads 0.2, then 0.36.
        AimIkWeight = Scalar.Lerp(AimIkWeight, AimIkTargetWeight, EaseRate * Clock.Delta);
        AimLayerWeight = Scalar.Lerp(AimLayerWeight, AimLayerTargetWeight, EaseRate * Clock.Delta);
    }

    /// <summary>Called by the full-body solver before it reads the bones.</summary>
    protected virtual void OnPreRead() { }

    /// <summary>
    /// Takes the right hand's stored rotation, adds the turn between the hands that Read measured,
    /// then the item's own correction.
    /// </summary>
    protected void TurnLeftHand() =>
        Bones.LeftHand.Rotation = rightHandRotation * leftHandRotRelToRightHand * Rotations.Euler(handsOffsetIk.RotL);

    void SetAiming(bool aiming)
    {
        r.Inventory!.ParentToHand = aiming;
        ikController.State = aiming ? IkController.StateType.Aim : ikController.StateDefault;
        r.HandAnimation!.State = aiming ? HandAnimation.StateType.HoldBoth : HandAnimation.StateType.HoldRight;
        Message.Player.AimingEvent?.Invoke(aiming);
        Message.Items.LockInventory?.Invoke(false, aiming);
        // Set last, so listeners to the messages above still read the old value here and must use
        // the argument.
        aimPressed = aiming;
    }

    /// <summary>
    /// The order matters: Read must see the hands before the aim pass moves them, the full-body
    /// pass builds on the aimed right hand, and the head turns last because both solvers can move
    /// it.
    /// </summary>
    void IkSequence(Vector3 target)
    {
        Read();
        AimIkPass(target);
        FullBodyIkPass();
        HeadLookAt(target);
    }

    void Read()
    {
        leftHandPosRelToRightHand = Bones.RightHand.ToLocalPoint(Bones.LeftHand.Position);
        leftHandRotRelToRightHand = Bones.RightHand.Rotation.Inverted * Bones.LeftHand.Rotation;
    }

    void AimIkPass(Vector3 target)
    {
        aimIk.TargetPosition = target;
        aimIk.Solve();
    }

    void FullBodyIkPass()
    {
        // The aimed rotation is kept and written back after the solve, so that the solver cannot
        // turn the item off its target. The left hand is then turned to match it.
        rightHandRotation = Bones.RightHand.Rotation;
        fullBodyIk.RightHand.PositionOffset += rightHandRotation * handsOffsetIk.PosR;
        fullBodyIk.Solve();
        Bones.RightHand.Rotation = rightHandRotation;
        TurnLeftHand();
    }

    void HeadLookAt(Vector3 target)
    {
        var head = Bones.Head;
        var turn = Rotations.Between(head.Rotation * headLookAxis, target - head.Position);
        // The weight scales the turn: a target 40 degrees off at a weight of 0.5 turns the head by
        // 20. The turn is in world space, so it goes on the left.
        head.Rotation = Rotations.Slerp(Quaternion.Identity, turn, headLookWeight) * head.Rotation;
    }

    /// <summary>
    /// Copies as many weights as the solver has bones. A shorter array throws, and extra entries
    /// are ignored.
    /// </summary>
    void setBoneWeights(float[] weights) => Array.Copy(weights, aimIk.BoneWeights, aimIk.BoneWeights.Length);
}
