using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Vellis.Engine;

/// <summary>
/// Everything that collides. Queries and triggers use trees of our own; the solver holds only the rigid bodies and
/// the fixed colliders that one of them has come near. All work in a step starts from a list of what has changed.
/// </summary>
sealed class PhysicsWorld : IBroadPhaseFilter
{
    const int Substeps = 4;
    const float WakingMargin = 0.03f;

    static PhysicsWorld? current;

    readonly uint[] ignoredLayers = Assets.Load<CollisionRules>("layers").ToMatrix();
    readonly List<ColliderEntry> changed = [];
    readonly List<ColliderEntry> nearby = [];
    readonly TriggerBook triggerBook;
    readonly CollisionBook collisionBook;
    int lastId;

    public readonly World Solver = new() { SolveMode = SolveMode.Deterministic, SubstepCount = Substeps, SolverIterations = (4, 2) };
    public readonly BoundsTree<ColliderEntry> Solids = new(), Triggers = new();
    public readonly Dictionary<ulong, ColliderEntry> ShapeOwners = [];
    public readonly List<ColliderEntry> Stale = [];
    public readonly AwakeBodies Awake = new();
    public readonly List<Joint> UnbuiltJoints = [];
    public readonly List<SpringJoint> Springs = [];
    public readonly List<CharacterBody> Characters = [];
    public readonly LayerMask DefaultMask = ~LayerMask.Of("IgnoreCasts");

    static PhysicsWorld()
    {
        Simulation.Resetting += () =>
        {
            current?.Solver.Dispose();
            current = null;
        };
    }

    PhysicsWorld()
    {
        Solver.Gravity = Physics.Gravity;
        Solver.BroadPhaseFilter = this;
        triggerBook = new TriggerBook(this);
        collisionBook = new CollisionBook(this);
    }

    public static PhysicsWorld Current => current ??= new PhysicsWorld();

    /// <summary>Puts smoothed things back where they really are, before any component's physics step.</summary>
    public static void BeginStep()
    {
        if (current == null)
            return;

        current.Show(1);
        foreach (var character in current.Characters)
            character.BeginStep();
    }

    public static void Step(float delta) => current?.Advance(delta);

    /// <summary>Shows moving things between their last two steps, so that 50 steps look smooth at any frame rate.</summary>
    public static void Smooth(float fraction) => current?.Show(fraction);

    public int NextId() => ++lastId;

    public void NoteChanged(ColliderEntry entry)
    {
        triggerBook.NoteMoved(entry);
        if (!entry.AwaitsSolver)
            changed.Add(entry);
        entry.AwaitsSolver = true;
    }

    /// <summary>Brings the trees up to date with every transform that has moved.</summary>
    public void Flush()
    {
        for (var i = 0; i < Stale.Count; i++)
            Stale[i].Update();
        Stale.Clear();
    }

    public bool LayersCollide(int a, int b) => (ignoredLayers[a] >> b & 1) == 0;

    public bool MayTouch(ColliderEntry a, ColliderEntry b) =>
        a != b
        && (a.Owner == null || a.Owner != b.Owner)
        && LayersCollide(a.Collider.SceneObject.Layer, b.Collider.SceneObject.Layer);

    /// <summary>Wakes the bodies that may rest on a collider, or lie in its way, when it moves or goes.</summary>
    public void WakeTouching(ColliderEntry entry)
    {
        foreach (var other in SolidsNear(entry.Collider.WorldExtent.Grown(WakingMargin)))
        {
            if (other.Owner is { IsKinematic: false } body && MayTouch(entry, other))
                body.Wake();
        }
    }

    /// <summary>Hands the solver the fixed colliders within reach of a moving one.</summary>
    public void RaiseObstacles(ColliderEntry mover, float reach)
    {
        foreach (var entry in SolidsNear(mover.Collider.WorldExtent.Grown(reach)))
        {
            if (entry is { Owner: null, Obstacle: null } && MayTouch(mover, entry))
                entry.Obstacle = new FixedObstacle(entry);
        }
    }

    /// <summary>A ray against the colliders that would stop <paramref name="mover"/> and that nothing can push aside.</summary>
    public bool CastAtFixed(ColliderEntry mover, Vector3 from, Vector3 travel, out ProbeTouch nearest)
    {
        nearest = new ProbeTouch(default, default, travel.Length());
        foreach (var entry in SolidsNear(new Bounds(from, from).Including(from + travel)))
        {
            if (entry.Owner is null or { IsKinematic: true } && MayTouch(mover, entry)
                && entry.Collider.Sweep(Probe.Sphere(from, 0), travel.Normalized, nearest.Distance, false, out var touch))
            {
                nearest = touch;
            }
        }
        return nearest.Normal != Vector3.Zero;
    }

    public void MixSurfaces(Arbiter arbiter)
    {
        ref var contact = ref arbiter.Handle.Data;
        var a = ShapeOwners[contact.Key.Key1].Collider.Material ?? PhysicsMaterial.Ordinary;
        var b = ShapeOwners[contact.Key.Key2].Collider.Material ?? PhysicsMaterial.Ordinary;
        contact.Friction = MathF.Sqrt(MathF.Max(a.Friction * b.Friction, 0));
        contact.Restitution = Math.Clamp(MathF.Max(a.Bounce, b.Bounce), 0, 1);
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy first, IDynamicTreeProxy second)
    {
        RigidBodyShape shapeA = (RigidBodyShape)first, shapeB = (RigidBodyShape)second;
        if (shapeA.RigidBody.MotionType != MotionType.Dynamic && shapeB.RigidBody.MotionType != MotionType.Dynamic)
            return false;

        ColliderEntry a = ShapeOwners[shapeA.ShapeId], b = ShapeOwners[shapeB.ShapeId];
        return MayTouch(a, b) && (a.Owner == null || b.Owner == null || !a.Owner.IsJoinedTo(b.Owner));
    }

    void Show(float fraction)
    {
        Awake.Show(fraction);
        foreach (var character in Characters)
            character.Show(fraction);
    }

    void Advance(float delta)
    {
        Flush();
        foreach (var entry in changed)
            TellSolver(entry);
        changed.Clear();

        Awake.TakeChanges();
        foreach (var joint in UnbuiltJoints)
            joint.Build();
        UnbuiltJoints.Clear();
        foreach (var spring in Springs)
            spring.Pull(delta);

        Awake.Step(Solver, delta);
        collisionBook.Update();
        Flush();
        triggerBook.Update();
        triggerBook.Report();
        collisionBook.Report();
    }

    void TellSolver(ColliderEntry entry)
    {
        entry.AwaitsSolver = false;
        if (entry.IsRemoved)
            return;

        if (entry.Owner != null)
        {
            entry.Owner.Shapes.Follow(entry);
        }
        else if (entry.Obstacle != null && !entry.IsResized)
        {
            entry.Obstacle.Follow();
        }
        else if (entry.HasStepped && (entry.IsSolid || entry.Obstacle != null))
        {
            entry.DropObstacle();
            WakeTouching(entry);
        }
        (entry.IsResized, entry.HasStepped) = (false, true);
    }

    List<ColliderEntry> SolidsNear(in Bounds extent)
    {
        nearby.Clear();
        Solids.Gather(extent, nearby);
        return nearby;
    }
}
