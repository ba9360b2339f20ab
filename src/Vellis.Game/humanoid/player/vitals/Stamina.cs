/*
 * Drains or refills the meter each frame from what the motor is doing, and passes changes to the
 * motor and the HUD through the Meter setter.
 */
namespace Humanoid.PlayerCharacter;

/// <summary>A meter from 0 to 1 that running drains. Nearly empty, it forbids running.</summary>
public sealed class Stamina : Component
{
    const float Exhausted = 0.1f;
    const float LeastForward = 0.1f;

    [Nearest] public pReferences r = null!;
    public float drainSpeed = 0.2f;
    public float refillSpeed = 0.2f;

    float meter = 1;

    [Runtime]
    public float Meter
    {
        get => meter;
        set
        {
            // A full meter that goes on refilling stays at 1, so it sends no messages.
            if (value == meter)
                return;

            r.MotorController.TiredCantRun = value <= Exhausted;
            Message.Ui.StaminiaMeterUpdateEvent?.Invoke(value);
            meter = value;
        }
    }

    protected override void OnStart() => FrameLoop.Start(loopUpdate, this);

    void loopUpdate()
    {
        bool running = r.MotorController.Run && r.MotorMain.ForwardAmount > LeastForward && !r.MotorMain.isCrouching;
        // At 0.2 a second, a full meter reaches the 0.1 limit after 4.5 seconds of running.
        float meterTemp = meter + (running ? -drainSpeed : refillSpeed) * Clock.Delta;
        Meter = Scalar.Clamp01(meterTemp);
    }
}
