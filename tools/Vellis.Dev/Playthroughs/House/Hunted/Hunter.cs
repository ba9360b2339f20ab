namespace Vellis.Dev;

/// <summary>What a playthrough can tell about the Vellis.</summary>
public sealed class Hunter
{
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

    /// <summary>Whether a walk would brush past it within its first so many metres.</summary>
    public bool Bars(Vector3 from, Vector3 to, float within = float.MaxValue)
    {
        if (!IsAwake || Route(from, to) is not { } route)
            return false;

        // Walking away from it is fine, however near it stands.
        var berth = MathF.Min(1.8f, Vector3.Distance(from, Position) - 0.25f);
        foreach (var (a, b) in route.Corners.Zip(route.Corners.Skip(1)))
        {
            for (var along = 0f; along < Vector3.Distance(a, b) && (within -= 0.3f) > 0; along += 0.3f)
            {
                var point = Vectors.MoveTowards(a, b, along);
                if (Vector3.Distance(point, Position) < berth
                    && !Physics.Linecast(point + Vector3.Up, Position + Vector3.Up, out _, LayerMask.Of(LayerNames.Wall)))
                    return true;
            }
        }
        return false;
    }

    public NavPath? Route(Vector3 from, Vector3 to) =>
        NavMesh.FindNearest(from, 2, out var start) && NavMesh.FindNearest(to, 2, out var end)
        && NavMesh.FindPath(start.Position, end.Position, path) && path.Status == NavPathStatus.Complete ? path : null;
}
