/// <summary>Plays a motor's steps at the pace it moves, with the sounds of the ground under it.</summary>
public abstract class GroundFootsteps : Component
{
    const float RayLift = 0.1f;
    const float RayLength = 0.2f;
    const float LeastSpeed = 0.01f;

    static readonly string[] Grounds = [Tags.GroundCement, Tags.GroundCarpet, Tags.GroundWood, Tags.GroundTile, Tags.GroundGrass];

    public SoundSource FootstepAudioSource = null!;

    /// <summary>For cement, carpet, wood, tile and grass, in that order.</summary>
    public FootStepCycle[] SoundCycles = [new()];

    public float PitchMin;
    public float PitchMax;
    public float WalkRate;
    public float RunRate;

    /// <summary>Seconds between steps.</summary>
    [Runtime] public float FootstepSpeed;
    [Runtime] public float ForwardSpeed;
    [Runtime] public int currentGround = -1;

    protected abstract PrototypeMotor Walker { get; }

    /// <summary>The forward amount from which steps come at the running rate.</summary>
    protected abstract float RunsFrom { get; }

    /// <summary>Seconds between steps, never below 0.</summary>
    public static float Interval(float forward, bool running, float walkRate, float runRate) =>
        MathF.Max(0, running ? (1.3f - forward) * runRate : (1 - forward) * walkRate);

    protected override void OnStart() => StartRoutine(Stepping());

    protected override void OnUpdate()
    {
        ForwardSpeed = Walker.ForwardAmount;
        FootstepSpeed = Interval(ForwardSpeed, ForwardSpeed >= RunsFrom, WalkRate, RunRate);
    }

    IEnumerator<Wait> Stepping()
    {
        while (true)
        {
            if (ForwardSpeed > LeastSpeed && Walker.isGrounded)
            {
                ChooseClip();
                FootstepAudioSource.Play();
                for (float timer = 0; timer < FootstepSpeed; timer += Clock.Delta)
                    yield return Wait.Frame;

                FootstepAudioSource.Pitch = Chance.Range(PitchMin, PitchMax);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>On unknown ground the last clip plays again.</summary>
    void ChooseClip()
    {
        bool found = Physics.Raycast(Transform.Position + Vector3.Up * RayLift, Vector3.Down, out var hit, RayLength, hitTriggers: false);
        currentGround = Array.IndexOf(Grounds, found ? hit.Collider.SceneObject.Tag : "none");
        if (currentGround < 0 || currentGround >= SoundCycles.Length)
            return;

        FootstepAudioSource.Clip = SoundCycles[currentGround].Current;
        SoundCycles[currentGround].Advance();
    }
}
