using NavDist;

namespace Detectable;

/// <summary>Passes each noise to the one agent in earshot that has the shortest walk to it.</summary>
public sealed class NoiseAlertMaster : Component
{
    const float OffMeshRange = 1;

    [Nearest] public CalculatePathLength calculatePathLength = null!;
    public bool testMe;

    readonly List<Collider> hitColliders = [];
    readonly LayerMask agentLayers = LayerMask.Of(LayerNames.Agent);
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
            var closetAgent = FindClosest(position, radius);
            Message.Detectable.NoiseAlertEvent?.Invoke(closetAgent, position, radius);
        }
        finally
        {
            running = false;
        }
    }

    Transform? FindClosest(Vector3 position, float radius)
    {
        Transform? closest = null;
        float closestDist = CalculatePathLength.NoPath;
        hitColliders.Clear();
        Physics.OverlapSphere(position, radius, hitColliders, agentLayers);
        foreach (var collider in hitColliders)
        {
            float dist = calculatePathLength.Calculate(position, collider.Transform.Position, OffMeshRange);
            if (testMe)
                Log.Info($"{dist} {collider.Transform.Name}");

            if (closest == null || dist < closestDist)
                (closest, closestDist) = (collider.Transform, dist);
        }

        return closest;
    }
}
