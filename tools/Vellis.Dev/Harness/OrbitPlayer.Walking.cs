namespace Vellis.Dev;

// Getting about, along the navigation mesh. "Ahead" is where the orbit rig points, so that is what it steers.
public abstract partial class OrbitPlayer
{
    const float Near = 0.25f;
    const float StuckSeconds = 1.5f;
    const float WalkingDip = 0.15f;

    protected Route Way { get; } = new();

    public void WalkTo(string name, float seconds = 90) => WalkTo(Named(name).Transform.Position, seconds);

    /// <summary>It ends early once <paramref name="unless"/> holds, and then says false.</summary>
    public bool WalkTo(Vector3 goal, float seconds = 90, Func<bool>? unless = null) =>
        Follow(() => Way.NextCorner(Position, goal, Near), $"{goal}", seconds, unless);

    /// <summary>Goes in a straight line, for where there is no navigation mesh.</summary>
    public bool WalkStraightTo(Vector3 goal, float seconds = 30, Func<bool>? unless = null) =>
        Follow(() => (goal - Position).Flat.Length() < Near ? null : goal, $"{goal}", seconds, unless);

    /// <summary>Walks blindly, x to the right and y ahead.</summary>
    public void Stride(Vector2 way, float seconds)
    {
        Turn(Vector2.Zero);
        TryUntil(() => false, seconds, () => hands.Move(way));
        Stop();
    }

    /// <summary>Holds the movement controls this way until told otherwise.</summary>
    public void Move(Vector2 way) => hands.Move(way);

    public void Stop()
    {
        Turn(Vector2.Zero);
        hands.Move(Vector2.Zero);
        Frames(12);
    }

    protected static SceneObject Named(string name) => SceneObject.Find(name) ?? throw new PlaythroughException($"there is no {name}");

    protected Vector3 Ahead(Vector3 point) => (point - Position).Flat.Normalized + Vector3.Down * WalkingDip;

    bool Follow(Func<Vector3?> nextCorner, string goal, float seconds, Func<bool>? unless)
    {
        var deadline = Clock.RealTime + seconds;
        var (mark, markTime, detours) = (Position, Clock.RealTime, 0);
        var interrupted = false;
        while (!(interrupted = unless?.Invoke() == true) && nextCorner() is { } corner)
        {
            if (Clock.RealTime > deadline)
                throw new PlaythroughException($"did not reach {goal} in {seconds} s, but {Position}");

            HeadFor(corner);
            Frames();
            if (Vector3.Distance(mark, Position) > 0.3f || !HasControl)
            {
                (mark, markTime) = (Position, Clock.RealTime);
            }
            else if (Clock.RealTime - markTime > StuckSeconds)
            {
                GetUnstuck(++detours);
                (mark, markTime) = (Position, Clock.RealTime);
            }
        }

        Stop();
        return !interrupted;
    }

    void HeadFor(Vector3 point)
    {
        // The movement keys also steer menus, so they are let go while one is open.
        var way = HasControl ? Heading.ToLocalDirection((point - Position).Flat.Normalized).XZ : Vector2.Zero;
        hands.Move(way);
        if (HasControl)
            TurnTo(Ahead(point));
    }

    void GetUnstuck(int attempt)
    {
        var detour = Way.Path.Corners.Count > 1 ? DoorDetour.Find(Position, Way.Path.Corners) : [];
        if (detour.Count == 0 || !detour.All(point => TryUntil(() => (point - Position).Flat.Length() < Near, 1.5f, () => HeadFor(point))))
            Stride(new Vector2(attempt % 2 == 0 ? -0.9f : 0.9f, -0.45f), 0.6f);
    }
}
