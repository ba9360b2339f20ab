/*
 * Times footsteps by the motor's forward amount and picks clips by the tag of the ground. OnStart
 * turns the configured cycles into a lookup by tag and starts loopUpdate only if cement is among
 * them. On each update the loop works out the step interval, switches the cycle when the ground is
 * known, and asks the cycle for its next clip once the timer has passed the interval.
 */
namespace Humanoid;

/// <summary>Plays footsteps at the pace of the motor, with the sound of the ground under the feet.</summary>
public sealed class FootstepAudio : Component
{
    public enum GroundType { Carpet, Cement, Wood, Tile, Stairs, Grass, Dirt }

    const float RunFrom = 0.7f;
    const float RunCeiling = 1.3f;

    static readonly (string Tag, GroundType Ground)[] TaggedGrounds =
    [
        (Tags.GroundCarpet, GroundType.Carpet), (Tags.GroundCement, GroundType.Cement), (Tags.GroundGrass, GroundType.Grass),
        (Tags.GroundStairs, GroundType.Stairs), (Tags.GroundTile, GroundType.Tile), (Tags.GroundWood, GroundType.Wood),
    ];

    [Nearest] public hReferences r = null!;
    public AudioSourceVariable AudioSourceVariable = null!;

    /// <summary>Without an entry for cement, which it starts with, the character is silent.</summary>
    public List<StepCycleData> StepCyclesData = [new()];

    public float walkRate = 1;
    public float runRate = 1;

    readonly Dictionary<string, StepCycleData> StepCycles = [];
    StepCycleData? currentCycle;
    float timer;

    protected override void OnStart()
    {
        foreach (var (tag, ground) in TaggedGrounds)
        {
            // Only the first entry for a ground counts; a ground without one gets no key.
            if (StepCyclesData.Find(cycle => cycle.Ground == ground) is { } found)
                StepCycles[tag] = found;
        }

        // The lookup also sets currentCycle, which is why the loop can rely on it not being null.
        if (StepCycles.TryGetValue(Tags.GroundCement, out currentCycle))
            FrameLoop.Start(loopUpdate, this);
    }

    void loopUpdate()
    {
        var motor = r.Motor2d;
        float forward = motor.ForwardAmount;
        // Returning here leaves the timer as it is, so a pause resumes the interval instead of
        // restarting it.
        if (motor.isCrouching || !motor.isGrounded || forward <= 0)
            return;

        // The interval in seconds shrinks as the pace grows within each gait. With both rates at
        // 1, a forward amount of 0.5 gives 0.5 s, and 1 gives 1.3 - 1 = 0.3 s.
        float footstepSpeed = forward < RunFrom ? (1 - forward) * walkRate : (RunCeiling - forward) * runRate;
        // On ground with no tag or an unlisted one, the last known cycle goes on.
        if (motor.GroundTag is { } tag && StepCycles.TryGetValue(tag, out var cycle))
            currentCycle = cycle;

        if (timer > footstepSpeed)
        {
            // An empty slot makes a silent step: the timer still starts over.
            if (currentCycle!.NextClip() is { } clip)
                AudioSourceVariable.PlayBypass(clip);

            timer = 0;
        }

        timer += Clock.Delta;
    }

    /// <summary>The steps of one kind of ground, played in turn.</summary>
    public sealed class StepCycleData
    {
        public GroundType Ground;
        public float Volume = 1;
        public float AlertRadius;
        public List<SoundClip?> CycleAudio = [null, null];

        int indexCurent;

        public SoundClip? NextClip()
        {
            // Without this check, the remainder below would divide by zero.
            if (CycleAudio.Count == 0)
                return null;

            // The index moves before it is read, so two clips play in the order 1, 0, 1, and a
            // single clip repeats.
            indexCurent = (indexCurent + 1) % CycleAudio.Count;
            return CycleAudio[indexCurent];
        }
    }
}
