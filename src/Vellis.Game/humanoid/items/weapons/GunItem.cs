/// <summary>The pistol. It fires while the player aims, and reloads from carried ammunition when it is fired empty.</summary>
public sealed class GunItem : WeaponItem
{
    const float Range = 50;
    const float ShellSpeed = 5;
    const float DryRecoil = 1;

    /// <summary>
    /// What a bullet can hit: whatever blocks sight, and agents. Strike then decides by tag and
    /// layer what the hit does.
    /// </summary>
    static readonly LayerMask damageLayers = LayerNames.BlocksSight | LayerMask.Of(LayerNames.Agent);

    public int ammo;
    public int maxAmmo = 6;
    public float damageAmount = 20;
    public float RecoilAmount;

    /// <summary>The seconds between shots.</summary>
    public float rateOfFire = 0.5f;

    public float ReloadTime = 1.5f;
    public ItemData ammoType = null!;
    public SceneObject muzzleFlash = null!;
    public Template bulletShellTemplate = null!;
    public Template? AmmoClipTemplate;
    public Transform shellEject = null!;
    public Texture DamageDecal = null!;
    public Template BulletHoleEnvironmentDecalTemplate = null!;
    public SoundSource gunshot = null!;
    public SoundSource empty = null!;
    public SoundSource reload = null!;
    public SoundSource equipSound = null!;

    /// <summary>The muzzle.</summary>
    public Transform AimForward = null!;

    public HandsOffsetIk AimOffset = new();

    /// <summary>The animator layer of the reload animation.</summary>
    public int GunLayer;

    public string aimStateAnimator = "";
    public string reloadStateAnimator = "";

    bool aimPressed;

    public int ReloadStateHash { get; private set; }

    [Runtime]
    public override bool Equip
    {
        set
        {
            // A gun that was stowed anyway must not take the aim controller from the one that is held.
            if (value || isEquipped)
                Message.Items.EquipGunEvent?.Invoke(value ? this : null);

            if (value)
                equipSound.Play();

            base.Equip = value;
        }
    }

    public void AimToggle(bool aiming) => aimPressed = aiming;

    /// <summary>
    /// Does nothing unless the player aims and the last shot or reload is over. An empty gun asks
    /// for a full load, and Inventory answers through ReloadInHand.
    /// </summary>
    public override void UsePressed()
    {
        if (!aimPressed || isBusy)
            return;

        if (ammo > 0)
            Shoot();
        else
            Message.Items.RemoveAmountFromInventoryEvent?.Invoke(ammoType, maxAmmo, ReloadInHand);
    }

    /// <summary>
    /// Asks only for the rounds that are missing: with 4 of 6 loaded it requests 2, and if just 1
    /// is carried, it ends with 5. Unlike a reload in the hand, it plays no animation and starts no
    /// wait.
    /// </summary>
    public void ReloadFromMenu()
    {
        if (ammo >= maxAmmo)
        {
            Remark("It's already fully loaded");
            return;
        }

        Message.Items.RemoveAmountFromInventoryEvent?.Invoke(ammoType, maxAmmo - ammo, rounds =>
        {
            // The answer is -1 when no such ammunition is carried; added as it is, it would take a
            // round out of the gun.
            if (rounds >= 0)
                Load(rounds);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ReloadStateHash = Animator.Hash(reloadStateAnimator);
        // The slot shows the rounds in the gun, not the item's Amount.
        ShowAmount(ammo);
    }

    protected override void OnEnable() => Message.Player.AimingEvent += AimToggle;

    protected override void OnDisable() => Message.Player.AimingEvent -= AimToggle;

    /// <summary>
    /// Both -1 (none carried) and 0 count as a dry shot: a click and a small kick, with no wait
    /// before the next press.
    /// </summary>
    void ReloadInHand(int rounds)
    {
        if (rounds <= 0)
        {
            empty.Play();
            Message.Items.RecoilEvent?.Invoke(DryRecoil);
            return;
        }

        Message.Items.ReloadAnimation?.Invoke();
        Load(rounds);
        // The rounds are counted at once, but the gun cannot fire until ReloadTime has passed.
        StayBusy(ReloadTime);
    }

    /// <summary>
    /// Sets no upper limit. The count stays within maxAmmo because both callers request no more
    /// than the free space, and Inventory hands over at most what was requested.
    /// </summary>
    void Load(int rounds)
    {
        reload.Play();
        ammo += rounds;
        ShowAmount(ammo);
    }

    /// <summary>
    /// Needs at least one round, which UsePressed checks. The count drops before it is shown, so
    /// the first shot from 6 displays 5.
    /// </summary>
    void Shoot()
    {
        ShowAmount(--ammo);
        Message.Items.RecoilEvent?.Invoke(RecoilAmount);
        gunshot.Play();
        muzzleFlash.SetActive(true);
        bulletShellTemplate.Spawn(shellEject.Position, shellEject.Rotation).Require<RigidBody>().Velocity = shellEject.Right * ShellSpeed;
        if (Physics.Raycast(AimForward.Position, AimForward.Forward, out var hit, Range, damageLayers, hitTriggers: false))
            Strike(hit);

        StayBusy(rateOfFire);
    }

    /// <summary>
    /// The tag is tested first, so an enemy gets a wound and damage but no bullet hole. Something
    /// hit that has neither the Enemy tag nor a sight-blocking layer gets no mark and no damage.
    /// </summary>
    void Strike(Hit hit)
    {
        var struck = hit.Collider.SceneObject;
        if (struck.HasTag(Tags.Enemy))
        {
            MeshPainter.Paint(struck, AimForward.Position, AimForward.Rotation, DamageDecal);
            Message.HumanoidEvents.DamageEvent?.Invoke(struck.Transform, hit.Point, hit.Normal, damageAmount);
        }
        else if (LayerNames.BlocksSight.Contains(struck.Layer))
        {
            Decal.Project(BulletHoleEnvironmentDecalTemplate, struck, hit.Point, hit.Normal);
        }
    }
}
