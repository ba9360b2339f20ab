/*
 * Holds the lock state of a dragged object and the prompt that goes with it. CanMove is the way to
 * change that state, since it updates the rigid body along with the flags; Door uses it to unlock
 * and relock.
 */
namespace OrsoloClone;

/// <summary>A door or a drawer that the player drags by hand. A locked one is frozen, and refuses.</summary>
public sealed class MoveInteractable : Interactable
{
    public string stationaryStr = "";
    public string movingStr = "Opening";
    public string cantMoveStr = "Locked";
    public SceneEvent CantMoveEvent = new();
    public bool canMove = true;
    public bool freezeIfNotDragging;

    [Runtime]
    public bool CanMove
    {
        get => canMove;
        set
        {
            var rigidbody = Require<RigidBody>();
            // A kinematic body ignores forces, so a locked door stays put when pushed.
            rigidbody.IsKinematic = !value;
            rigidbody.UseGravity = isMoveInteractable = canMove = value;
        }
    }

    PhysicsAudioMoving? physicsAudioMoving => Get<PhysicsAudioMoving>();

    public void CanMoveToggle(bool value) => CanMove = value;

    public override void Interact()
    {
        physicsAudioMoving?.SendAlertNoise = true;
        InteractionString = canMove ? movingStr : cantMoveStr;
        if (!canMove)
            CantMoveEvent.Invoke();
    }

    public override void Release()
    {
        physicsAudioMoving?.SendAlertNoise = false;
        InteractionString = stationaryStr;
    }

    protected override void OnStart()
    {
        // Goes through the property so that the body matches from the start; freezeIfNotDragging
        // starts it frozen even when canMove is set.
        CanMove = canMove && !freezeIfNotDragging;
        InteractionString = stationaryStr;
    }
}
