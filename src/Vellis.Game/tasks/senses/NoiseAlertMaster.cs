namespace Detectable;

/// <summary>Passes each noise to the one agent in earshot that has the shortest walk to it.</summary>
public sealed class NoiseAlertMaster : Component
{
    [Nearest] public NavDist.CalculatePathLength calculatePathLength = null!;
    public bool testMe;

    readonly Earshot earshot = new();
    bool running;

    protected override void OnEnable() => Message.Detectable.NoiseMadeEvent += Route;

    protected override void OnDisable() => Message.Detectable.NoiseMadeEvent -= Route;

    void Route(Vector3 position, float radius)
    {
        if (testMe)
            Log.Info($"Radius: {radius}");

        // A listener's own noise is dropped, or two of them could answer each other for ever.
        if (running)
            return;

        running = true;
        try
        {
            var closetAgent = earshot.FindClosest(position, radius, calculatePathLength, testMe)?.Transform;
            Message.Detectable.NoiseAlertEvent?.Invoke(closetAgent, position, radius);
        }
        finally
        {
            running = false;
        }
    }
}
