namespace Vellis.Dev;

/// <summary>What a playthrough can tell about the Vellis.</summary>
public sealed class Hunter
{
    const float Berth = 1.8f;
    const float Stride = 0.6f;

    readonly NavPath path = new();
    GraphOwner? mind;

    GraphOwner Mind => mind.Exists() ? mind : mind = SceneObject.FindByTag(Tags.Enemy)!.Require<GraphOwner>();

    public Vector3 Position => Mind.Transform.Position;
    public string Activity => Mind.Activity;
    public bool IsAwake => Mind.State == "Awake";
    public bool IsHunting => Mind.Blackboard.Get<bool>("Hunting");
    public bool SeesPlayer => Mind.Blackboard.Get<bool>("InSight");

    /// <summary>It is neither hunting nor looking into anything.</summary>
    public bool IsAtEase => !IsAwake || Is("Patrol") || Is("Withdraw");

    public bool Is(string state) => Activity.Split(" > ").Contains(state);

    /// <summary>How far it has to walk to get there.</summary>
    public float WalkFrom(Vector3 place) => Route(Position, place)?.Length ?? float.MaxValue;

    /// <summary>Whether a walk would brush past it, or be cut off by it in a chase, within its first so many metres.</summary>
    public bool Bars(Vector3 from, Vector3 to, float within = float.MaxValue)
    {
        if (!IsAwake || Route(from, to) is not { } route)
            return false;

        List<Vector3> corners = [.. route.Corners];
        var (gap, walked, gain) = (WalkFrom(from), 0f, IsHunting ? 0.7f : 0);
        foreach (var (a, b) in corners.Zip(corners.Skip(1)))
        {
            for (var along = 0f; along < Vector3.Distance(a, b) && walked + along < within; along += Stride)
            {
                // Walking away from it is fine, however near it stands.
                var mine = walked + along;
                if (WalkFrom(Vectors.MoveTowards(a, b, along)) < MathF.Min(Berth + mine * gain, gap - 0.3f + mine * gain * 0.5f))
                    return true;
            }
            walked += Vector3.Distance(a, b);
        }
        return false;
    }

    /// <summary>Whether it has a long walk to every corner of this one.</summary>
    public bool IsFarFrom(Vector3 from, Vector3 to) => (Route(from, to)?.Corners.ToList() ?? [from]).TrueForAll(corner => WalkFrom(corner) > 12);

    public NavPath? Route(Vector3 from, Vector3 to) =>
        NavMesh.FindNearest(from, 2, out var start) && NavMesh.FindNearest(to, 2, out var end)
        && NavMesh.FindPath(start.Position, end.Position, path) && path.Status == NavPathStatus.Complete ? path : null;
}
