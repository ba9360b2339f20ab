/// <summary>Passes each of the prototype's noises to the agent with the shortest walk to it, other than the one that made it.</summary>
public sealed class NoiseAlert : Component
{
    /// <summary>The agent, if any is in range, and the place of the noise.</summary>
    public static Action<Collider?, Vector3>? LowAlertEvent;

    /// <summary>The agent, the place and the sender.</summary>
    public static Action<Collider?, Vector3, Collider?>? HighAlertEvent;

    public static Action<float>? NoiseMeterUpdateEvent;

    [Runtime] public float NoiseLevel;
    public Curve RadiusToAlert = null!;
    public bool TestMe;
    [Nearest] public NavDist.CalculatePathLength calculatePathLength = null!;

    readonly Detectable.Earshot earshot = new();
    bool running;

    public void SendAlert(Transform origin, float radius, Collider? sender, bool highAlert)
    {
        if (TestMe)
            Log.Info($"Radius: {radius} Meter: {RadiusToAlert.Evaluate(radius)}");

        if (running)
            return;

        running = true;
        try
        {
            Route(origin, radius);
        }
        finally
        {
            running = false;
        }
    }

    protected override void OnEnable() => MakeNoiseAlert.NoiseAlertEvent += SendAlert;

    protected override void OnDisable() => MakeNoiseAlert.NoiseAlertEvent -= SendAlert;

    void Route(Transform origin, float radius)
    {
        NoiseLevel = RadiusToAlert.Evaluate(radius);
        NoiseMeterUpdateEvent?.Invoke(NoiseLevel);
        if (TestMe)
            Log.Info($"NoiseLevel {NoiseLevel}");

        var closetAgent = earshot.FindClosest(origin.Position, radius, calculatePathLength, TestMe, origin.GetInParents<Collider>());
        LowAlertEvent?.Invoke(closetAgent, origin.Position);
    }
}
