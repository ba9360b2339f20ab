namespace OrsoloClone;

// Footsteps, by the floor underfoot.
public sealed partial class FirstPersonController
{
    const float FloorCheckInterval = 0.5f;
    const float LandingStepPause = 0.5f;

    /// <summary>The feet rest exactly on the floor, so rays start a little above them.</summary>
    static readonly Vector3 FeetLift = new(0, 0.1f, 0);

    float stepCycle, nextStep;

    /// <summary>How far the step cycle, which runs at about twice the walking speed, goes between two footsteps.</summary>
    public float stepInterval = 3.2f;

    /// <summary>The set in use. Its first clip is the one played last.</summary>
    public SoundClip[] footstepSounds = [];

    public SoundClip[] woodSteps = [];
    public SoundClip[] rubbleSteps = [];
    public SoundClip[] tileSteps = [];
    public SceneEvent walkStepEvent = new();

    void AdvanceStepCycle()
    {
        var speed = Body.Velocity.Length();
        if (speed > 0 && input != Vector2.Zero)
            stepCycle += (speed + walkSpeedCurrent) * Clock.Delta;
        if (stepCycle <= nextStep)
            return;

        nextStep = stepCycle + stepInterval;
        if (isCrouching)
            return;

        PlayFootstep();
        walkStepEvent.Invoke();
    }

    void PlayFootstep()
    {
        if (!Body.IsGrounded || footstepSounds.Length < 2)
            return;

        var pick = Chance.Range(1, footstepSounds.Length);
        audioSource.PlayOnce(footstepSounds[pick]);
        (footstepSounds[0], footstepSounds[pick]) = (footstepSounds[pick], footstepSounds[0]);
    }

    IEnumerator<Wait> CheckFloor()
    {
        var ground = LayerMask.Of(LayerNames.Ground);
        while (true)
        {
            if (Physics.Raycast(Transform.Position + FeetLift, -Transform.Up, out var floor, mask: ground))
            {
                footstepSounds = floor.SceneObject.Tag switch
                {
                    Tags.GroundWood => woodSteps,
                    Tags.GroundCarpet => rubbleSteps,
                    Tags.GroundTile => tileSteps,
                    _ => footstepSounds,
                };
            }
            yield return Wait.Seconds(FloorCheckInterval);
        }
    }
}
