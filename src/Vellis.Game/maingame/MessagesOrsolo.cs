namespace OrsoloClone;

/// <summary>The main game's own event hub, through which the player and the house talk without knowing each other.</summary>
public static class MessagesOrsolo
{
    public static Action? ClearHoldingItemPlayerEvent;

    /// <summary>Asks what the player holds. The callback is answered before the raise returns, with null for the empty hand.</summary>
    public static Action<Action<ItemInteractable?>>? ItemPlayerIsHoldingCallbackEvent;

    public static Action<bool>? InteractionUiToggleEvent;
    public static Action<Sprite>? DocumentInteractionEvent;
    public static Action<string>? InteractionTextUiSetEvent;
    public static Action<bool>? SliderUiToggleEvent;
    public static Action<float>? SliderUiSetEvent;
    public static Action<ItemInteractable>? PickupEvent;
    public static Action<Transform>? PickupCollectEvent;

    /// <summary>Every frame of the look ray; null when nothing is in reach.</summary>
    public static Action<Interactable?>? LookingAtInteractableEvent;

    public static Action<bool>? LighterToggleEvent;

    /// <summary>The bed, the delay and the duration.</summary>
    public static Action<Transform, float, float>? FlipBedEvent;

    public static Action<PlayerStates.States>? PlayerStateChangeEvent;

    /// <summary>The hide point, the exit point and the head's height.</summary>
    public static Action<Transform, Transform, float>? HideEnterEvent;

    public static Action? HideExitEvent;

    /// <summary>True on entering.</summary>
    public static Action<bool>? VentEnterExitEvent;

    public static Action<bool>? PoisonGasSetEvent;
    public static Action? PoisonGasToggleEvent;
    public static Action<bool>? CrouchingPlayer;
    public static Action<float>? SetHealthPlayer;

    /// <summary>True locks the pointer.</summary>
    public static Action<bool>? MouseLockToggleEvent;

    /// <summary>The door, the direction and the force.</summary>
    public static Action<Transform, Vector3, float>? DoorOpenEvent;

    /// <summary>Where the alarm came from.</summary>
    public static Action<Transform>? AlarmAlertEvent;

    /// <summary>Where the enemy stands to reach under the bed, and the bed.</summary>
    public static Action<Transform, Transform>? HidingPlayerEvent;

    /// <summary>The collider that was shot, the damage and the point.</summary>
    public static Action<Collider, float, Vector3>? GunDamageEvent;
}
