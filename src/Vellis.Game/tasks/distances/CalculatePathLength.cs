namespace NavDist;

/// <summary>Measures how far it is to walk from one point to another.</summary>
public sealed class CalculatePathLength : Component
{
    /// <summary>The answer when there is no way; callers treat it as very far.</summary>
    public const float NoPath = 100;

    const float StartRange = 0.5f;

    readonly NavPath path = new();

    public float Calculate(Vector3 startPos, Vector3 targetPos) => Calculate(startPos, targetPos, -1);

    /// <summary>A target that cannot be reached is measured to the ground within <paramref name="offMeshRange"/> of it.</summary>
    public float Calculate(Vector3 startPos, Vector3 targetPos, float offMeshRange)
    {
        if (!NavMesh.FindNearest(startPos, StartRange, out var start))
            return NoPath;

        if (Measure(start.Position, targetPos) is { } length)
            return length;

        if (offMeshRange > 0 && NavMesh.FindNearest(targetPos, offMeshRange, out var nearest))
            return Measure(start.Position, nearest.Position) ?? NoPath;

        return NoPath;
    }

    float? Measure(Vector3 start, Vector3 end) => NavMesh.FindPath(start, end, path) && path.Status == NavPathStatus.Complete
        ? path.Length + Vector3.Distance(path.Corners[^1], end)
        : null;
}
