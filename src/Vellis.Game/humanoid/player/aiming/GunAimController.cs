/*
 * Adds a gun's rules to the shared aiming: crosshair, left-hand grip, recoil and reload. Equipping
 * sets GunItem, which hands the gun's aim transform and offsets to the solvers and rereads the aim
 * button. AimOn and AimOff do nothing without a gun or during a reload, so EndReload reads the
 * button again to catch up. While aiming, the full-body solver calls OnPreRead in the middle of
 * its solve to place the left hand.
 */
using static Humanoid.PlayerCharacter.RightAxisController;

namespace Humanoid;

/// <summary>Aims the gun with both hands, shows the crosshair, and plays the recoil and the reload.</summary>
public sealed class GunAimController : AimController
{
    const float ReloadFade = 0.5f;

    [Nearest] public Recoil recoil = null!;

    bool reloading;
    ModeType camMode;
    GunItem? gunItem;

    [Runtime]
    public GunItem? GunItem
    {
        get => gunItem;
        set
        {
            // Set before the null check, so that the solver lets go of the old gun's transform as
            // well.
            aimIk.AimTransform = value?.AimForward;
            if (value is null)
            {
                // Even in the middle of a reload: afterwards there would be no gun left to lower.
                if (gunItem is not null)
                    Lower();

                gunItem = null;
                return;
            }

            gunItem = value;
            handsOffsetIk = value.AimOffset;
            // A gun equipped while the button is held is raised at once, unless a reload is still
            // running.
            refreshAim();
        }
    }

    bool IsReady => gunItem is not null && !reloading;

    public override void AimOn()
    {
        if (!IsReady)
            return;

        AimIkTargetWeight = AimLayerTargetWeight = 1;
        // With the camera off the gun is still aimed, but no crosshair is shown.
        if (camMode != ModeType.Off)
            Message.Ui.CrosshairToggleEvent?.Invoke(true);

        base.AimOn();
    }

    public override void AimOff()
    {
        if (IsReady)
            Lower();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Message.Items.EquipGunEvent += Equip;
        Message.Items.RecoilEvent += Recoil;
        Message.Items.ReloadAnimation += ReloadAnimation;
        Message.Player.CameraModeChangeEvent += SetCamMode;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Message.Items.EquipGunEvent -= Equip;
        Message.Items.RecoilEvent -= Recoil;
        Message.Items.ReloadAnimation -= ReloadAnimation;
        Message.Player.CameraModeChangeEvent -= SetCamMode;
    }

    protected override void ManualLateUpdate()
    {
        // During a reload neither the solvers nor the easing run, so the weights stand still until
        // it ends.
        if (!reloading)
            base.ManualLateUpdate();
    }

    /// <summary>Pulls the left hand to where it sat against the right one before the aim moved that.</summary>
    protected override void OnPreRead()
    {
        if (!IsReady || !aimPressed)
            return;

        // The recoil turn goes on the left, so it acts in world space. It moves the left hand's
        // place only, as TurnLeftHand uses the rotation without it.
        var kicked = recoil.RotationOffset * rightHandRotation;
        // Where the right hand is headed: its present position plus the offset the solver has yet
        // to apply.
        var rightHand = Bones.RightHand.Position + fullBodyIk.RightHand.PositionOffset;
        // The grip measured by Read, with the gun's correction, is turned with the right hand and
        // added to its position. Taking away the left hand's present position leaves the offset it
        // still has to travel.
        fullBodyIk.LeftHand.PositionOffset = rightHand + kicked * (leftHandPosRelToRightHand + handsOffsetIk.PosL) - Bones.LeftHand.Position;
        TurnLeftHand();
    }

    void Equip(GunItem? gun) => GunItem = gun;

    void Recoil(float strength) => recoil.Fire(strength);

    void SetCamMode(ModeType mode) => camMode = mode;

    /// <summary>
    /// Calls the base directly to get past the IsReady test in AimOff. Losing the gun during a
    /// reload therefore still brings the IK state back from OffAll.
    /// </summary>
    void Lower()
    {
        AimIkTargetWeight = AimLayerTargetWeight = 0;
        Message.Ui.CrosshairToggleEvent?.Invoke(false);
        base.AimOff();
    }

    void ReloadAnimation()
    {
        if (gunItem is not { } gun)
            return;

        // The clip in the left hand is removed after the same time that ends the reload.
        gun.AmmoClipTemplate?.Spawn(r.CharacterModel.Armature[BoneName.hand_l]).Destroy(gun.ReloadTime);
        Message.Items.LockInventory?.Invoke(true, true);
        reloading = true;
        ikController.State = IkController.StateType.OffAll;
        r.Animator.SetLayerWeight(gun.GunLayer, 1);
        r.Animator.CrossFade(gun.ReloadStateHash, ReloadFade, gun.GunLayer);
        Scheduler.After(gun.ReloadTime, EndReload, this);
    }

    void EndReload()
    {
        // Cleared first, or AimOn and AimOff would ignore the refresh and the IK would stay off.
        reloading = false;
        refreshAim();
        Message.Items.LockInventory?.Invoke(false, false);
    }
}
