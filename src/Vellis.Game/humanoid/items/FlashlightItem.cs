/*
 * Moves a torch through three states by menu use: stowed to held, held to clipped on, clipped on
 * back to stowed. isEquipped and clipOnState record the state, and Power can be on only while one
 * of them is true. The hand is asked for through RequestHand, which Inventory answers by setting
 * Equip; the clip is managed here, by changing which child the torch hangs from. Equip ignores
 * false while the torch is clipped on, so clipOn must be set after the hand lets go and cleared
 * before Equip is.
 */
using Humanoid;

/// <summary>A torch: stowed, held (and then it can be aimed) or clipped to the chest.</summary>
public sealed class FlashlightItem : Item
{
    static readonly Vector3 ClippedScale = new(0.8f, 0.2f, 0.8f);

    public Transform AimForward = null!;
    public MeshRenderer mesh = null!;
    public Material turnedOnMat = null!;
    public Material turnedOffMat = null!;
    public Light spotlight = null!;

    /// <summary>A child that marks where the chest bone is when the torch is clipped on.</summary>
    public Transform spineLock = null!;

    public SoundSource toggleAudio = null!;

    Transform? playerSpineBone;
    Transform? cacheInventoryHandLock;
    bool clipOnState;
    bool power;
    /// <summary>
    /// Remembers the last announcement, so that going dark or leaving the hand is still announced
    /// once. A torch lit on the chest leaves this false and sends nothing.
    /// </summary>
    bool litInHand;

    [Runtime]
    public bool Power
    {
        get => power;
        set
        {
            power = value && IsOut;
            spotlight.Enabled = power;
            mesh.Material = power ? turnedOnMat : turnedOffMat;

            // A torch that is not in the hand has no say over the aim controller or the locks.
            bool wasLitInHand = litInHand;
            litInHand = power && isEquipped;
            if (!litInHand && !wasLitInHand)
                return;

            // Lit in the hand, the torch becomes the aimed one and cannot be dropped; otherwise
            // null and an open drop lock go out. Equipping stays unlocked in both cases.
            Message.Items.EquipFlashlightEvent?.Invoke(litInHand ? this : null);
            Message.Items.LockInventory?.Invoke(false, litInHand);
        }
    }

    [Runtime]
    public override bool Equip
    {
        set
        {
            // Inventory sets Equip to false on the other carried items at each change of hand,
            // which would otherwise put out and hide a torch on the chest.
            if (!value && clipOnState)
                return;

            (EquipUi, UseButtonUi) = value ? ("E", "CLIP ON") : ("", "HOLD");
            if (!value)
                Power = false;

            base.Equip = value;
        }
    }

    [Runtime]
    public bool clipOn
    {
        get => clipOnState;
        set
        {
            if (value == clipOnState)
                return;

            if (value)
            {
                playerSpineBone = SceneObject.FindByTag(Tags.Player)!.Require<hReferences>().CharacterModel.Armature[BoneName.spine_03];
                cacheInventoryHandLock = HandLock.Parent;
                HangFrom(spineLock, playerSpineBone);
                // HandLock can become a child again only now that the torch hangs from spineLock
                // instead of from it.
                HandLock.SetParent(Transform);
            }
            else
            {
                HangFrom(HandLock, cacheInventoryHandLock!);
                spineLock.SetParent(Transform);
            }

            model.SetActive(value);
            model.Transform.LocalScale = value ? ClippedScale : Vector3.One;
            clipOnState = value;
        }
    }

    bool IsOut => isEquipped || clipOnState;

    public void PowerToggle()
    {
        Power = !power;
        if (IsOut)
            toggleAudio.Play();
    }

    public override void UseFromInventoryMenu()
    {
        if (clipOnState)
        {
            Unclip();
        }
        else if (isEquipped)
        {
            // Letting go comes first, while Equip still accepts false. That also puts the light
            // out, so the torch arrives on the chest dark, and it writes the stowed labels, which
            // are replaced below.
            RequestHand(false);
            Data.CanEquipHand = false;
            clipOn = true;
            (EquipUi, UseButtonUi) = ("C", "UNEQUIP");
        }
        else
        {
            // Set before the hand is requested, because the base Equip shows the model only if
            // this is true.
            Data.CanEquipHand = true;
            RequestHand(true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Data.CanEquipHand = true;
        Power = false;
        UseButtonUi = "HOLD";
    }

    protected override void OnEnable() => Message.Items.FlashlightPowerToggleEvent += PowerToggle;

    protected override void OnDisable() => Message.Items.FlashlightPowerToggleEvent -= PowerToggle;

    /// <summary>
    /// Data is shared by the whole kind, so a torch destroyed while clipped on must not leave the
    /// others barred from the hand.
    /// </summary>
    protected override void OnDestroy() => Data.CanEquipHand = true;

    protected override void Detach()
    {
        // The base gives back only HandLock; without this, spineLock would stay on the chest bone.
        if (clipOnState)
            Unclip();

        base.Detach();
    }

    void Unclip()
    {
        clipOn = false;
        Equip = false;
        Data.CanEquipHand = true;
    }
}
