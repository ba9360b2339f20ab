/*
 * Plays an agent's footsteps as its motor reports them. Each UpdateSpeed call works out the time
 * between steps, follows the ground by the tag of the collider it is given, and calls Step once
 * enough time has gathered. Step takes the next clip, sets volume and pitch, and sends a noise
 * alert if there is something to send it. The timer grows only inside UpdateSpeed, so time without
 * calls brings no step nearer.
 */
using NavDist;

/// <summary>The second agent's steps, timed by its motor.</summary>
public sealed class FootstepsHumanoid : Component
{
    public enum GroundType { Carpet, Cement, Wood, Tile, Stairs, Grass, Dirt }

    const float RunsFrom = 0.6f;

    public SoundSource AudioSourceMine = null!;
    public MakeNoiseAlert? MakeNoiseAlertMine;
    public OccludedAudio? OccludedAudioMine;
    public StepCycle[] StepCycles = [new()];
    public float PitchMin = 1;
    public float PitchMax = 1;
    public float WalkRate = 1;
    public float RunRate = 1;

    OccludedAudio.AudioToOcclude? audioToOccludeMine;
    StepCycle? currentCycle;
    bool running;
    float timer;

    /// <summary>Called for every step of the motor while the agent walks upright.</summary>
    public void UpdateSpeed(float moveSpeed, Collider? hitCollider)
    {
        running = moveSpeed >= RunsFrom;
        // With both rates at 1, a walk at 0.4 gives 1 - 0.4 = 0.6 seconds, and a run at 0.8 gives
        // 1.3 - 0.8 = 0.5.
        float footstepSpeed = GroundFootsteps.Interval(moveSpeed, running, WalkRate, RunRate);
        if (GroundOf(hitCollider) is { } ground && ground != currentCycle?.Ground)
            SwitchTo(ground);

        if (timer > footstepSpeed && currentCycle is not null)
            Step(currentCycle);

        timer += Clock.Delta;
    }

    protected override void OnStart()
    {
        currentCycle = StepCycles.FirstOrDefault();
        audioToOccludeMine = OccludedAudioMine?.AudioToOccludeMine.FirstOrDefault(entry => entry.AudioSourceMine == AudioSourceMine);
    }

    /// <summary>
    /// A missing collider or a tag not listed here gives null, and UpdateSpeed then keeps the
    /// sounds it has.
    /// </summary>
    static GroundType? GroundOf(Collider? collider) => collider?.SceneObject.Tag switch
    {
        Tags.GroundCarpet => GroundType.Carpet,
        Tags.GroundCement => GroundType.Cement,
        Tags.GroundWood => GroundType.Wood,
        Tags.GroundTile => GroundType.Tile,
        Tags.GroundStairs => GroundType.Stairs,
        _ => null,
    };

    /// <summary>
    /// If no cycle fits the ground, the current one stays, and the search is repeated at the next
    /// call because the grounds still differ.
    /// </summary>
    void SwitchTo(GroundType ground)
    {
        foreach (StepCycle cycle in StepCycles)
        {
            if (cycle.Ground != ground)
                continue;

            currentCycle = cycle;
            return;
        }
    }

    void Step(StepCycle cycle)
    {
        timer = 0;
        cycle.Advance();
        AudioSourceMine.Clip = cycle.Current;
        // Walking halves both the volume and the reach of the noise: an AlertRadius of 8 is sent
        // as 4.
        float loudness = running ? 1 : 0.5f;
        // With an occlusion entry for this source, found in OnStart, the loudness goes into its
        // VolumeMax and the source's own volume is not set here.
        if (audioToOccludeMine is null)
            AudioSourceMine.Volume = cycle.Volume * loudness;
        else
            audioToOccludeMine.VolumeMax = cycle.Volume * loudness;

        AudioSourceMine.Pitch = Chance.Range(PitchMin, PitchMax);
        AudioSourceMine.Play();
        MakeNoiseAlertMine?.SendAlert(cycle.AlertRadius * loudness);
    }

    /// <summary>The steps of one kind of ground, and how far they carry.</summary>
    public sealed class StepCycle : FootStepCycle
    {
        public GroundType Ground;
        public float Volume = 1;

        /// <summary>The radius of a running step's noise.</summary>
        public float AlertRadius;
    }
}
