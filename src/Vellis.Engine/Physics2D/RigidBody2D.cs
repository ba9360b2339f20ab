using nkast.Aether.Physics2D.Dynamics;

namespace Vellis.Engine;

/// <summary>
/// Moves its object in the XY plane, seen from above: there is no gravity, solid colliders stop it, and turning
/// is left to the transform. Setting the transform's position puts the body there at once.
/// </summary>
public sealed class RigidBody2D : Component
{
    public float Mass = 1;

    [Runtime]
    public Vector2 Velocity;

    Vector2 force;
    Vector2 before;
    Vector2 after;
    Vector2 shown;

    internal Body? Solved { get; private set; }

    /// <summary>Pushes the body for the length of the next physics step.</summary>
    public void AddForce(Vector2 push) => force += push;

    protected override void OnCreate()
    {
        before = after = shown = Transform.Position.XY;
        Solved = Physics2D.World.CreateBody(Physics2D.ToSolver(after), 0, BodyType.Dynamic);
        Solved.FixedRotation = true;
        Solved.SleepingAllowed = false;
    }

    protected override void OnEnable() => Physics2D.Bodies.Add(this);

    protected override void OnDisable() => Physics2D.Bodies.Remove(this);

    protected override void OnDestroy() => Solved?.World?.Remove(Solved);

    internal void BeforeSolving(float seconds)
    {
        NoticeBeingMoved();
        Velocity += force * (seconds / Mass);
        force = Vector2.Zero;
        if (!float.IsFinite(Velocity.X + Velocity.Y + after.X + after.Y))
        {
            Log.Error("The 2D body has no finite place or speed.", this);
            Velocity = Vector2.Zero;
            after = Physics2D.FromSolver(Solved!.Position);
        }

        before = after;
        if (Physics2D.FromSolver(Solved!.Position) != after)
            Solved.Position = Physics2D.ToSolver(after);
        Solved.LinearVelocity = Physics2D.ToSolver(Velocity);
    }

    internal void AfterSolving()
    {
        after = Physics2D.FromSolver(Solved!.Position);
        Velocity = Physics2D.FromSolver(Solved.LinearVelocity);
        Show(after);
    }

    /// <summary>Shows the body part of the way through its last step, since frames and steps do not line up.</summary>
    internal void Blend(float share)
    {
        NoticeBeingMoved();
        Show(before == after ? after : Vector2.Lerp(before, after, share));
    }

    void NoticeBeingMoved()
    {
        var position = Transform.Position.XY;
        if (position != shown)
            before = after = shown = position;
    }

    void Show(Vector2 position)
    {
        if (position == shown)
            return;

        Transform.Position = new Vector3(position, Transform.Position.Z);
        shown = Transform.Position.XY;
    }
}
