namespace Vellis.Engine;

/// <summary>Motions that a rigid body may not make, in world axes.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    PositionX = 1,
    PositionY = 2,
    PositionZ = 4,
    RotationX = 8,
    RotationY = 16,
    RotationZ = 32,
    Position = PositionX | PositionY | PositionZ,
    Rotation = RotationX | RotationY | RotationZ,
    Tipping = RotationX | RotationZ,
    All = Position | Rotation,
}

/// <summary>
/// Lets gravity, forces and collisions move an object with the colliders on and below it. Setting the transform
/// moves the body there. A kinematic body moves only that way, and pushes the others aside.
/// </summary>
public sealed partial class RigidBody : Component
{
    const float MinMass = 1e-4f;

    Vector3 velocity, angularVelocity;
    Vector3 force;

    // Off-centre pushes wait for the step, when the centre of mass is known. The moment is about the world's origin.
    Vector3 pointImpulse, moment;

    public float Mass { get; set => Change(ref field, value > MinMass ? value : MinMass); } = 1;

    /// <summary>The share of its speed that it loses in a second, compounded.</summary>
    public float Drag { get; set => Change(ref field, value); }

    public float AngularDrag { get; set => Change(ref field, value); } = 0.05f;

    public bool UseGravity { get; set => Change(ref field, value); } = true;

    public FrozenAxes Freeze { get; set => Change(ref field, value); }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                needsPlacing = true;
            }
            Change(ref field, value);
        }
    }

    /// <summary>Metres a second; always zero for a kinematic body.</summary>
    [Runtime]
    public Vector3 Velocity
    {
        get => velocity;
        set
        {
            if (value != velocity && Accepts(value))
                velocity = value;
        }
    }

    /// <summary>Radians a second about each world axis.</summary>
    [Runtime]
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set
        {
            if (value != angularVelocity && Accepts(value))
                angularVelocity = value;
        }
    }

    public bool IsSleeping => !IsListed;

    public Vector3 WorldCenterOfMass => RigidPose.Of(Transform).ToWorld(Shapes.CenterOfMass);

    /// <summary>Pushes for the length of the next physics step.</summary>
    public void AddForce(Vector3 newtons)
    {
        if (newtons != Vector3.Zero && Accepts(newtons))
            force += newtons;
    }

    /// <summary>As <see cref="AddForce"/>, along the body's own axes.</summary>
    public void AddLocalForce(Vector3 newtons) => AddForce(Vector3.Transform(newtons, Transform.Rotation));

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>An impulse at a point in the world, which also turns the body.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point)
    {
        if (impulse == Vector3.Zero || !Accepts(impulse + point))
            return;

        AddImpulse(impulse);
        pointImpulse += impulse;
        moment += Vector3.Cross(point, impulse);
    }

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => Velocity += change;

    public Vector3 VelocityAt(Vector3 point) => velocity + Vector3.Cross(angularVelocity, point - WorldCenterOfMass);

    public void Wake()
    {
        if (Solver == null)
            return;

        wantsWaking = true;
        PhysicsWorld.Current.Awake.Add(this);
    }

    void Stop() => velocity = angularVelocity = force = pointImpulse = moment = Vector3.Zero;

    bool Accepts(Vector3 push)
    {
        if (!float.IsFinite(push.LengthSquared()))
        {
            Log.Error($"{SceneObject.Path}: the rigid body was given a push that is not a number");
            return false;
        }
        if (IsKinematic)
            return false;

        Wake();
        return true;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        needsSettings = true;
        Wake();
    }
}
