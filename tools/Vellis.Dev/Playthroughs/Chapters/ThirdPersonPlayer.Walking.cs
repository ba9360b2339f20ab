namespace Vellis.Dev;

// Getting about, along the navigation mesh. In every camera mode "ahead" is where the orbit rig points, so that is what it steers.
public partial class ThirdPersonPlayer
{
    const float Near = 0.25f;
    const float StuckSeconds = 1.5f;
    const float EyeHeight = 1.55f;
    const float WalkingDip = 0.15f;

    static readonly LayerMask BlocksInspection = LayerMask.Of(LayerNames.Wall, LayerNames.Ground, LayerNames.BlockSightCollider,
        LayerNames.Door, LayerNames.ScenarioCollision, LayerNames.ScenarioNoCollisionsRaycastOnly);

    readonly Route route = new();

    public void WalkTo(string name, float seconds = 90) => WalkTo(Named(name).Transform.Position, seconds);

    /// <summary>It ends early once <paramref name="unless"/> holds, and then says false.</summary>
    public bool WalkTo(Vector3 goal, float seconds = 90, Func<bool>? unless = null) =>
        Follow(() => route.NextCorner(Position, goal, Near), $"{goal}", seconds, unless);

    /// <summary>As <see cref="WalkTo(Vector3, float, Func{bool})"/>, running while there is breath for it.</summary>
    public bool RunTo(Vector3 goal, float seconds = 90, Func<bool>? unless = null)
    {
        var winded = false;
        var arrived = WalkTo(goal, seconds, () =>
        {
            winded = R.Stamina.Meter < (winded ? 0.4f : 0.12f);
            Set(InputNames.Run, (!winded && (goal - Position).Flat.Length() > 1.5f) != Config.Speed);
            return unless?.Invoke() == true;
        });
        Set(InputNames.Run, false);
        return arrived;
    }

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

    /// <summary>Turns the body on the spot; looking over a shoulder makes it face where the view does.</summary>
    public void Face(Vector3 point) => Hold(InputNames.RightShoulderLook, () =>
    {
        TryUntil(() => Vectors.Angle(R.Transform.Forward, (point - Position).Flat) < 4, seconds: 4, () => TurnTo(Ahead(point)));
        Turn(Vector2.Zero);
    });

    /// <summary>Walks to where the inspectable on or under this object is the one that Action would pick, and faces it.</summary>
    public void Approach(string name)
    {
        var thing = (Named(name).GetInChildren<IInspectable>() as Component)?.Get<Collider>()
            ?? throw new PlaythroughException($"{name} cannot be inspected");
        if (!NavMesh.FindNearest(Position, 0.6f, out _) && !IsPicked())
        {
            // Off the mesh, as in a room that enemies may not enter, the way has to be clear.
            WalkStraightTo(thing.Transform.Position, unless: () => IsPicked() || (thing.Transform.Position - Position).Flat.Length() < 0.6f);
            Face(thing.Transform.Position);
        }

        foreach (var place in StandingPoints(thing).Take(4))
        {
            if (IsPicked())
                return;

            WalkTo(place);
            Face(thing.Transform.Position);
            Wait(0.2f);
        }

        Expect($"{name} can be inspected from {Position}", IsPicked());

        bool IsPicked() => R.Inspect.ReturnClosestScenario() == thing.Transform;
    }

    public void Stop()
    {
        Turn(Vector2.Zero);
        hands.Move(Vector2.Zero);
        Frames(12);
    }

    static SceneObject Named(string name) => SceneObject.Find(name) ?? throw new PlaythroughException($"there is no {name}");

    Vector3 Ahead(Vector3 point) => (point - Position).Flat.Normalized + Vector3.Down * WalkingDip;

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
        var way = HasControl ? Rig.Transform.ToLocalDirection((point - Position).Flat.Normalized).XZ : Vector2.Zero;
        hands.Move(way);
        if (HasControl)
            TurnTo(Ahead(point));
    }

    void GetUnstuck(int attempt)
    {
        var detour = route.Path.Corners.Count > 1 ? DoorDetour.Find(Position, route.Path.Corners) : [];
        if (detour.Count == 0 || !detour.All(point => TryUntil(() => (point - Position).Flat.Length() < Near, 1.5f, () => HeadFor(point))))
            Stride(new Vector2(attempt % 2 == 0 ? -0.9f : 0.9f, -0.45f), 0.6f);
    }

    /// <summary>The places from which a thing is in reach and in sight: first those close to it and a short walk away.</summary>
    List<Vector3> StandingPoints(Collider thing)
    {
        var middle = thing.Bounds.Center;
        var reach = Math.Min(thing.Require<IInspectable>().MaxDistance, R.Inspect.Range) - 0.1f;
        return
        [
            .. Route.PlacesAround(middle, 0.6f, 0.85f, 1.1f, 1.4f)
                .Where(place => (thing.Transform.Position - place).Flat.Length() > 0.45f && Sees(place + Vector3.Up * EyeHeight))
                .Select(place => (place, cost: route.Find(Position, place) ? route.Path.Length + 4 * (middle - place).Flat.Length() : -1))
                .Where(each => each.cost >= 0).OrderBy(each => each.cost).Select(each => each.place),
        ];

        bool Sees(Vector3 eye) =>
            Vector3.Distance(eye, middle) < reach && Physics.Linecast(eye, middle, out var hit, BlocksInspection) && hit.Collider == thing;
    }
}
