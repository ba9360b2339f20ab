using Jitter2.Dynamics.Constraints;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Vellis.Engine;

/// <summary>
/// Ties the rigid body on its object to another, or to the world. Angles and travel count from the pose that the two
/// had when the joint was first enabled or last connected.
/// </summary>
public abstract class Joint : Component
{
    readonly List<Constraint> constraints = [];
    RigidBody? own, connected;
    bool hasRest, isUnbuilt;

    /// <summary>None means the world.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>Where the joint sits, in the object's own space.</summary>
    public Vector3 Anchor { get; set => Change(ref field, value); }

    /// <summary>The direction that it turns about or slides along, in the object's own space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value); } = Vector3.UnitY;

    /// <summary>Whether the two bodies still collide with each other.</summary>
    public bool CollideConnected;

    /// <summary>The object's resting pose in the frame of the connected body, or of the world.</summary>
    private protected RigidPose Rest { get; private set; } = RigidPose.Identity;

    private protected RigidBody? Own => own;

    /// <summary>Where the object would be now if the joint were at rest.</summary>
    private protected RigidPose RestInWorld => connected.Exists() ? RigidPose.Of(connected.Transform).ToWorld(Rest) : Rest;

    private protected Vector3 UnitAxis => Axis.LengthSquared() > 1e-9f ? Vector3.Normalize(Axis) : Vector3.UnitY;

    /// <summary>Takes the present pose as the resting one.</summary>
    public void Rebind()
    {
        hasRest = false;
        if (own == null)
            return;

        Detach();
        Attach();
    }

    protected override void OnEnable() => Attach();

    protected override void OnDisable() => Detach();

    internal bool Separates(RigidBody a, RigidBody b) => !CollideConnected && ((own == a && connected == b) || (own == b && connected == a));

    /// <summary>Takes the joint out of the solver, to be built again at the next step.</summary>
    internal void Invalidate()
    {
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                PhysicsWorld.Current.Solver.Remove(constraint);
        }
        constraints.Clear();
        if (!isUnbuilt)
            PhysicsWorld.Current.UnbuiltJoints.Add(this);
        isUnbuilt = true;
    }

    internal void Build()
    {
        isUnbuilt = false;
        if (own?.Solver == null || connected is { Solver: null } || connected == own || this is SpringJoint)
            return;

        var rest = connected?.SolverPose.ToWorld(Rest) ?? Rest;
        var anchor = rest.ToWorld(Anchor * Transform.WorldScale);
        if (!rest.IsFinite || !float.IsFinite(anchor.LengthSquared()))
            return;

        // The solver measures from the pose in which a constraint is made, so the body visits its resting pose.
        own.Place(rest);
        Constrain(anchor, rest.DirectionToWorld(UnitAxis));
        own.Place(own.SolverPose);
    }

    /// <summary>Makes the solver's constraints, given the anchor and the axis in the world.</summary>
    private protected abstract void Constrain(Vector3 anchor, Vector3 axis);

    private protected T Make<T>() where T : Constraint, new()
    {
        var solver = PhysicsWorld.Current.Solver;
        SolverBody other = connected?.Solver ?? solver.NullBody;
        var constraint = solver.CreateConstraint<T>(other, own!.Solver!);
        constraints.Add(constraint);
        return constraint;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (own != null)
            Invalidate();
    }

    void Attach()
    {
        own = Get<RigidBody>();
        if (own == null)
        {
            Log.Error($"{SceneObject.Path}: a joint needs a rigid body on its object");
            return;
        }

        connected = ConnectedBody;
        if (!hasRest)
            Rest = connected.Exists() ? RigidPose.Of(connected.Transform).ToLocal(RigidPose.Of(Transform)) : RigidPose.Of(Transform);
        hasRest = true;
        own.Joints.Add(this);
        connected?.Joints.Add(this);
        Invalidate();
    }

    void Detach()
    {
        Invalidate();
        own?.Joints.Remove(this);
        connected?.Joints.Remove(this);
        own?.Wake();
        connected?.Wake();
        own = connected = null;
    }
}
