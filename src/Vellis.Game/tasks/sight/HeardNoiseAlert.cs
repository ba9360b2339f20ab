namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>
/// True once for each noise that alerts this agent, and moves a marker to it. It then ignores noises for a moment.
/// </summary>
public sealed class HeardNoiseAlert : ConditionTask<Transform>
{
    public Param<Transform?> Target = new();
    public float WindDownTime = 2;
    public Param<bool> Ignore = new();

    bool isAlerted;
    bool isWindingDown;

    // A behaviour tree never enables its conditions, so this one listens from its start too.
    protected override string? OnInit()
    {
        OnEnable();
        return null;
    }

    protected override void OnEnable()
    {
        Message.Detectable.NoiseAlertEvent -= Hear;
        Message.Detectable.NoiseAlertEvent += Hear;
    }

    protected override void OnDisable() => Message.Detectable.NoiseAlertEvent -= Hear;

    protected override void OnRelease() => OnDisable();

    protected override bool OnCheck()
    {
        bool wasAlerted = isAlerted;
        isAlerted = false;
        return wasAlerted;
    }

    void Hear(Transform? alerted, Vector3 position, float radius)
    {
        if (Ignore.Value || alerted != Agent || isWindingDown)
            return;

        isWindingDown = isAlerted = true;
        Scheduler.After(WindDownTime, () => isWindingDown = false, Agent);
        if (Target.Value is { IsDestroyed: false } marker)
            marker.Position = position;
    }
}
