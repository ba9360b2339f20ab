namespace Vellis.Engine;

/// <summary>The sides of a character that touched something during a move.</summary>
[Flags]
public enum TouchedSides { None = 0, Sides = 1, Above = 2, Below = 4 }

/// <summary>
/// An upright capsule that goes exactly where it is told, as far as walls allow: it slides along them and climbs steps
/// and slopes. Nothing pushes it, and it has no gravity of its own. It shoves loose bodies on <see cref="PushLayers"/>
/// out of its way with up to <see cref="PushForce"/>, as a solid walking into them would.
/// </summary>
public sealed class CharacterBody : CapsuleCollider
{
    readonly CharacterSweep sweep = new();
    Vector3 previous, latest, shown;

    /// <summary>The gap that it keeps to everything, in metres.</summary>
    public float SkinWidth = 0.03f;

    public float StepHeight = 0.3f;

    /// <summary>The steepest slope that it walks up, in degrees.</summary>
    public float SlopeLimit = 50;

    /// <summary>
    /// The most force, in newtons, with which it shoves a loose body that it walks into: enough, and a door swings away
    /// at walking pace wherever it is met, instead of standing as a wall to slide along into the corner by its hinge.
    /// </summary>
    public float PushForce;

    /// <summary>The layers of the bodies that it shoves; small things underfoot are better left to the caller's nudge.</summary>
    public LayerMask PushLayers = LayerMask.All;

    /// <summary>Whether the last move ended on something to stand on.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>The speed that the last move really made.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>Moves, then reports each thing that it ran into through <c>OnCharacterHit</c>.</summary>
    public TouchedSides Move(Vector3 motion)
    {
        PhysicsWorld.Current.Flush();
        if (Entry is not { IsPlaced: true })
            return TouchedSides.None;
        if (!float.IsFinite(motion.LengthSquared()))
        {
            Log.Error($"{SceneObject.Path}: the character was given a move that is not a number");
            return TouchedSides.None;
        }

        TakeOutsideMove();
        var travelled = sweep.Run(this, motion, out var touched);
        Velocity = Clock.Delta > 0 ? travelled / Clock.Delta : Vector3.Zero;
        IsGrounded = (touched & TouchedSides.Below) != 0;

        // Only moves made in physics steps need smoothing; one made in a frame is already where it belongs.
        latest = Transform.Position + travelled;
        if (!Clock.InPhysicsStep)
            previous = latest;
        Place(latest);

        for (var i = 0; i < sweep.Hits.Count; i++)
        {
            var hit = sweep.Hits[i];
            Shove(hit, motion);
            ContactBook.Tell(SceneObject, ContactEvent.CharacterHit, new Contact(hit.Collider, this, hit.Point, hit.Normal, -Velocity));
        }
        return touched;
    }

    /// <summary>Gives the point met the speed at which the character came at it, as far as the force allows.</summary>
    void Shove(in Hit hit, Vector3 motion)
    {
        if (PushForce <= 0 || Clock.Delta <= 0 || !PushLayers.Contains(hit.Collider.SceneObject.Layer)
            || hit.Collider.Entry?.Owner is not { IsKinematic: false } body)
            return;

        var away = -(hit.Normal with { Y = 0 });
        if (away.LengthSquared() < 1e-6f)
            return;
        away = Vector3.Normalize(away);
        var wanted = Vector3.Dot(motion, away) / Clock.Delta - Vector3.Dot(body.VelocityAt(hit.Point), away);
        if (wanted <= 0)
            return;

        body.AddImpulse(away * MathF.Min(wanted * body.MassAt(hit.Point, away), PushForce * Clock.Delta), hit.Point);
        body.Wake();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        previous = latest = shown = Transform.Position;
        PhysicsWorld.Current.Characters.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PhysicsWorld.Current.Characters.Remove(this);
    }

    internal void BeginStep() => previous = latest;

    internal void Show(float fraction)
    {
        TakeOutsideMove();
        Place(Vector3.Lerp(previous, latest, fraction));
    }

    void TakeOutsideMove()
    {
        if (Vector3.DistanceSquared(Transform.Position, shown) is not < 1e-9f)
            previous = latest = shown = Transform.Position;
    }

    void Place(Vector3 position)
    {
        if (Vector3.DistanceSquared(position, shown) > 1e-12f)
            Transform.Position = position;
        shown = Transform.Position;
    }
}
