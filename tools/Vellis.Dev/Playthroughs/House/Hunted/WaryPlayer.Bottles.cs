using OrsoloClone;

namespace Vellis.Dev;

// A bottle thrown far to one side, while the Vellis is only heard coming along the way, sends it to look there instead.
public partial class WaryPlayer
{
    // Well short of the reach of a bottle's crash, since where the Vellis is has only been guessed from its ticking.
    const float HeardAcross = 13;
    const float ShortestThrow = 4;
    const float AsideFromTheWay = 6;
    const float WayLooked = 14;
    const float ClearOfThePlayer = 5;
    const float TimeToThrow = 4;
    const float SeenLately = 5;
    const float Walking = 2;
    const float PickUpWithin = 7;
    const float PastIt = 2.5f;
    const float InTheDark = 0.05f;
    const float LongWalk = 6;

    // How a throw flies: from a little ahead of the face, and from the hand, low and to the right; 0.1 s after it leaves the
    // hand it gets its push.
    const float HandAside = 0.25f;
    const float HandBelow = 0.35f;
    const float Ahead = 0.3f;
    const float Together = 1.5f;
    const float Rebound = 0.3f;
    const float Gravity = 9.81f;
    const float ThrowDelay = 0.1f;
    const float FlightStep = 0.03f;

    static readonly float[] Lifts = [-0.15f, 0, 0.15f];
    static readonly LayerMask Stops = LayerMask.Of("Wall", "Ground", "Ceiling", "Door", "Furniture", "BlockSight");
    static readonly LayerMask Strikes = Stops | LayerMask.Of("Default", "ScenarioCollision");

    readonly HashSet<ThrowableItem> passedOver = [];
    ThrowableItem? bottle;

    /// <summary>Things that the player means to use for something else, and never throws to draw the Vellis.</summary>
    protected virtual bool IsSpare(ThrowableItem item) => true;

    // One who cannot hear it cannot tell which way it comes, nor whether it went to the noise.
    bool Throws => Evades && Vellis is Perceiver { Deaf: false };

    ThrowableItem? Bottle => bottle.Exists() && R.inventory.items.Contains(bottle) ? bottle : null;

    /// <summary>Takes up a bottle that lies a short walk off, when the hands hold none and have room to spare.</summary>
    public void StockUp()
    {
        if (!Throws || Bottle != null || R.inventory.items.Count >= R.inventory.maxItems - 1 || !HasTime)
            return;

        var (nearest, shortest) = ((ThrowableItem?)null, PickUpWithin);
        foreach (var item in SceneObject.FindComponents<ThrowableItem>())
        {
            if (!item.SceneObject.IsActive || !IsSpare(item) || passedOver.Contains(item) || item.PlacedInPuzzle != null
                || item.GetInParents<Inventory>() != null || item.GetInParents<CabinetsInteractable>() != null)
                continue;
            if (Vellis.Route(Position, item.Transform.Position) is { Length: var length } && length < shortest)
                (nearest, shortest) = (item, length);
        }
        if (nearest == null)
            return;

        // One that cannot be got at is left where it lies, or every try at the errand would go after it again.
        passedOver.Add(nearest);
        Use(nearest);
        if (TryUntil(() => R.inventory.EquippedItem == nearest && !R.inventory.isBusy, seconds: 2))
        {
            (bottle, _) = (nearest, passedOver.Remove(nearest));
            Step("takes a bottle");
        }
    }

    /// <summary>Puts the bottle down to make room for something that is needed.</summary>
    public void MakeRoom()
    {
        if (R.inventory.isFull && Bottle is { } spare)
            Drop(spare.SceneObject.Name);
    }

    /// <summary>
    /// Takes the bottle in hand for a long walk while the Vellis is well away, so that a throw needs no more than a turn of the
    /// head when it comes: opening the wheel with it near leaves the player standing in the open.
    /// </summary>
    void Arm(Vector3 goal)
    {
        if (!Throws || Bottle is not { } held || Holding == held.SceneObject.Name || IsReaching || !HasTime
            || State != PlayerStates.States.Normal || R.inventory.isBusy || !(Vellis.Route(Position, goal)?.Length > LongWalk))
            return;
        Equip(held.SceneObject.Name);
    }

    /// <summary>
    /// Throws the bottle in hand where its crash draws the Vellis off the way to the goal: while its steps are heard coming,
    /// it has not been seen lately, is not on the player's trail, is far enough off to leave time for the throw, and the
    /// player stands in the dark or out of its sight. Says where it meant the bottle to come down, or null when it did not
    /// throw.
    /// </summary>
    public Vector3? ThrowBottle(Vector3 goal)
    {
        if (!Throws || Bottle is not { } held || Holding != held.SceneObject.Name || R.inventory.isBusy
            || State != PlayerStates.States.Normal || Vellis is not Perceiver senses)
            return null;
        if (!senses.IsHeard || Clock.Time - senses.StepsHeardAt > Walking || Clock.Time - senses.LastSeen < SeenLately
            || senses.IsHunting || senses.WalkFrom(Position) < TimeToThrow || !senses.Bars(Position, goal)
            || !IsInCover(senses.Position) || Aim(held, senses.Position, goal) is not (var aim, var landing))
            return null;

        Stop();
        if (!TryUntil(() => Aimed(aim), seconds: 1.2f, () => TurnTowards(aim)))
        {
            Hands.Turn(Vector2.Zero);
            return null;
        }
        Hands.Turn(Vector2.Zero);
        Tap(HouseButton.Use);
        Until("the bottle has left the hand", () => !R.inventory.items.Contains(held), seconds: 1);
        bottle = null;
        HuntRecord.Current?.Thrown(held, landing);
        Step("throws a bottle");
        return landing;
    }

