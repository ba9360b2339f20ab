/*
 * Casts a ray from the camera while in CanInteract and keeps the result in currentlyLookingAt,
 * which the prompt and the button handlers share. The look loop and the handlers start in
 * CanInteract_Enter and stop in CanInteract_Exit, so the action and drop buttons do nothing here
 * in the other states. A held item that is usable by itself comes before whatever is in sight. A
 * drag is kept apart in dragged, since it goes on after the eye has moved off its object. Other
 * code reaches the class through the events it listens to between OnEnable and OnDisable.
 */
namespace OrsoloClone;

/// <summary>Finds what the player looks at, and routes the action and drop buttons to it or to the held item.</summary>
public sealed partial class InteractionSystem : Component
{
    public enum States { CanInteract, CanNotInteract, ReadDocument }

    const string DoorPushTag = nameof(Tags.Type.DoorPush);
    const string FullText = "You can't carry any more items";
    const float FullTextSeconds = 1;
    const float CollectSeconds = 0.5f;

    readonly List<Hit> hits = [];
    Routine? lookRoutine;
    Interactable? dragged;

    [Nearest] public pReferences r = null!;
    [Nearest] public DragRigidbody dragRigidbody = null!;
    public float interactionDist = 3;
    public LayerMask interactionLayers = LayerMask.All;

    /// <summary>Where collected things fly to.</summary>
    public Transform itemHoldOffset = null!;

    /// <summary>Logs what the look ray hits.</summary>
    public bool testMe;

    [Runtime] public Interactable? currentlyLookingAt;

    public StateMachine<States> Fsm => field ??= new StateMachine<States>(this);

    /// <summary>The held item, if it takes the action button for itself.</summary>
    public ItemInteractable? SelfUsableItem =>
        r.inventory.EquippedItem is { isUsableSelf: true } item && !r.inventory.isPuttingAway ? item : null;

    static InputPlayer inputPlayer => InputPlayer.Main;

    // On the wheel the same buttons choose an item, and must not also fire or throw it.
    bool IsWheelOpen => r.playerStates.StateCheck() == PlayerStates.States.Inventory;

    public void PickupItem(ItemInteractable item)
    {
        if (r.inventory.PickupItem(item))
            return;

        // The inventory did not take the item, so it is made available again. The refusal is shown
        // on the item being looked at, which need not be this one.
        item.ResetToPickupable();
        (currentlyLookingAt as ItemInteractable)?.SetInteractionStringTemp(FullText, FullTextSeconds);
    }

    public void CollectItem(Transform collected)
    {
        collected.Get<RigidBody>()?.IsKinematic = true;
        // The goal is read once, so the flight ends where the hand was at its start, even if the
        // player walks on meanwhile.
        collected.TweenPosition(itemHoldOffset.Position, CollectSeconds).OnComplete(() => collected.SceneObject.SetActive(false));
    }

    /// <summary>
    /// A canvas must be chosen before CanInteract_Enter shows it.
    /// </summary>
    protected override void OnCreate() => VideoMode(false);

    protected override void OnStart()
    {
        interactionText = UiExamineText = "";
        Fsm.Change(States.CanInteract);
    }

    protected override void OnEnable()
    {
        MessagesOrsolo.PickupEvent += PickupItem;
        MessagesOrsolo.PickupCollectEvent += CollectItem;
        MessagesOrsolo.ItemPlayerIsHoldingCallbackEvent += AnswerHeldItem;
        MessagesOrsolo.InteractionUiToggleEvent += UiCanvasToggle;
        MessagesOrsolo.DocumentInteractionEvent += ReadDocument;
        MessagesOrsolo.InteractionTextUiSetEvent += SetPrompt;
        MessagesOrsolo.SliderUiToggleEvent += ShowSliders;
        MessagesOrsolo.SliderUiSetEvent += SetSliders;
    }

    protected override void OnDisable()
    {
        MessagesOrsolo.PickupEvent -= PickupItem;
        MessagesOrsolo.PickupCollectEvent -= CollectItem;
        MessagesOrsolo.ItemPlayerIsHoldingCallbackEvent -= AnswerHeldItem;
        MessagesOrsolo.InteractionUiToggleEvent -= UiCanvasToggle;
        MessagesOrsolo.DocumentInteractionEvent -= ReadDocument;
        MessagesOrsolo.InteractionTextUiSetEvent -= SetPrompt;
        MessagesOrsolo.SliderUiToggleEvent -= ShowSliders;
        MessagesOrsolo.SliderUiSetEvent -= SetSliders;
    }

    /// <summary>
    /// The asker hands over a callback and has its answer, null for an empty hand, before its
    /// Invoke returns.
    /// </summary>
    void AnswerHeldItem(Action<ItemInteractable?> answer) => answer(r.inventory.EquippedItem);

