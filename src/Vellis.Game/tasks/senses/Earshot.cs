namespace Detectable;

/// <summary>Finds the agent within a noise's radius that has the shortest walk to it.</summary>
public sealed class Earshot
{
    const float OffMeshRange = 1;

    readonly List<Collider> hitColliders = [];
    readonly LayerMask agentLayers = LayerMask.Of(LayerNames.Agent);

    /// <summary>One with no way there still counts when there is no other; the noise's <paramref name="maker"/> never does.</summary>
    public Collider? FindClosest(Vector3 position, float radius, NavDist.CalculatePathLength paths, bool logs, Collider? maker = null)
    {
        Collider? closest = null;
        float closestDistance = NavDist.CalculatePathLength.NoPath;
        hitColliders.Clear();
        Physics.OverlapSphere(position, radius, hitColliders, agentLayers);
        foreach (var collider in hitColliders)
        {
            if (collider == maker)
                continue;

            float distance = paths.Calculate(position, collider.Transform.Position, OffMeshRange);
            if (logs)
                Log.Info($"{distance} {collider.Transform.Name}");

            if (closest == null || distance < closestDistance)
                (closest, closestDistance) = (collider, distance);
        }

        return closest;
    }
}
