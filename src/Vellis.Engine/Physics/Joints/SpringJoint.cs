namespace Vellis.Engine;

/// <summary>An elastic between the anchor and the spot on the connected body where the anchor was when they were connected.</summary>
public sealed class SpringJoint : Joint
{
    /// <summary>Newtons for each metre of stretch.</summary>
    public float Spring = 10;

    public float Damper = 0.2f;

    /// <summary>The slack: it pulls only beyond this distance.</summary>
    public float MaxDistance;

    protected override void OnEnable()
    {
        base.OnEnable();
        PhysicsWorld.Current.Springs.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        PhysicsWorld.Current.Springs.Remove(this);
    }

    // The pull is an impulse of our own before each step, so the solver needs no constraint.
    private protected override void Constrain(Vector3 anchor, Vector3 axis) { }

    internal void Pull(float delta)
    {
        var other = ConnectedBody;
        if (Own == null || other is { Solver: null })
            return;

        var anchor = Anchor * Transform.WorldScale;
        Vector3 near = RigidPose.Of(Transform).ToWorld(anchor), far = RestInWorld.ToWorld(anchor);
        var length = Vector3.Distance(near, far);
        if (!(length > MathF.Max(MaxDistance, 1e-4f)))
            return;

        var direction = (far - near) / length;
        var yielding = Yield(Own, near, direction) + Yield(other, far, direction);
        var parting = Vector3.Dot((other?.VelocityAt(far) ?? Vector3.Zero) - Own.VelocityAt(near), direction);

        // Solved for the end of the step, so that a stiff spring on a light body cannot blow up.
        var resistance = (Damper + Spring * delta) * delta;
        var impulse = (Spring * (length - MaxDistance) * delta + resistance * parting) / (1 + resistance * yielding);
        Own.AddImpulse(direction * impulse, near);
        other?.AddImpulse(direction * -impulse, far);
    }

    static float Yield(RigidBody? body, Vector3 point, Vector3 direction) => body is { IsKinematic: false } ? 1 / body.MassAt(point, direction) : 0;
}
