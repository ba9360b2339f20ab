/*
 * Translates input into the fields of Move, Aiming and Stamina and into direct calls for actions.
 * Look axes, jump and presses are read on each update, while stance, running, movement and the aim
 * state are read on each physics step. Act therefore sees the aim state of the latest physics
 * step.
 */
namespace PlayerNew;

/// <summary>Reads the player's actions into her intents.</summary>
public sealed class pInput2 : Component
{
    const float LeastStamina = 0.05f;
    const float MovingSpeedSquared = 0.1f;

    [Nearest] public pReferencesOld r = null!;

    InputPlayer pInput = null!;

    protected override void OnStart() => pInput = InputPlayer.Main;

    protected override void OnUpdate()
    {
        r.move.LookHorizontal = pInput.Axis(InputNames.LookHorizontal);
        r.move.LookVertical = pInput.Axis(ConfigData.LookVertical);
        // Once set, the jump stays set until other code clears it, so a short press lasts until it
        // is used.
        r.move.Jump = r.move.Jump || pInput.IsHeld(InputNames.Jump);
        if (pInput.WasPressed(InputNames.Action))
            Act();

        if (pInput.WasPressed(InputNames.Flashlight))
            r.flashlight.TogglePower();

        // Holding the run key while standing still does not count: the squared speed has to pass
        // 0.1, a speed of about 0.32.
        r.stamina.Drain(pInput.IsHeld(InputNames.Run) && r.rigidbodyMine.Velocity.LengthSquared() > MovingSpeedSquared);
    }

    protected override void OnPhysicsStep()
    {
        r.move.LookMode = r.aiming.Aim = pInput.IsHeld(InputNames.CameraQuickToggle) || pInput.IsHeld(InputNames.Aim);
        r.move.Crouch = pInput.IsHeld(InputNames.Crouch);
        r.move.Run = pInput.IsHeld(InputNames.Run) && r.stamina.StaminaValue > LeastStamina;
        r.move.MoveHorizontal = pInput.Axis(InputNames.HorizontalMove);
        r.move.MoveVertical = pInput.Axis(InputNames.VerticalMove);
    }

    void Act()
    {
        if (r.aiming.Aim && r.pistol.Equipped)
            r.pistol.Fire();
        else if (r.aiming.Aim && r.knife.Equipped)
            r.knife.Attack();
        else
            r.inspect.NormalInspect();
    }
}
