using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vellis.Engine;

/// <summary>The world of 2D colliders and bodies. It lies in the XY plane and takes no notice of depth.</summary>
static class Physics2D
{
    internal const float SmallestExtent = 0.01f;

    static readonly List<Collider2D> Colliders = [];
    static readonly List<Collider2D> Found = [];
    static readonly QueryReportFixtureDelegate Collect = fixture =>
    {
        Found.Add((Collider2D)fixture.Tag);
        return true;
    };

    static Triggers2D triggers = new();

    static Physics2D() => Simulation.Resetting += () =>
    {
        World = new World(SolverVector.Zero);
        triggers = new Triggers2D();
        Colliders.Clear();
        Bodies.Clear();
    };

    internal static World World { get; private set; } = new(SolverVector.Zero);
    internal static List<RigidBody2D> Bodies { get; } = [];

    /// <summary>Whether a solid collider on one of the layers covered the point at the last <see cref="FollowTransforms"/>.</summary>
    internal static bool Covers(Vector2 point, LayerMask layers)
    {
        var place = ToSolver(point);
        foreach (var collider in Near(new AABB(place, place)))
        {
            if (!collider.IsTrigger && layers.Contains(collider.SceneObject.Layer) && collider.Fixture!.TestPoint(ref place))
                return true;
        }

        return false;
    }

    internal static void Step(float seconds)
    {
        if (Bodies.Count > 0)
        {
            foreach (var body in Bodies)
                body.BeforeSolving(seconds);
            FollowTransforms();
            World.Step(seconds);
            foreach (var body in Bodies)
                body.AfterSolving();
            FollowTransforms();
        }

        triggers.Update(Colliders);
    }

    internal static void Blend(float share)
    {
        foreach (var body in Bodies)
            body.Blend(share);
    }

    internal static void FollowTransforms()
    {
        foreach (var collider in Colliders)
            collider.Follow();
    }

    /// <summary>The colliders that may reach into a box. The list is reused by the next call.</summary>
    internal static List<Collider2D> Near(AABB box)
    {
        Found.Clear();
        World.QueryAABB(Collect, ref box);
        return Found;
    }

    internal static void Add(Collider2D collider) => Colliders.Add(collider);

    internal static void Remove(Collider2D collider) => Colliders.Remove(collider);

    internal static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    internal static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);
}
