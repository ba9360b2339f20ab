/*
 * Copies the devices' state into the character's control component and calls the inspect and torch
 * actions directly. Presses are read on each update, where they cannot be missed between physics
 * steps, and the held keys and move axes on each physics step. InputToggle shuts off everything
 * but the Escape and M keys.
 */
namespace PlayerNew;

/// <summary>The early player's input, which feeds <see cref="ThirdPersonUserControlCustom"/>.</summary>
public sealed class pInput : Component
{
    [Nearest] public pReferencesOld r = null!;
    public bool InputActivated = true;
    public Shatterer? ex;

    InputPlayer inputPlayer0 = null!;

    public void InputToggle(bool toggle)
    {
        InputActivated = toggle;
        // The receiver keeps its last values, so without this she would go on moving as she did
        // when input was shut off.
        if (!toggle)
            ClearInputMove();
    }

    protected override void OnCreate() => inputPlayer0 = InputPlayer.Main;

    protected override void OnUpdate()
    {
        if (Devices.Keyboard.WasPressed(Key.Escape))
            EditorQuit.Quit();

        if (Devices.Keyboard.WasPressed(Key.M))
            ex?.ShatterInRadius();

        if (!InputActivated)
            return;

        if (inputPlayer0.WasPressed(InputNames.Action))
            r.inspect.NormalInspect();

        if (InputPlayer.Plain.WasPressed(InputNames.Flashlight))
            r.flashlight.TogglePower();

        // Asked only while no jump is pending; otherwise the next frame's false could wipe out a
        // press that the receiver has not used yet.
        if (r.thirdPersonUserControl is { JumpInput: false } receiver)
            receiver.JumpInput = inputPlayer0.WasPressed(InputNames.Jump);
    }

    protected override void OnPhysicsStep()
    {
        if (!InputActivated || r.thirdPersonUserControl is not { } receiver)
            return;

        receiver.HorizontalInput = inputPlayer0.Axis(InputNames.HorizontalMove);
        receiver.VerticalInput = inputPlayer0.Axis(InputNames.VerticalMove);
        receiver.RunInput = inputPlayer0.IsHeld(InputNames.Run);
        receiver.CrouchInput = inputPlayer0.IsHeld(InputNames.Crouch);
    }

    void ClearInputMove()
    {
        if (r.thirdPersonUserControl is not { } receiver)
            return;

        receiver.JumpInput = receiver.CrouchInput = receiver.RunInput = false;
        receiver.HorizontalInput = receiver.VerticalInput = 0;
    }
}
