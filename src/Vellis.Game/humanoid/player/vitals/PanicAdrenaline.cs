/*
 * Runs the meter between the enemy's attack messages. Activate sets it to its starting value and
 * starts UpdateMeter, which each frame drains it, adds the gain of a press and reports the result
 * to the HUD and the motion blur. Writing Meter is what changes the player's speed and breathing,
 * through SpeedUp or SlowDown. Deactivate stops the routine and the tween and restores the calm
 * speeds. The tween raises meterSpeed meanwhile, so both drain and gain grow as the attack goes
 * on.
 */
namespace Humanoid.PlayerCharacter;

/// <summary>
/// The struggle meter of an attack. Mashing Action holds it up: its upper half makes the player run faster,
/// its lower half slows them down and makes them pant.
/// </summary>
public sealed partial class PanicAdrenaline : Component
{
    const float Full = 100;
    const float Half = 50;
    const float AttackStart = 60;
    /// <summary>
    /// Lies outside the meter's range, so the HUD can tell it from a real value.
    /// </summary>
    const float Hidden = -1;
    const float PressesPerGain = 60;

    [Nearest] public pReferences r = null!;
    public List<Difficulty> difficulties = [];
    public SoundSource breathingAudioSource = null!;
    public MinMaxPair speedRangeRun2d;
    public MinMaxPair speedRangeRun3d;
    public MinMaxPair speedRangeWalk;

    /// <summary>The meter speed at the start of an attack, and after <see cref="meterSpeedIncreaseDuration"/>.</summary>
    public MinMaxPair meterSpeedRange;

    public float meterSpeedIncreaseDuration = 5;

    /// <summary>Scales both the drain and the gain of a press.</summary>
    public float meterSpeed = 3;

    public float drainRate = 15;

    // The motor's speeds once an attack is over.
    public float calmSpeed2d = 1.5f;
    public float calmSpeed3d = 6;

    float timeOfLastPress;
    Routine? meterUpdateRoutine;
    Tween? meterSpeedTween;
    float meter = Full;

    [Runtime]
    public float Meter
    {
        get => meter;
        set
        {
            // Each half is rescaled to 0 to 1: 60 gives SpeedUp 0.2, and 25 gives SlowDown 0.5.
            // Exactly 50 goes to SlowDown with 1, the top of the walking range.
            meter = Scalar.Clamp(value, Floor, Full);
            if (meter > Half)
                SpeedUp((meter - Half) / Half);
            else
                SlowDown(meter / Half);
        }
    }

    public void Activate()
    {
        // A second attack may start before the first has ended; without these stops two loops
        // would drain the meter and two tweens would drive its speed.
        meterUpdateRoutine?.Stop();
        meterSpeedTween?.Kill();
        // Action is mashed during an attack, so it must not inspect or use things as well.
        r.Input.ActionEnabled = false;
        Meter = AttackStart;
        breathingAudioSource.Play();
        meterUpdateRoutine = FrameLoop.Start(UpdateMeter, this);
        meterSpeed = meterSpeedRange.Min;
        meterSpeedTween = Tween.Value(this, () => meterSpeed, speed => meterSpeed = speed, meterSpeedRange.Max, meterSpeedIncreaseDuration);
    }

    /// <summary>
    /// Also answers an enemy's despawn, so it may run twice or with no attack going on; the routine
    /// and the tween may then be null.
    /// </summary>
    public void Deactivate()
    {
        r.Input.ActionEnabled = true;
        meterUpdateRoutine?.Stop();
        meterSpeedTween?.Kill();
        breathingAudioSource.Stop();
        Message.Ui.PanicAdrenalineMeterUpdateEvent?.Invoke(Hidden);
        Message.Camera.MotionBlurSetEvent?.Invoke(0);
        r.MotorController.SpeedFactor = 1;
        r.MotorMain.MoveSpeedMultiplier = calmSpeed2d;
        r.MotorMain.moveSpeed = calmSpeed3d;
    }

