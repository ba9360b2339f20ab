/*
 * Handles the Disabling state. TryDisarm receives the held item and enters the state if it
 * matches; the tool then glides into place, and BeginWork starts the shaking, the sound and the
 * filling. Disabling_Update adds progress each frame until Advance moves the trap to Disabled,
 * while Release drops back to Normal. Disabling_Exit cleans up after either outcome.
 */
namespace OrsoloClone;

// Working the tool into the trap, for as long as the action button is held.
public sealed partial class BearTrap
{
    const float FailedSeconds = 2;
    const float PlaceSeconds = 0.5f;
    const float CloseUpFieldOfView = 30;
    const float UsualFieldOfView = 70;

    public float disableFillRate;

    /// <summary>The tool, which is matched by its object's name.</summary>
    public ItemInteractable itemRequired = null!;

    public Transform placeItemPt = null!;
    public Transform placePivot = null!;
    public string failedString = "";
    public SoundSource disablingAudio = null!;

    bool canFill;

    public override void Release()
    {
        // In any other state letting go does nothing, so a caught player is not freed by it.
        if (fsm.State == States.Disabling)
            fsm.Change(States.Normal);
    }

    static void Zoom(float fieldOfView, float seconds)
    {
        if (Camera.Main is not { } camera)
            return;

        // A player who lets go early starts the zoom out while the zoom in still runs, and the two
        // would fight over the field of view.
        Tween.KillAll(camera);
        Tween.Value(camera, () => camera.FieldOfView, value => camera.FieldOfView = value, fieldOfView, seconds);
    }

    void TryDisarm(ItemInteractable? held)
    {
        // Empty hands give null, which matches no name and so ends in the failed prompt.
        if (held?.SceneObject.Name == itemRequired.SceneObject.Name)
        {
            fsm.Change(States.Disabling);
            return;
        }

        // By then it may have caught the player, who needs the prompt that says what to do.
        InteractionString = failedString;
        Scheduler.After(FailedSeconds, () => InteractionString = fsm.State == States.Normal ? interactionStringOriginal : InteractionString, this);
    }

    void FacePlayer()
    {
        // Taking the pivot's own height for the target turns it about the vertical only, without
        // tilting it towards the player's position.
        if (player != null)
            placePivot.LookAt(player.Position with { Y = placePivot.Position.Y });
    }

    void Disabling_Enter()
    {
        Zoom(CloseUpFieldOfView, seconds: 1);
        FacePlayer();
        MessagesOrsolo.ClearHoldingItemPlayerEvent?.Invoke();

        var tool = itemRequired.Transform;
        tool.SetParent(placeItemPt);
        tool.TweenLocalPosition(Vector3.Zero, PlaceSeconds);
        tool.TweenLocalAngles(Vector3.Zero, PlaceSeconds).OnComplete(BeginWork);
    }

    void BeginWork()
    {
        var strength = new Vector3(0.02f, Chance.Range(-0.1f, 0.1f), 0.075f);
        itemRequired.Transform.ShakePosition(seconds: 1, strength, vibrato: 3, randomness: 30).WithLoops(Tween.Forever);
        InteractionString = "Disabling Trap";
        MessagesOrsolo.SliderUiToggleEvent?.Invoke(true);
        disablingAudio.Play();
        canFill = true;
    }

    void Disabling_Update()
    {
        FacePlayer();
        if (!canFill)
            return;

        // The slider is set before advancing, because Advance may leave the state, and
        // Disabling_Exit then hides the slider. From zero, a disableFillRate of 0.2 needs 4.75
        // seconds to reach 0.95.
        MessagesOrsolo.SliderUiSetEvent?.Invoke(disableTrapProgress);
        Advance(disableFillRate * Clock.Delta);
    }

    void Disabling_Exit()
    {
        disablingAudio.Stop();
        Zoom(UsualFieldOfView, seconds: 2);
        // The shake loops forever and ends only by being killed, which must happen before the tool
        // is handed back.
        Tween.KillAll(itemRequired.Transform);
        MessagesOrsolo.PickupEvent?.Invoke(itemRequired);
        InteractionString = interactionStringOriginal;
        MessagesOrsolo.SliderUiToggleEvent?.Invoke(false);
    }
}
