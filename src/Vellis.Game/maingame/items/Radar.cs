namespace OrsoloClone;

/// <summary>A hand-held screen that shows the enemy while it moves, and beeps loudly enough to be heard close by.</summary>
public sealed class Radar : Component
{
    const float MovingSpeedSquared = 0.1f;
    const float NoiseRadius = 1;

    NavAgent? agent;

    /// <summary>Units of the screen to a metre.</summary>
    public float radarZoom = 1;

    public float spinnerSpeed = 180;

    /// <summary>Left empty, the object tagged "Player".</summary>
    public Transform? center;

    /// <summary>Left empty, the navigation agent tagged "Enemy".</summary>
    public Transform? target;

    public Transform spinner = null!;
    public Transform blip = null!;
    public Transform circle = null!;
    public SoundSource blipAudio = null!;
    public float range = 15;

    /// <summary>Seconds of a beep, by the distance as a share of the range.</summary>
    public Curve beepRateCurve = new((0, 0.1f), (1, 0.8f));

    public float percentageCheck { get; private set; }

    protected override void OnStart()
    {
        center ??= SceneObject.FindByTag(Tags.Player)?.Transform ?? Transform;
        target ??= SceneObject.FindComponents<NavAgent>(includeInactive: true).Find(found => found.HasTag(Tags.Enemy))?.Transform;
        agent = target?.Get<NavAgent>();
        Scheduler.Run(Beep(), this);
        FrameLoop.Start(loopUpdate, this);
    }

    void loopUpdate()
    {
        spinner.Rotate(0, 0, -spinnerSpeed * Clock.Delta);
        circle.LocalEulerAngles = new Vector3(0, 0, center!.EulerAngles.Y + 180);

        // Beyond the range the blip stays at the rim of the screen.
        if (target.Exists())
            blip.LocalPosition = new Vector3((center.Position - target.Position).XZ.Limited(range) * radarZoom, 0);
    }

    IEnumerator<Wait> Beep()
    {
        blip.SceneObject.SetActive(false);
        while (agent.Exists())
        {
            if (agent.IsActiveAndEnabled && agent.Velocity.LengthSquared() >= MovingSpeedSquared)
            {
                percentageCheck = Vector3.Distance(center!.Position, agent.Transform.Position) / range;
                var beepTime = beepRateCurve.Evaluate(percentageCheck);
                blip.SceneObject.SetActive(true);
                if (SceneObject.IsActive && percentageCheck < 1)
                {
                    blipAudio.Play();
                    Message.Detectable.NoiseMadeEvent?.Invoke(Transform.Position, NoiseRadius);
                }
                yield return Wait.Seconds(beepTime);
                blip.SceneObject.SetActive(false);
                yield return Wait.Seconds(beepTime);
            }
            yield return Wait.Frame;
        }
    }
}
