/*
 * Carries input to the player's parts in two ways. Button edges go through a table of handlers
 * that is registered while the component is enabled, and held buttons and axes are polled.
 * OnUpdate feeds the camera and the aim flag each frame, and OnPhysicsStep feeds the motor. Two
 * settings, which arrive as messages, change what the Crouch and Run buttons mean.
 */
namespace Humanoid.PlayerCharacter;

/// <summary>Hands the player's input to the motor controller, the camera, the inventory and the aim controllers.</summary>
public sealed class pInput : Component
{
    const string GunName = "Pistol";

    [Nearest] public pReferences r = null!;

    /// <summary>Whether the Action button may inspect or use. It fires an aimed gun either way.</summary>
    public bool ActionEnabled = true;

    InputPlayer inputPlayer = null!;
    (string Action, InputEdge Edge, Action Handler)[] handlers = [];
    bool crouchLock;
    bool crouchLockSetting;

    /// <summary>Running is the default, and the Run button walks.</summary>
    bool speedCurrent;

    /// <summary>
    /// Built once, so that OnDisable removes the same delegates that OnEnable added. Each one is
    /// bound to the component that the hub names at this moment, so the hub's references must be
    /// set by then. Aim appears twice for each edge, since the flashlight and the gun both answer
    /// to it.
    /// </summary>
    protected override void OnCreate() => handlers =
    [
        (InputNames.Crouch, InputEdge.Pressed, CrouchPressed),
        (InputNames.Action, InputEdge.Pressed, ActionPressed),
        (InputNames.CameraQuickToggle, InputEdge.Pressed, r.RightAxisController.QuickToggleOn),
        (InputNames.CameraQuickToggle, InputEdge.Released, r.RightAxisController.QuickToggleOff),
        (InputNames.CameraModeNext, InputEdge.Released, r.RightAxisController.NextModePressed),
        (InputNames.EquipShuffle, InputEdge.Pressed, r.Inventory!.EquipShufflePressed),
        (InputNames.Drop, InputEdge.Pressed, r.Inventory.DropPressed),
        (InputNames.Aim, InputEdge.Pressed, r.FlashlightAimController.AimOn),
        (InputNames.Aim, InputEdge.Released, r.FlashlightAimController.AimOff),
        (InputNames.Flashlight, InputEdge.Pressed, FlashlightPowerToggle),
        (InputNames.Aim, InputEdge.Pressed, r.GunAimController.AimOn),
        (InputNames.Aim, InputEdge.Released, r.GunAimController.AimOff),
    ];

    protected override void OnEnable()
    {
        inputPlayer = InputPlayer.Main;
        Message.Config.SpeedToggleEvent += SetSpeed;
        Message.Config.CrouchLockToggleEvent += SetCrouchLock;
        foreach (var (action, edge, handler) in handlers)
            inputPlayer.On(action, edge, handler);
    }

    protected override void OnDisable()
    {
        Message.Config.SpeedToggleEvent -= SetSpeed;
        Message.Config.CrouchLockToggleEvent -= SetCrouchLock;
        foreach (var (action, edge, handler) in handlers)
            inputPlayer.Off(action, edge, handler);
    }

    protected override void OnUpdate()
    {
        var camera = r.RightAxisController;
        camera.LookHorizontal = inputPlayer.Axis(InputNames.LookHorizontal) * Config.LookSensitivity;
        camera.LookVertical = inputPlayer.Axis(InputNames.LookVertical) * Config.LookSensitivity;
        camera.RightShoulderMode = inputPlayer.IsHeld(InputNames.RightShoulderLook);
        camera.LeftShoulderMode = inputPlayer.IsHeld(InputNames.LeftShoulderLook);
        camera.AimMode = r.MotorController.AimingCantRun = inputPlayer.IsHeld(InputNames.Aim);
    }

    protected override void OnPhysicsStep()
    {
        var motor = r.MotorController;
        // With the lock on, crouching follows the state that CrouchPressed flips; otherwise it
        // lasts as long as the button is held.
        motor.Crouch = crouchLock ? crouchLockSetting : inputPlayer.IsHeld(InputNames.Crouch);
        // The button inverts the default: with speedCurrent true, holding it walks, and with
        // false, holding it runs.
        motor.Run = inputPlayer.IsHeld(InputNames.Run) != speedCurrent;
        // Or-ing keeps an earlier jump request alive over later steps. Nothing in this class
        // clears it.
        motor.Jump |= inputPlayer.WasPressed(InputNames.Jump);
        motor.MoveHorizontal = inputPlayer.Axis(InputNames.HorizontalMove);
        motor.MoveVertical = inputPlayer.Axis(InputNames.VerticalMove);
    }

    static void FlashlightPowerToggle() => Message.Items.FlashlightPowerToggleEvent?.Invoke();

    void SetSpeed(bool runByDefault) => speedCurrent = runByDefault;

    void SetCrouchLock(bool toggles) => crouchLock = toggles;

    void CrouchPressed()
    {
        if (crouchLock)
            crouchLockSetting = !crouchLockSetting;
    }

    void ActionPressed()
    {
        var held = r.Inventory!.EquippedHand;
        // The gun needs Aim held but ignores ActionEnabled, so it still fires during an attack,
        // when PanicAdrenaline turns that flag off. An unaimed gun falls through to inspecting.
        // Both ways to true require an item in hand, so held is not null below.
        bool usesHeld = held?.Data.Name == GunName
            ? inputPlayer.IsHeld(InputNames.Aim)
            : ActionEnabled && held is { Data.CanInspect: true };
        if (usesHeld)
            held!.UsePressed();
        else if (ActionEnabled)
            r.Inspect.InspectPressed();
    }
}
