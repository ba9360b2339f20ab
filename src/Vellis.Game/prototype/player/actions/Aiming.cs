/*
 * Bends the player's pose towards an aim point with two IK solvers and a direct turn of the head.
 * MoveAim is the way in: it first brings the animator's aim layer into step with Aim, and while
 * Aim holds it measures the grip, solves the aim, places both hands and turns the head. The order
 * counts, because each step reads the bones as the one before left them.
 */
namespace PlayerNew;

/// <summary>Points the pistol, both hands and the head at the aim point.</summary>
public sealed class Aiming : Component
{
    const int AimLayer = 1;

    [Nearest] public pReferencesOld r = null!;
    [Runtime] public bool Aim;
    [Runtime] public bool AimAnimation;
    public bool useIK = true;
    public float headLookWeight = 1;

    /// <summary>Offsets of the hands, turned with the right one.</summary>
    public Vector3 gunHoldOffset;
    public Vector3 leftHandOffset;

    Vector3 headLookAxis;
    Vector3 leftHandPosRelToRightHand;
    Quaternion leftHandRotRelToRightHand;
    Vector3 aimTarget;

    Biped Bones => r.bodyIk.References;

    public void MoveAim(Vector3 target)
    {
        if (Aim != AimAnimation)
            AimAnimationToggle(Aim);

        if (!Aim)
            return;

        aimTarget = target;
        if (!useIK)
            return;

        // Measured before the aim solver changes the pose, so that HoldWithBothHands can give the
        // left hand its animated grip on the right one again.
        leftHandPosRelToRightHand = Bones.RightHand.ToLocalPoint(Bones.LeftHand.Position);
        leftHandRotRelToRightHand = Bones.RightHand.Rotation.Inverted * Bones.LeftHand.Rotation;
        r.aimIk.TargetPosition = aimTarget;
        r.aimIk.Solve();
        HoldWithBothHands();
        TurnHead();
    }

    public void AimAnimationToggle(bool toggle)
    {
        r.animatorMine.SetLayerWeight(AimLayer, toggle ? 1 : 0);
        AimAnimation = toggle;
    }

    protected override void OnStart()
    {
        // From here on it is solved by hand, and only while she aims.
        r.aimIk.Enabled = false;
        // The axis of the head bone that points along the root's forward, so the head has to look
        // straight ahead when this runs.
        headLookAxis = Bones.Head.ToLocalDirection(Bones.Root.Forward);
    }

    void HoldWithBothHands()
    {
        Quaternion hold = Bones.RightHand.Rotation;
        Vector3 backToGrip = Bones.RightHand.ToWorldPoint(leftHandPosRelToRightHand) - Bones.LeftHand.Position;
        r.bodyIk.RightHand.PositionOffset += hold * gunHoldOffset;
        r.bodyIk.LeftHand.PositionOffset += backToGrip + hold * (gunHoldOffset + leftHandOffset);
        r.bodyIk.Solve();
        // The body solver may turn the hands while it moves them, so both rotations are written
        // again after it.
        Bones.RightHand.Rotation = hold;
        Bones.LeftHand.Rotation = hold * leftHandRotRelToRightHand;
    }

    void TurnHead()
    {
        Transform head = Bones.Head;
        Quaternion turn = Rotations.Between(head.Rotation * headLookAxis, aimTarget - head.Position);
        head.Rotation = Quaternion.Lerp(Quaternion.Identity, turn, Scalar.Clamp01(headLookWeight)) * head.Rotation;
    }
}
