/*
 * Moves a stamina meter between 0 and 1 a little each frame, by the controller's posture and the
 * body's speed, and announces changes through the Meter setter.
 */
namespace OrsoloClone;

/// <summary>Drains while the player runs and refills otherwise.</summary>
public sealed class pStamina : Component
{
    const float MovingSpeedSquared = 0.1f;

    [Authored] float meter = 1;

    [Nearest] public pReferences r = null!;
    public float drainSpeed = 0.2f;
    public float refillSpeed = 0.2f;

    [Runtime]
    public float Meter
    {
        get => meter;
        set
        {
            // Keeps a meter resting at 0 or 1 from sending an event every frame.
            if (value == meter)
                return;

            meter = value;
            Message.Ui.StaminiaMeterUpdateEvent?.Invoke(value);
        }
    }

    protected override void OnStart() => FrameLoop.Start(loopUpdate, this);

    void loopUpdate()
    {
        var drains = r.firstPersonController is { IsRunning: true, IsCrouching: false }
            && r.characterController.Velocity.LengthSquared() > MovingSpeedSquared;
        // Rates are per second: at 0.2, an empty meter fills in 5 seconds.
        Meter = Scalar.Clamp01(Meter + (drains ? -drainSpeed : refillSpeed) * Clock.Delta);
    }
}
