namespace Vellis.Dev;

// Running, and coming up to things.
public partial class ThirdPersonPlayer
{
    const float EyeHeight = 1.55f;

    static readonly LayerMask BlocksInspection = LayerMask.Of(LayerNames.Wall, LayerNames.Ground, LayerNames.BlockSightCollider,
        LayerNames.Door, LayerNames.ScenarioCollision, LayerNames.ScenarioNoCollisionsRaycastOnly);

    /// <summary>As <see cref="OrbitPlayer.WalkTo(Vector3, float, Func{bool})"/>, running while there is breath for it.</summary>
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

    /// <summary>The places from which a thing is in reach and in sight: first those close to it and a short walk away.</summary>
    List<Vector3> StandingPoints(Collider thing)
    {
        var middle = thing.Bounds.Center;
        var reach = Math.Min(thing.Require<IInspectable>().MaxDistance, R.Inspect.Range) - 0.1f;
        return
        [
            .. Route.PlacesAround(middle, 0.6f, 0.85f, 1.1f, 1.4f)
                .Where(place => (thing.Transform.Position - place).Flat.Length() > 0.45f && Sees(place + Vector3.Up * EyeHeight))
                .Select(place => (place, cost: Way.Find(Position, place) ? Way.Path.Length + 4 * (middle - place).Flat.Length() : -1))
                .Where(each => each.cost >= 0).OrderBy(each => each.cost).Select(each => each.place),
        ];

        bool Sees(Vector3 eye) =>
            Vector3.Distance(eye, middle) < reach && Physics.Linecast(eye, middle, out var hit, BlocksInspection) && hit.Collider == thing;
    }
}