    void CanInteract_Enter()
    {
        UiCanvasToggle(true);
        lookRoutine = FrameLoop.Start(Look, this);
        inputPlayer.On(InputNames.Action, InputEdge.Pressed, ActionPressed);
        inputPlayer.On(InputNames.Action, InputEdge.Released, ActionReleased);
        inputPlayer.On(InputNames.Drop, InputEdge.Released, Drop);
    }

    void CanInteract_Exit()
    {
        interactionText = "";
        currentlyLookingAt = null;
        lookRoutine?.Stop();
        inputPlayer.Off(InputNames.Action, InputEdge.Pressed, ActionPressed);
        inputPlayer.Off(InputNames.Action, InputEdge.Released, ActionReleased);
        inputPlayer.Off(InputNames.Drop, InputEdge.Released, Drop);
        // The release handler is gone by now, so a use or a drag under way has to be ended here;
        // letting go of the button would no longer do it.
        r.inventory.EquippedItem?.UseStop();
        LetGo();
    }

    void Look()
    {
        // Cleared on each pass, so that looking away, or holding a self-usable item, leaves no old
        // target for the buttons.
        currentlyLookingAt = null;
        if (SelfUsableItem is { } item)
        {
            interactionText = item.UseString;
            return;
        }

        if (FirstInSight() is { } collider)
        {
            if (testMe)
                Log.Info(collider.SceneObject.Name);
            currentlyLookingAt = InReach(collider);
            // A door that is in sight but out of reach turns dragging off, although
            // DragRigidbody's own ray is far longer.
            dragRigidbody.Enabled = currentlyLookingAt != null && collider.HasTag(DoorPushTag);
        }
        interactionText = currentlyLookingAt?.InteractionString ?? "";
        MessagesOrsolo.LookingAtInteractableEvent?.Invoke(currentlyLookingAt);
    }

    static bool IsUsable(Collider collider) => collider.HasTag(Tags.Scenario) || collider.HasTag(DoorPushTag);

    // The level's own trigger volumes are invisible, and must not hide what lies in or behind them.
    Collider? FirstInSight()
    {
        var eye = r.camera.Transform;
        Physics.RaycastAll(eye.Position, eye.Forward, hits, interactionDist, interactionLayers);
        // The first hit that counts wins, so this depends on the hits being in order of distance.
        // An untagged solid collider is returned too, which is how a wall hides what is behind it.
        foreach (var hit in hits)
        {
            if (!hit.Collider.IsTrigger || IsUsable(hit.Collider))
                return hit.Collider;
        }
        return null;
    }

    /// <summary>
    /// The Interactable may be on the collider's own object or its direct parent, but no higher.
    /// Its reach is measured to its centre, apart from the ray's length: with the defaults,
    /// something hit at 1.9 metres whose centre is 2.2 metres away is found by the 3 metre ray but
    /// refused by the 2 metre limit.
    /// </summary>
    Interactable? InReach(Collider collider) =>
        IsUsable(collider) && (collider.Get<Interactable>() ?? collider.Transform.Parent?.Get<Interactable>()) is { } found
        && Vector3.Distance(r.camera.Transform.Position, found.CenterPt) <= found.InteractionDist
            ? found
            : null;

    void ActionPressed()
    {
        if (IsWheelOpen)
            return;

        if (SelfUsableItem is { } held)
        {
            held.Use();
        }
        else if (currentlyLookingAt is ItemInteractable item && r.inventory.isFull)
        {
            // Interact is not called, so an item that cannot be carried stays where it is.
            item.SetInteractionStringTemp(FullText, FullTextSeconds);
        }
        else if (currentlyLookingAt is { } target)
        {
            // With a mouse or a pad, holding the button is what the grab toggle is on a touch screen.
            if (target is MoveInteractable or { isMoveInteractable: true })
                (dragged, MobileController.Grab) = (target, target.isMoveInteractable);
            // A MoveInteractable is remembered in dragged even if its isMoveInteractable is false.
            // Grab then stays off, but LetGo still gives it its Release.
            target.Interact();
        }
    }

    void ActionReleased()
    {
        // Comes before the wheel check, since the drag must end with the button whatever is on the
        // screen. The result is compared below so that a dragged thing still in sight is not
        // released twice.
        var released = LetGo();
        if (IsWheelOpen)
            return;

        if (SelfUsableItem is { } held)
            held.UseStop();
        else if (currentlyLookingAt != released)
            currentlyLookingAt?.Release();
    }

    /// <summary>Ends a drag, wherever the player is looking by now, and says what was dragged.</summary>
    Interactable? LetGo()
    {
        var released = dragged;
        if (released == null)
            return null;

        (dragged, MobileController.Grab) = (null, false);
        // By now dragged is already null, so a Release that led back here would find nothing to
        // let go.
        released.Release();
        return released;
    }

    void Drop()
    {
        // While something usable is in sight the button drops nothing. With a self-usable item
        // ready in the hand, Look leaves currentlyLookingAt null, so that item can be dropped
        // whatever the player faces.
        if (r.inventory.EquippedItem != null && currentlyLookingAt == null && !IsWheelOpen)
            r.inventory.DropItem();
    }
}
