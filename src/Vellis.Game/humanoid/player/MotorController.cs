/*
 * Turns the stored wishes into one motor call per physics step, and drives the camera by hand in
 * the frame and late updates. The late message goes out only after the camera has moved, so that
 * aiming works from the camera's final place. Move3d takes input in the character's space, Move2d
 * a direction in the world.
 */
namespace Humanoid.PlayerCharacter;

/// <summary>Holds what the player wants the body to do, and sets the order of the frame: body, then camera, then aim.</summary>
public sealed class MotorController : Component
{
    const float WalkShare = 0.5f;
    const float CrouchStrafeShare = 0.2f;

    [Nearest] public pReferences r = null!;
    [Runtime] public float MoveHorizontal;
    [Runtime] public float MoveVertical;
    [Runtime] public bool Run;
    [Runtime] public bool Crouch;

    /// <summary>Used up by the next move.</summary>
    [Runtime] public bool Jump;

    [Runtime] public bool AimingCantRun;
    [Runtime] public bool TiredCantRun;
    public float SpeedFactor = 1;

    protected override void OnUpdate() => r.RightAxisController.ManualUpdate();

    protected override void OnLateUpdate()
    {
        r.RightAxisController.ManualLateUpdate();
        Message.Player.ManualLateUpdateEvent?.Invoke();
    }

    protected override void OnPhysicsStep() => move();

    void move()
    {
        var motor = r.MotorMain;
        var input = new Vector3(MoveHorizontal, 0, MoveVertical);
        // Crouching alone lifts the walking share too, but either CantRun flag brings it back.
        bool walks = !(Run || Crouch) || AimingCantRun || TiredCantRun;
        motor.moveInput = input;
        if (motor.Control3d)
        {
            var strafe = Crouch ? input * (CrouchStrafeShare * SpeedFactor) : input;
            // Strafing backwards stays at the walking share: with a SpeedFactor of 1, full input
            // gives 1 forwards and 0.5 backwards.
            motor.Move3d(strafe * Speed(walks || strafe.Z < 0), Crouch, Jump);
        }
        else
        {
            var view = r.RightAxisController.OrbiterTransform;
            // Flattened and normalized, so that looking down does not slow the walk.
            motor.Move2d((view.Forward.Flat.Normalized * MoveVertical + view.Right * MoveHorizontal) * Speed(walks), Crouch, Jump);
        }

        Jump = false;
    }

    float Speed(bool walking) => walking ? WalkShare * SpeedFactor : SpeedFactor;
}
