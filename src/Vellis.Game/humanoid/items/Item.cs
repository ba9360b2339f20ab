using System.Globalization;

/// <summary>Something that the third-person player can carry: it lies in the world, is stowed, is held, or sits in a puzzle.</summary>
public class Item : Component
{
    public ItemData Data = null!;
    public int Amount = 1;

    /// <summary>A child that marks the grip: where the hand bone is when the item is held.</summary>
    public Transform HandLock = null!;

    public SceneObject model = null!;
    public SceneObject? examine3d;

    // What the inventory screen writes on the item's slot and on its use button.
    [Runtime] public string AmountUi = "";
    [Runtime] public string EquipUi = "";
    [Runtime] public string UseButtonUi = "";

    protected bool isEquipped;

    SceneObject? flair;
    Collider collider = null!;
    RigidBody body = null!;

    [Runtime]
    public virtual bool Equip
    {
        get => isEquipped;
        set
        {
            if (Data.CanEquipHand || !value)
                model.SetActive(value);

            isEquipped = value;
        }
    }

    /// <summary>The Action button was pressed while this item is held.</summary>
    public virtual void UsePressed() { }

    public virtual void UseFromInventoryMenu() { }

    public virtual void OnExamine() { }

    /// <summary>Turns the hierarchy upside down: the grip snaps onto the hand lock, and the item hangs from its grip.</summary>
    public void Collect(Transform inventoryHandLock)
    {
        SetLoose(false);
        HangFrom(HandLock, inventoryHandLock);
        Equip = false;
        flair?.SetActive(false);
    }

    public void Drop()
    {
        Detach();
        SetLoose(true);
        isEquipped = false;
        model.SetActive(true);
        flair?.SetActive(true);
    }

    /// <summary>Leaves the item where a puzzle puts it, out of reach.</summary>
    public void PlaceKinematic()
    {
        Detach();
        SetLoose(false);
        model.SetActive(true);
        flair?.SetActive(false);
    }

    public void ShowAmount(int amount) => AmountUi = amount.ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate()
    {
        collider = Require<Collider>();
        body = Require<RigidBody>();
        flair = GetInChildren<LensFlare>(includeInactive: true)?.SceneObject;
    }

    protected override void OnStart()
    {
        if (examine3d.Exists())
            Message.Items.RegisterExamine3dEvent?.Invoke(this, examine3d);
    }

    /// <summary>Takes the item off its carrier and gives it its grip back.</summary>
    protected virtual void Detach()
    {
        Transform.SetParent(null);
        HandLock.SetParent(Transform);
    }

    /// <summary>Hangs the item from <paramref name="mount"/> by one of its own children.</summary>
    protected void HangFrom(Transform grip, Transform mount)
    {
        grip.SetParent(mount);
        Transform.SetParent(grip);
        grip.SetPosRotLocal(Vector3.Zero, Quaternion.Identity);
    }

    protected void ShowEquipped(bool equipped) => (EquipUi, UseButtonUi) = equipped ? ("E", "UNEQUIP") : ("", "EQUIP");

    protected void RequestHand(bool held) => Message.Items.EquipHandExplicitToggleEvent?.Invoke(this, held);

    /// <summary>Shows a remark for a moment where the inventory screen writes descriptions.</summary>
    protected void Remark(string text)
    {
        const float Seconds = 2;
        Message.Items.ExamineTextWriteEvent?.Invoke(text);
        Scheduler.After(Seconds, () => Message.Items.ExamineTextWriteEvent?.Invoke(""), this);
    }

    void SetLoose(bool loose)
    {
        collider.Enabled = loose;
        body.UseGravity = loose;
        body.IsKinematic = !loose;
    }

    /// <summary>Where the hands go while an item is aimed, relative to the aiming pose. The rotation is in degrees.</summary>
    public sealed class HandsOffsetIk
    {
        public Vector3 PosR;
        public Vector3 PosL;
        public Vector3 RotL;
    }
}
