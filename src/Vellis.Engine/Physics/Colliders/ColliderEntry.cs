namespace Vellis.Engine;

/// <summary>An enabled collider's place in the physics world. It is told of every move, so a still one costs nothing.</summary>
sealed class ColliderEntry(Collider collider)
{
    /// <summary>Slack around a collider that has moved, so that small moves leave the tree alone.</summary>
    const float MovingMargin = 0.15f;

    BoundsTree<ColliderEntry>? tree;
    int leaf;
    bool isStale;
    bool reportedBad;

    public readonly Collider Collider = collider;
    public readonly int Id = PhysicsWorld.Current.NextId();

    public RigidBody? Owner { get; private set; }
    public bool IsRemoved { get; private set; }
    public bool IsPlaced => tree != null;
    public bool IsSolid => IsPlaced && !Collider.IsTrigger;

    /// <summary>Triggers notice only pairs with something that can move.</summary>
    public bool IsMover => Owner != null || Collider is CharacterBody;

    /// <summary>Waiting for the solver, or for the triggers, to catch up with a move.</summary>
    public bool AwaitsSolver, AwaitsTriggers;

    /// <summary>False until its first physics step: a level that is loading wakes nothing.</summary>
    public bool HasStepped;

    /// <summary>The shape, the surface or the owner may differ from what the solver has.</summary>
    public bool IsResized = true;

    /// <summary>The solver's stand-in for a collider with no rigid body, made when something first comes near.</summary>
    public FixedObstacle? Obstacle;

    public void MarkMoved()
    {
        if (isStale)
            return;

        isStale = true;
        PhysicsWorld.Current.Stale.Add(this);
    }

    public void MarkReshaped()
    {
        NoteResized();
        MarkMoved();
    }

    public void NoteResized() => IsResized = true;

    public void Update()
    {
        if (IsRemoved)
            return;

        var world = PhysicsWorld.Current;
        var valid = Collider.Refresh();
        isStale = false;
        if (!valid && !reportedBad)
            Log.Error($"{Collider.SceneObject.Path}: the collider's pose or size is not a number");
        reportedBad = !valid;

        Place(!valid ? null : Collider.IsTrigger ? world.Triggers : world.Solids);
        if (IsResized)
            SetOwner(Collider.Body is { IsActiveAndEnabled: true } body ? body : null);
        world.NoteChanged(this);
    }

    public void Remove()
    {
        if (Obstacle != null || (Owner != null && IsSolid))
            PhysicsWorld.Current.WakeTouching(this);
        IsRemoved = true;
        Place(null);
        SetOwner(null);
        DropObstacle();
    }

    public void DropObstacle()
    {
        Obstacle?.Remove();
        Obstacle = null;
    }

    void SetOwner(RigidBody? body)
    {
        if (body == Owner)
            return;

        Owner?.Shapes.Remove(this);
        Owner = body;
        DropObstacle();
    }

    void Place(BoundsTree<ColliderEntry>? target)
    {
        if (target == tree && (tree == null || tree.BoxOf(leaf).Encloses(Collider.WorldExtent)))
            return;

        var margin = tree == null ? 0.001f : MovingMargin;
        IsResized |= target != tree;
        tree?.Remove(leaf);
        tree = target;
        if (tree != null)
            leaf = tree.Add(this, Collider.WorldExtent.Grown(margin));
    }
}
