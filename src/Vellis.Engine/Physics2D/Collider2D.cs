using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;

namespace Vellis.Engine;

/// <summary>
/// A shape in the XY plane. A solid one under a <see cref="RigidBody2D"/> is part of that body;
/// any other goes wherever its transform does.
/// </summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger;
    public Vector2 Offset;

    /// <summary>The share of its speed that a body keeps when it bounces off. Nothing in the plane has friction.</summary>
    public float Bounce;

    Body? ownBody;

    /// <summary>The last body of its own, kept while out of the world: hiding and showing a room need not build its walls anew.</summary>
    (Body Body, Vector2 Extent)? spare;

    Vector2 builtScale;
    int posedVersion;

    [Runtime]
    public RigidBody2D? Body { get; private set; }

    internal Fixture? Fixture { get; private set; }

    protected override void OnEnable()
    {
        Body = GetInParents<RigidBody2D>();
        Physics2D.Add(this);
    }

    protected override void OnDisable()
    {
        Physics2D.Remove(this);
        Detach();
    }

    /// <summary>Brings the solver's shape up to date with the transform.</summary>
    internal void Follow()
    {
        if (Fixture != null && posedVersion == Transform.Version)
            return;

        posedVersion = Transform.Version;
        var matrix = Transform.LocalToWorld;
        var scale = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        if (Fixture != null && Vector2.Distance(scale, builtScale) > 0.001f)
            Detach();

        var centre = Transform.ToWorldPoint(new Vector3(Offset, 0)).XY;
        if (!float.IsFinite(centre.X + centre.Y + scale.X + scale.Y))
        {
            Log.Error("The 2D collider has no finite place.", this);
            Detach();
            return;
        }

        var angle = MathF.Atan2(matrix.M12, matrix.M11);
        if (Fixture == null)
            Attach(scale, centre, angle);
        else
            ownBody?.SetTransform(Physics2D.ToSolver(centre), angle);
    }

    /// <summary>How far the shape reaches from its centre, along its own axes.</summary>
    private protected abstract Vector2 ExtentAt(Vector2 scale);

    private protected abstract Shape MakeShape(Vector2 extent, Vector2 centre, float angle);

    void Attach(Vector2 scale, Vector2 centre, float angle)
    {
        builtScale = scale;
        var extent = ExtentAt(scale);
        if (!IsTrigger && Body?.Solved is { } carrier)
        {
            Fixture = carrier.CreateFixture(MakeShape(extent, centre - Body.Transform.Position.XY, angle));
            carrier.Mass = Body.Mass;
        }
        else
        {
            ownBody = AddOwnBody(extent, centre, angle);
            Fixture = ownBody.FixtureList[0];
        }

        Fixture.Tag = this;
        Fixture.Friction = 0;
        Fixture.Restitution = Bounce;
        Fixture.CollidesWith = IsTrigger ? Category.None : Category.All;
    }

    Body AddOwnBody(Vector2 extent, Vector2 centre, float angle)
    {
        var place = Physics2D.ToSolver(centre);
        if (spare is { } kept && kept.Extent == extent && kept.Body.Position == place && kept.Body.Rotation == angle)
        {
            Physics2D.World.Add(kept.Body);
            return kept.Body;
        }

        var body = Physics2D.World.CreateBody(place, angle);
        body.CreateFixture(MakeShape(extent, Vector2.Zero, 0));
        spare = (body, extent);
        return body;
    }

    void Detach()
    {
        if (ownBody != null)
            ownBody.World?.Remove(ownBody);
        else if (Fixture?.Body?.World != null)
            Fixture.Body.Remove(Fixture);
        ownBody = null;
        Fixture = null;
    }
}
