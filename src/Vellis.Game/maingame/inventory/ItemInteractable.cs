/*
 * Takes an item through lying loose, being held, shown on the wheel and thrown. Interact switches
 * its physics off and announces the pickup; Inventory then drives Equip, Unequip, OnInventory and
 * Throw, which keep isEquipped in step, and the last three also end any use through UseStop. An
 * override of these four must call its base, or the flag and the scene events are missed.
 */
namespace OrsoloClone;

/// <summary>Something that the player can carry: how it is held, shown on the wheel and thrown.</summary>
public class ItemInteractable : Interactable
{
    public enum HoldTypes { Head, Body }

    const float ThrowDelay = 0.1f;

    string? rememberedPrompt;

    /// <summary>While it is held, the action button uses it instead of what the player looks at.</summary>
    public bool isUsableSelf;

    public string UseString = "";
    public HoldTypes HoldWith;
    public Vector3 HoldingOffset;
    public Vector3 HoldingRotation;
    public Vector3 InventoryPos;
    public Vector3 InventoryRot;
    public Vector3 InventoryScale = Vector3.One;

    /// <summary>Where it sinks to when it is put away.</summary>
    public Vector3 UnequipPosition = new(0, -0.5f, 0);

    public string ExamineString = "";

    /// <summary>The puzzle spot that it lies in, if any.</summary>
    public Interactable? PlacedInPuzzle;

    public SceneEvent onEquipEvent = new();
    public SceneEvent onUnequipEvent = new();
    public SceneEvent onInventoryEvent = new();
    public SceneEvent onDropEvent = new();
    public SceneEvent onUseEvent = new();
    public float throwForce = 1;

    [Runtime] public bool isBusyPickingUp;
    [Runtime] public bool isEquipped;
    [Runtime] public Vector3 InitialScale = Vector3.One;

    public override string InteractionString => PlacedInPuzzle.Exists() ? PlacedInPuzzle.InteractionString : base.InteractionString;

    SceneObject? Glint => field ??= GetInChildren<LensFlare>(includeInactive: true)?.SceneObject;

    public void setInteractionString(string text) => InteractionString = rememberedPrompt = text;

    public void SetInteractionStringTemp(string text, float seconds)
    {
        // Only the first call stores the prompt, so a second temporary text does not become the
        // one restored. The base value is read to keep a puzzle spot's prompt out of it.
        rememberedPrompt ??= base.InteractionString;
        InteractionString = text;
        Scheduler.After(seconds, () => InteractionString = rememberedPrompt, this);
    }

    public void ResetToPickupable() => SetLoose(true);

    public override void Interact()
    {
        // The spot's graph may call Interact here again; PickupItem clears PlacedInPuzzle first,
        // which keeps that from looping.
        if (PlacedInPuzzle.Exists())
            PlacedInPuzzle.Interact();
        SetLoose(false);
        MessagesOrsolo.PickupEvent?.Invoke(this);
    }

    public virtual void Equip()
    {
        onEquipEvent.Invoke();
        isEquipped = true;
    }

    public virtual void Unequip()
    {
        UseStop();
        onUnequipEvent.Invoke();
        isEquipped = false;
    }

    public virtual void OnInventory()
    {
        UseStop();
        onInventoryEvent.Invoke();
        isEquipped = false;
    }

    /// <summary>
    /// An item dropped from the hand gets onDropEvent but no onUnequipEvent, since the inventory
    /// then empties the hand without calling Unequip.
    /// </summary>
    public virtual void Throw(Vector3 direction)
    {
        UseStop();
        isEquipped = false;
        Transform.SetParent(null);
        SetLoose(true);
        onDropEvent.Invoke();
        var impulse = direction * throwForce;
        if (throwForce > 0)
            Scheduler.After(ThrowDelay, () => Get<RigidBody>()?.AddImpulse(impulse), this);
    }

    public virtual void Use() => onUseEvent.Invoke();

    public virtual void UseStop() { }

    protected override void OnStart()
    {
        InitialScale = Transform.LocalScale;
        // A force of 0 becomes 1; a negative one is kept, and Throw then gives no impulse.
        if (throwForce == 0)
            throwForce = 1;
    }

    /// <summary>
    /// In the hand the body is kinematic and the collider off, so that physics does not move the
    /// item against its parent.
    /// </summary>
    void SetLoose(bool loose)
    {
        Get<RigidBody>()?.IsKinematic = !loose;
        Get<Collider>()?.Enabled = loose;
        Glint?.SetActive(loose);
    }
}
