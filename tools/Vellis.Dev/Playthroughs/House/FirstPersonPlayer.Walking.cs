using OrsoloClone;

namespace Vellis.Dev;

// Getting about, along the navigation mesh. Doors are pushed open by walking into them.
public partial class FirstPersonPlayer
{
    const float Arrived = Route.Arrived;
    const float EyeHeight = 1.65f;
    const float Headroom = 2;
    const float StuckSeconds = 0.8f;

    readonly Route route = new();

    public void WalkTo(string name, float seconds = 90) =>
        WalkTo(SceneObject.Find(name)?.Transform.Position ?? throw new PlaythroughException($"there is no {name}"), seconds);

    /// <summary>Crouches through low places. It ends early once <paramref name="unless"/> holds, and then says false.</summary>
    public virtual bool WalkTo(Vector3 goal, float seconds = 90, Func<bool>? unless = null)
    {
        var deadline = Clock.RealTime + seconds;
        var wasCrouching = R.firstPersonController.isCrouching;
        var (mark, markTime, detours) = (Position, Clock.RealTime, 0);
        while (unless?.Invoke() != true && route.NextCorner(Position, goal) is { } corner)
        {
            if (Clock.RealTime > deadline)
                throw new PlaythroughException($"did not reach {goal} in {seconds} s, but {Position}");

            var way = (corner - Position).Flat.Normalized;
            if (R.firstPersonController.isCrouching != (wasCrouching || IsLow(Position) || IsLow(Position + way * 0.7f)))
            {
                Stop();
                Tap(HouseButton.Crouch);
            }
            TurnTowards(Eye.Position + way * 4 + Vector3.Down * 0.3f);
            HeadFor(corner);
            Frames();

            if (Vector3.Distance(mark, Position) > 0.3f)
            {
                (mark, markTime) = (Position, Clock.RealTime);
            }
            else if (Clock.RealTime - markTime > StuckSeconds)
            {
                if (!GoRoundOpenDoor() && !(++detours % 3 != 0 && PullDoorAside()))
                    Stride(new Vector2(detours % 2 == 0 ? -0.9f : 0.9f, -0.45f), 0.2f + 0.1f * (detours % 5));
                (mark, markTime) = (Position, Clock.RealTime);
            }
        }
        Stop();
        return unless?.Invoke() != true;
    }

    /// <summary>Walks blindly, x to the right and y ahead.</summary>
    public void Stride(Vector2 way, float seconds)
    {
        Hands.Turn(Vector2.Zero);
        TryUntil(() => false, seconds, () => Hands.Move(way));
        Stop();
    }

    /// <summary>Goes from point to point in straight lines, crouched: the way through the vents, which the mesh leaves out.</summary>
    public virtual void Crawl(params Vector3[] points) => Crawl(unless: null, points);

    /// <summary>As <see cref="Crawl(Vector3[])"/>, but it ends early once <paramref name="unless"/> holds, and says how many of the points it reached.</summary>
    protected int Crawl(Func<bool>? unless, params Vector3[] points)
    {
        Crouch();
        var reached = 0;
        for (; reached < points.Length; reached++)
        {
            var point = points[reached];
            Until($"the crawl reaches {point}", () => unless?.Invoke() == true || (point - Position).Flat.Length() < Arrived, seconds: 20, () =>
            {
                TurnTowards(Eye.Position + (point - Position).Flat.Normalized * 4);
                HeadFor(point);
            });
            if (unless?.Invoke() == true)
                break;
        }
        Stop();
        return reached;
    }

    protected void HeadFor(Vector3 point) => Hands.Move(R.Transform.ToLocalDirection((point - Position).Flat.Normalized).XZ);

    bool GoRoundOpenDoor()
    {
        var detour = DoorDetour.Find(Position, route.Path.Corners);
        Hands.Turn(Vector2.Zero);
        return detour.Count > 0 && detour.All(point => TryUntil(() => (point - Position).Flat.Length() < 0.1f, 0.6f, () => HeadFor(point)));
    }

    /// <summary>For a leaf that has swung against the furniture, and shuts off what lies behind it.</summary>
    bool PullDoorAside()
    {
        List<Collider> near = [];
        Physics.OverlapSphere(Position + Vector3.Up, 0.6f, near, LayerMask.Of(LayerNames.Door));
        if (near.Find(collider => collider.Get<HingeJoint>() is { Angle: < -30 or > 30 }) is not { } leaf)
            return false;

        Stop();
        Ready(null);
        LookAt(leaf.Bounds.Center with { Y = Eye.Position.Y });
        if (LookingAt is not { isMoveInteractable: true })
            return false;

        // Back, and away from the hinge, so as not to stand in its swing.
        var outward = (leaf.Bounds.Center - leaf.Transform.Position).Flat.Normalized;
        var retreat = Position + outward * 2 - R.Transform.Forward * 2;
        Gripping(() => TryUntil(() => MathF.Abs(leaf.Require<HingeJoint>().Angle) < 20, seconds: 1, () => HeadFor(retreat)));
        return true;
    }

    protected void Stop()
    {
        Hands.Turn(Vector2.Zero);
        Hands.Move(Vector2.Zero);
        Frames(8);
    }

    bool IsLow(Vector3 place) =>
        Physics.Raycast(place + Vector3.Up * 0.5f, Vector3.Up, out _, Headroom - 0.5f, R.firstPersonController.crouchingLayers, hitTriggers: false)
        && NavMesh.FindNearest(place, 0.1f, out _);

    static float DoorPenalty(Vector3 place) => Physics.OverlapSphere(place + Vector3.Up, 1.2f, [], LayerMask.Of(LayerNames.Door)) > 0 ? 3 : 0;

    /// <summary>Of the places around a thing from which it can be used, the one with the shortest walk.</summary>
    Vector3 StandingPoint(Interactable thing, Vector3 aim)
    {
        var (best, shortest) = (Vector3.Zero, float.MaxValue);
        foreach (var spot in Route.PlacesAround(aim, 0.55f, 0.8f, 1.1f, 1.4f))
        {
            // With a margin, for stopping a little short.
            var eye = spot + Vector3.Up * (IsLow(spot) ? EyeHeight / 2 : EyeHeight);
            if (CanReach(thing, eye, aim) && CanReach(thing, eye + (eye - aim).Flat.Normalized * Arrived, aim)
                && route.Find(Position, spot) && route.Path.Length + DoorPenalty(spot) is var cost && cost < shortest)
            {
                (best, shortest) = (spot, cost);
            }
        }
        return shortest < float.MaxValue ? best : throw new PlaythroughException($"there is nowhere to stand to reach {thing.SceneObject}");
    }
}
