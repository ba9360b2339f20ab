namespace OrsoloClone;

/// <summary>
/// Keeps the player's control hint true to what the keys do now: a crouching player is offered to stand, an item in hand,
/// whose prompt speaks only of using it, is offered to be put away when it is the only one, and crouching is not offered
/// where the player cannot crouch, as under a bed. Changing items is offered only with something to change to, and dropping
/// only with something in hand and nothing looked at, which the key would leave be. The wheel opens only from free play and an item drops only while the player can interact,
/// so neither is offered under a bed, where the keys would do nothing.
/// </summary>
public sealed class PlayerStateHint : Component
{
    [Nearest] public ControlHint hint = null!;
    [Nearest] public FirstPersonController controller = null!;
    [Nearest] public Inventory inventory = null!;
    [Nearest] public PlayerStates states = null!;
    [Nearest] public InteractionSystem interaction = null!;
    public string crouchAction = InputNames.Crouch;
    public string crouchKey = "menu_crouch";
    public string standKey = "menu_stand";
    public string changeAction = "ItemChange";
    public string changeKey = "hud_swap";
    public string putAwayKey = "hud_putaway";
    public string dropAction = InputNames.Drop;
    public string wheelAction = InputNames.InventoryUiOn;

    // The posture itself rather than the crouch announcement, which says "standing" before a low ceiling has had its say.
    protected override void OnUpdate()
    {
        hint.Offer(crouchAction, controller.canCrouch);
        hint.Reword(crouchAction, controller.isCrouching ? standKey : crouchKey);
        // With one item the change goes to the empty hand either way; with more, one way leads to another item.
        hint.Reword(changeAction, inventory.EquippedItem != null && inventory.items.Count == 1 ? putAwayKey : changeKey);
        hint.Offer(changeAction, inventory.items.Count > 0);
        hint.Offer(dropAction, inventory.EquippedItem != null && interaction.Fsm.State == InteractionSystem.States.CanInteract
            && interaction.currentlyLookingAt == null);
        hint.Offer(wheelAction, states.StateCheck() == PlayerStates.States.Normal);
    }
}