    // Out of the light, or with a wall between the player and where the Vellis is thought to stand: where it could not see
    // the player turn and throw.
    bool IsInCover(Vector3 vellis)
    {
        var chest = Position + Vector3.Up * 1.1f;
        return Perceiver.Lamplight(chest) < InTheDark
            || Physics.Linecast(vellis + Vector3.Up * 2.2f, R.camera.Transform.Position, out _, Stops, hitTriggers: false);
    }

    bool Aimed(Vector3 point) => Vectors.Angle(R.camera.Transform.Forward, point - R.camera.Transform.Position) < 1.5f;

    /// <summary>
    /// A point to throw at: the bottle comes down out of reach of the way ahead, within earshot of where the Vellis is
    /// thought to be, and where it can go to look without passing the player. Null when there is no such throw.
    /// </summary>
    (Vector3 At, Vector3 Landing)? Aim(ThrowableItem held, Vector3 vellis, Vector3 goal)
    {
        if (Vellis.Route(Position, goal) is not { } route)
            return null;
        var way = Along([.. route.Corners], WayLooked, 2);

        var eye = R.camera.Transform.Position;
        var throwSpeed = held.throwForceNow / (held.Get<RigidBody>()?.Mass ?? 1);
        var (aim, widest) = (((Vector3, Vector3)?)null, AsideFromTheWay);
        for (var throwNo = 0; throwNo < 24 * Lifts.Length; throwNo++)
        {
            var toward = (Rotations.Euler(0, throwNo / Lifts.Length * 15, 0) * Vector3.UnitZ + Vector3.Up * Lifts[throwNo % Lifts.Length]).Normalized;

            // The hand's line clips a door frame that the eye sees past. It is never thrown at the Vellis, nor so near it as to
            // hit it where the guess is out. The floor is the one under where it comes down, not the nearest floor, which may
            // lie beyond the wall that it hits.
            var hand = eye + Vector3.Cross(Vector3.Up, toward.Flat.Normalized) * HandAside + Vector3.Down * HandBelow + toward * Ahead;
            if (Flight(hand, toward * throwSpeed) is not { } landing || (landing - eye).Flat.Length() < ShortestThrow
                || Flight(eye + toward * Ahead, toward * throwSpeed) is not { } seen || Vector3.Distance(seen, landing) > Together
                || FromLine(vellis.Flat, eye.Flat, landing.Flat) < PastIt
                || !Physics.Raycast(landing + Vector3.Up * 0.3f, Vector3.Down, out var ground, 4, Stops, hitTriggers: false)
                || !NavMesh.FindNearest(ground.Point, 0.6f, out var floor)
                || Vector3.Distance(floor.Position, vellis) > HeardAcross
                || Vellis.Route(vellis, floor.Position) is not { } itsWalk
                || !Along([.. itsWalk.Corners], float.MaxValue, 1).TrueForAll(point => Vector3.Distance(point, Position) > ClearOfThePlayer))
                continue;

            var aside = float.MaxValue;
            foreach (var point in way)
                aside = MathF.Min(aside, Vellis.Route(floor.Position, point)?.Length ?? float.MaxValue);
            if (aside > widest)
                (aim, widest) = ((eye + toward * 4, floor.Position), aside);
        }
        return aim;
    }

    // Where a throw first strikes something, as a player learns from a few throws: it drops at the foot of a wall.
    static Vector3? Flight(Vector3 from, Vector3 velocity)
    {
        var (at, speed) = (from + Vector3.Down * (0.5f * Gravity * ThrowDelay * ThrowDelay), velocity + Vector3.Down * (Gravity * ThrowDelay));
        for (var t = 0f; t < 2; t += FlightStep)
        {
            var next = at + speed * FlightStep;
            if (Physics.Linecast(at, next, out var hit, Strikes, hitTriggers: false))
                return hit.Normal.Y > 0.8f ? hit.Point : hit.Point - speed.Flat.Normalized * Rebound;
            (at, speed) = (next, speed + Vector3.Down * (Gravity * FlightStep));
        }
        return null;
    }

    // How far a point lies from a stretch of line.
    static float FromLine(Vector3 point, Vector3 from, Vector3 to)
    {
        var line = to - from;
        var along = Math.Clamp(Vector3.Dot(point - from, line) / MathF.Max(line.LengthSquared(), 1e-6f), 0, 1);
        return Vector3.Distance(point, from + line * along);
    }

    // Points every so many metres along a walk, up to a length.
    static List<Vector3> Along(List<Vector3> corners, float length, float every)
    {
        List<Vector3> points = [corners[0]];
        var walked = 0f;
        for (var i = 1; i < corners.Count && walked < length; i++)
        {
            var leg = Vector3.Distance(corners[i - 1], corners[i]);
            for (var along = every; along < leg && walked + along < length; along += every)
                points.Add(Vectors.MoveTowards(corners[i - 1], corners[i], along));
            walked += leg;
            if (walked < length)
                points.Add(corners[i]);
        }
        return points;
    }
}
