namespace Vellis.Engine;

/// <summary>Works out one move of a <see cref="CharacterBody"/>: out of any overlap, then up, sideways and down.</summary>
sealed class CharacterSweep
{
    /// <summary>
    /// At the head of a flight a walker can touch the floor's edge, the flight's, a post and a rail at once, and each
    /// touch met where it stands takes a slide of its own before the way round is found.
    /// </summary>
    const int MaxSlides = 8;
    const float Negligible = 1e-5f;

    /// <summary>The most that one move backs out of something that has moved into the character.</summary>
    const float MaxEscape = 0.05f;

    /// <summary>How far in from an edge, and from how high, the surface behind the edge is felt for.</summary>
    const float LedgeInset = 0.01f, LedgeClearance = 0.05f;

    readonly List<ColliderEntry> nearby = [];
    readonly List<Collider> obstacles = [];
    /// <summary>How squarely a loose body must be met, and how fast it must be giving way, to be leaned on rather than slid along.</summary>
    const float SquareOn = 0.5f, Yielding = 0.1f;

    CharacterBody character = null!;
    Probe capsule;
    float walkableNormal;
    TouchedSides touched;

    public readonly List<Hit> Hits = [];

    /// <summary>Returns how far the character gets.</summary>
    public Vector3 Run(CharacterBody body, Vector3 motion, out TouchedSides sides)
    {
        character = body;
        capsule = new Probe(body.Pose.ToWorld(body.Piece.A), body.Pose.ToWorld(body.Piece.B), body.Piece.Radius + body.SkinWidth);
        walkableNormal = MathF.Cos(float.DegreesToRadians(body.SlopeLimit)) - 1e-4f;
        touched = TouchedSides.None;
        Hits.Clear();
        FindObstacles(body.Entry!, motion.Length() + body.StepHeight + MaxEscape);

        var at = Escape(body.SkinWidth);
        if (motion.Y > 0)
            at = Slide(at, Vector3.UnitY * motion.Y);
        at = Walk(at, motion with { Y = 0 }, motion.Y <= 0 && body.IsGrounded ? body.StepHeight : 0);
        if (motion.Y < 0)
            at = Fall(at, -motion.Y);

        sides = touched;
        return at;
    }

    void FindObstacles(ColliderEntry self, float reach)
    {
        var world = PhysicsWorld.Current;
        nearby.Clear();
        obstacles.Clear();
        world.Solids.Gather(capsule.Extent.Grown(reach), nearby);
        foreach (var entry in nearby)
        {
            if (world.MayTouch(self, entry) && !entry.Collider.Transform.IsUnder(self.Collider.Transform))
                obstacles.Add(entry.Collider);
        }
    }

    Vector3 Escape(float skin)
    {
        var push = Vector3.Zero;
        foreach (var obstacle in obstacles)
        {
            // Loose things give way by themselves. Half the skin may be lost before it is worth a visible nudge.
            if (obstacle.Entry!.Owner is { IsKinematic: false })
                continue;
            var touch = obstacle.Nearest(capsule.Moved(push), 0);
            if (touch.Distance < -skin / 2)
                push -= touch.Normal * touch.Distance;
        }

        // Swept, so that being squeezed can never put the character through a wall.
        var length = push.Length();
        if (length < Negligible)
            return Vector3.Zero;
        var allowed = MathF.Min(length, MaxEscape);
        return push / length * (Cast(Vector3.Zero, push / length, allowed, out var hit) ? hit.Distance : allowed);
    }

    Vector3 Walk(Vector3 from, Vector3 motion, float stepHeight)
    {
        var flat = Slide(from, motion);
        if ((touched & TouchedSides.Sides) == 0 || stepHeight <= 0)
            return flat;

        // Blocked: try the same walk from a step higher, and keep it if it gets further and comes down on a low tread.
        var (flatTouched, flatHits) = (touched, Hits.Count);
        var ground = Cast(from, -Vector3.UnitY, stepHeight, out var under) ? under.Point.Y : capsule.Moved(from).Extent.Min.Y;
        var lift = Cast(from, Vector3.UnitY, stepHeight, out var ceiling) ? ceiling.Distance : stepHeight;
        touched = TouchedSides.None;
        var raised = Slide(from + Vector3.UnitY * lift, motion);
        if (Vector3.Dot(raised - flat, motion) > Negligible * motion.Length()
            && Cast(raised, -Vector3.UnitY, lift, out var tread)
            && tread.Point.Y - ground <= stepHeight + 1e-3f
            && CanStandOn(tread))
        {
            return raised - Vector3.UnitY * tread.Distance;
        }

        touched = flatTouched;
        Hits.RemoveRange(flatHits, Hits.Count - flatHits);
        return flat;
    }

