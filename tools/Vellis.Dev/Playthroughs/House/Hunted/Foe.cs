namespace Vellis.Dev;

/// <summary>What a playthrough takes the Vellis to be, and what follows from that for the walks it plans.</summary>
public abstract class Foe
{
    const float Berth = 1.8f;
    const float Stride = 0.6f;

    readonly NavPath path = new();

    /// <summary>Where it is, or is thought to be.</summary>
    public abstract Vector3 Position { get; }

    public abstract bool IsAwake { get; }
    public abstract bool IsHunting { get; }
    public abstract bool SeesPlayer { get; }

    /// <summary>It is neither hunting nor looking into anything.</summary>
    public abstract bool IsAtEase { get; }

    /// <summary>It has made out the bed that the player lies under.</summary>
    public abstract bool IsOnToHiding { get; }

    /// <summary>It is close by and out of sight, so that it may be on the player before it is seen.</summary>
    public virtual bool Creeps => false;

    /// <summary>How far it has to walk to get there.</summary>
    public virtual float WalkFrom(Vector3 place) => Route(Position, place)?.Length ?? float.MaxValue;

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

    /// <summary>Whether it is at ease and well away from there.</summary>
    public virtual bool IsClear(Vector3 place) => IsAtEase && WalkFrom(place) > 12;

    /// <summary>Whether it has a long walk to every corner of this one.</summary>
    public bool IsFarFrom(Vector3 from, Vector3 to) => (Route(from, to)?.Corners.ToList() ?? [from]).TrueForAll(corner => WalkFrom(corner) > 12);

    public NavPath? Route(Vector3 from, Vector3 to) =>
        NavMesh.FindNearest(from, 2, out var start) && NavMesh.FindNearest(to, 2, out var end)
        && NavMesh.FindPath(start.Position, end.Position, path) && path.Status == NavPathStatus.Complete ? path : null;
}
