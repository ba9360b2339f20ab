/// <summary>Measures how far it is to walk from its own object, with the navigation agent there.</summary>
public sealed class CalculatePathLength : Component
{
    /// <summary>The answer when there is no complete path, or the agent is disabled.</summary>
    public const float NoPath = 50;

    [Nearest] public NavAgent NavMeshAgentMine = null!;

    readonly NavPath path = new();

    public Transform TransformMine => Transform;

    public float Calculate(Vector3 targetPosition)
    {
        if (!NavMeshAgentMine.FindPath(targetPosition, path) || path.Status != NavPathStatus.Complete)
            return NoPath;

        return Vector3.Distance(Transform.Position, path.Corners[0]) + path.Length + Vector3.Distance(path.Corners[^1], targetPosition);
    }

    /// <summary>Steps of a routine that takes the probe to the place to measure from.</summary>
    public IEnumerable<Wait> Relocate(Transform place)
    {
        foreach (var wait in NavMeshAgentMine.Relocate(place))
            yield return wait;

        // Another measurement may have carried it off in the meantime.
        Transform.Position = place.Position;
    }
}
