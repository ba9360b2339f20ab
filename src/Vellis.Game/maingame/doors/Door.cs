namespace OrsoloClone;

/// <summary>A hinged leaf that the enemy pushes open, locked or not.</summary>
public sealed class Door : Component
{
    const float CloseDelay = 1;
    const float CloseSeconds = 1;
    const float PlayerImpulse = 3;

    Quaternion initalRotation;
    bool isClosing;

    /// <summary>A locked door shuts and locks again behind the enemy.</summary>
    public bool LockAgain;

    public bool isOpen;
    [Nearest] public RigidBody rigidbody = null!;
    [Nearest] public MoveInteractable moveInteractable = null!;

    public void PlayerOpenDoor()
    {
        if (isOpen && !isClosing)
        {
            isClosing = true;
            CloseSoon(() => isOpen = isClosing = false);
        }
        else if (Camera.Main is { } camera)
        {
            rigidbody.AddImpulse(camera.Transform.Forward * PlayerImpulse);
        }
    }

    protected override void OnStart() => initalRotation = Transform.Rotation;

    protected override void OnEnable() => MessagesOrsolo.DoorOpenEvent += Push;

    protected override void OnDisable() => MessagesOrsolo.DoorOpenEvent -= Push;

    void Push(Transform door, Vector3 direction, float force)
    {
        if (door != Transform)
            return;

        if (!moveInteractable.CanMove)
        {
            moveInteractable.CanMove = true;

            // The player may have opened the lock for good in the meantime.
            if (LockAgain)
                CloseSoon(() => moveInteractable.CanMove = !LockAgain);
        }
        rigidbody.AddImpulse(direction * force);
    }

    void CloseSoon(Action closed) => Scheduler.After(CloseDelay, () =>
    {
        Tween.KillAll(Transform);
        Transform.TweenRotation(initalRotation, CloseSeconds).OnComplete(closed);
    }, this);
}