    public void LoadDifficulty(string name)
    {
        // An unknown name leaves the present tuning in place.
        if (difficulties.Find(entry => entry.Name == name) is not { } chosen)
        {
            Log.Warning("Difficulty doesn't exist");
            return;
        }

        speedRangeRun2d = chosen.speedRangeRun2d;
        speedRangeRun3d = chosen.speedRangeRun3d;
        speedRangeWalk = chosen.speedRangeWalk;
        // Read only when an attack starts: a change during one leaves the running tween on its old
        // goal, while the new drain rate and speeds count from the next frame.
        meterSpeedRange = chosen.meterSpeedRange;
        drainRate = chosen.drainRate;
    }

    protected override void OnEnable()
    {
        Message.Player.PillsTakenEvent += PillTaken;
        Message.Player.DrugsTakenEvent += DrugTaken;
        Message.Enemy.AttackStartedEvent += Activate;
        Message.Enemy.AttackStoppedEvent += Deactivate;
        Message.Enemy.DespawnEvent += Deactivate;
    }

    protected override void OnDisable()
    {
        Message.Player.PillsTakenEvent -= PillTaken;
        Message.Player.DrugsTakenEvent -= DrugTaken;
        Message.Enemy.AttackStartedEvent -= Activate;
        Message.Enemy.AttackStoppedEvent -= Deactivate;
        Message.Enemy.DespawnEvent -= Deactivate;
    }

    /// <summary>
    /// Rates a press by the seconds since the last one. The first match wins, so exactly 0.1 gives
    /// 12. The first press after a long pause rates 5.
    /// </summary>
    static float Grade(float since) => since switch
    {
        < 0.1f => 13,
        < 0.2f => 12,
        < 0.5f => 11,
        < 0.75f => 10,
        < 1 => 9,
        _ => 5,
    };

    void UpdateMeter()
    {
        float change = -drainRate * meterSpeed * Clock.Delta;

        // A press is worth the same whatever the frame's length, but nothing while time stands still.
        if (Clock.Delta > 0 && InputPlayer.Main.WasPressed(InputNames.Action))
        {
            float rechargeAmount = Grade(Clock.Time - timeOfLastPress);
            timeOfLastPress = Clock.Time;
            // Squaring favours quick presses: at meterSpeed 3 a grade of 13 gives 169 * 3 / 60 =
            // 8.45, and a grade of 5 only 1.25.
            change += rechargeAmount * rechargeAmount * meterSpeed / PressesPerGain;
        }

        // The setter clamps, so the lines below report the limited value; a meter of 60 gives a
        // blur of 0.4.
        Meter = meter + change;
        Message.Ui.PanicAdrenalineMeterUpdateEvent?.Invoke(meter);
        Message.Camera.MotionBlurSetEvent?.Invoke(1 - meter / Full);
    }

    void SpeedUp(float adjustedPercentage)
    {
        breathingAudioSource.Volume = 0;
        r.MotorController.SpeedFactor = 1;
        r.MotorMain.MoveSpeedMultiplier = Scalar.Lerp(speedRangeRun2d.Min, speedRangeRun2d.Max, adjustedPercentage);
        r.MotorMain.moveSpeed = Scalar.Lerp(speedRangeRun3d.Min, speedRangeRun3d.Max, adjustedPercentage);
    }

    void SlowDown(float adjustedPercentage)
    {
        // At 0 the factor keeps its last value. The run speeds are not touched in this half.
        if (adjustedPercentage > 0)
            r.MotorController.SpeedFactor = Scalar.Lerp(speedRangeWalk.Min, speedRangeWalk.Max, adjustedPercentage);

        breathingAudioSource.Volume = 1 - adjustedPercentage;
    }

    /// <summary>A named set of tuning values.</summary>
    public sealed class Difficulty
    {
        public string Name = "";
        public MinMaxPair speedRangeRun2d;
        public MinMaxPair speedRangeRun3d;
        public MinMaxPair speedRangeWalk;
        public MinMaxPair meterSpeedRange;
        public float drainRate = 15;
    }
}