    Vector3 Slide(Vector3 at, Vector3 motion)
    {
        var wanted = motion;
        for (var slide = 0; slide < MaxSlides && motion.Length() > Negligible; slide++)
        {
            var length = motion.Length();
            var direction = motion / length;
            if (!Cast(at, direction, length, out var hit))
                return at + motion;

            Hits.Add(hit);
            at += direction * hit.Distance;
            motion = direction * (length - hit.Distance);
            var normal = hit.Normal;
            if (wanted.Y > 0 && normal.Y < -0.1f)
            {
                touched |= TouchedSides.Above;
                break;
            }

            if (normal.Y >= walkableNormal)
            {
                // Up a slope, straight on and at the same pace over the ground.
                motion.Y = -(motion.X * normal.X + motion.Z * normal.Z) / normal.Y;
            }
            else
            {
                // Anything steeper is a wall, and sliding along it gains no height.
                touched |= TouchedSides.Sides;
                var level = normal with { Y = 0 };
                if (level.LengthSquared() < Negligible || GivesWay(hit, direction))
                    break;
                motion.Y = wanted.Y > 0 ? motion.Y : 0;
                motion -= level * (Vector3.Dot(motion, level) / level.LengthSquared());
            }

            // In a corner, going on would only shake between its two walls.
            if (Vector3.Dot(motion, wanted) <= 0)
                break;
        }
        return at;
    }

    Vector3 Fall(Vector3 at, float drop)
    {
        var motion = -Vector3.UnitY * drop;
        for (var slide = 0; slide < MaxSlides && motion.Length() > Negligible && motion.Y < 0; slide++)
        {
            var length = motion.Length();
            var direction = motion / length;
            if (!Cast(at, direction, length, out var hit))
                return at + motion;

            Hits.Add(hit);
            at += direction * hit.Distance;
            if (CanStandOn(hit))
                break;

            motion = direction * (length - hit.Distance);
            motion -= hit.Normal * Vector3.Dot(motion, hit.Normal);
            if (slide == 0 && motion.Length() <= Negligible)
                return at;
        }

        // Wedged between steep things is as good as standing: the alternative is to fall for ever.
        if (drop > Negligible)
            touched |= TouchedSides.Below;
        return at;
    }

    /// <summary>
    /// A loose body that is walked squarely into and is already moving off is pushed on, not slid along: sliding along a
    /// door leaf as it swings would carry the character along it into the corner by its hinge. Met at a slant, or once
    /// it stops giving way, it is slid along as a wall is.
    /// </summary>
    bool GivesWay(in Hit hit, Vector3 direction)
    {
        if (character.PushForce <= 0 || !character.PushLayers.Contains(hit.Collider.SceneObject.Layer)
            || hit.Collider.Entry?.Owner is not { IsKinematic: false } owner)
            return false;
        var away = -Vector3.Normalize(hit.Normal with { Y = 0 });
        return Vector3.Dot(direction with { Y = 0 }, away) > SquareOn * (direction with { Y = 0 }).Length()
            && Vector3.Dot(owner.VelocityAt(hit.Point), away) > Yielding;
    }

    /// <summary>On an edge the normal is the capsule's own, so there it is the surface behind the edge that counts.</summary>
    bool CanStandOn(in Hit hit)
    {
        if (hit.Normal.Y >= walkableNormal)
            return true;
        if (hit.Normal.Y < 0.1f)
            return false;

        var inward = -Vector3.Normalize(hit.Normal with { Y = 0 });
        var above = hit.Point + inward * LedgeInset + Vector3.UnitY * LedgeClearance;
        return hit.Collider.Sweep(Probe.Sphere(above, 0), -Vector3.UnitY, LedgeClearance * 2, false, out var top)
            && top.Normal.Y >= walkableNormal;
    }

    bool Cast(Vector3 offset, Vector3 direction, float distance, out Hit hit)
    {
        hit = default;
        var probe = capsule.Moved(offset);
        var path = probe.Extent.Including(probe.Moved(direction * distance).Extent).Grown(0.001f);
        var found = false;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.WorldExtent.Intersects(path) && obstacle.Sweep(probe, direction, distance, true, out var touch)
                && (!found || touch.Distance < distance || touch.Normal.Y > hit.Normal.Y))
            {
                (found, distance, hit) = (true, touch.Distance, new Hit(obstacle, touch.Point, touch.Normal, touch.Distance));
            }
        }
        return found;
    }
}
