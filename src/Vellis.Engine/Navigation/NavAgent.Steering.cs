namespace Vellis.Engine;

// Which way the agent wants to go, and how its object gets there.
public sealed partial class NavAgent
{
    // It aims at the point this far along its path, which rounds the corners.
    const float LookAhead = 0.35f;
    const float Nothing = 0.005f;

    // Near the end a body is asked for no more than this speed plus so much for each metre left, or it would circle the spot.
    const float CreepSpeed = 0.45f;
    const float SpeedPerMetreLeft = 0.8f;

    // The share of the way to the ground's height that a body makes in one physics step; less than all smooths a stair.
    const float HeightFollowing = 0.4f;
    const float MostStray = 0.02f;

    RigidBody? body;
    Vector3 lastGround;

    /// <summary>The velocity that would take it along its path and round the others.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The point of its path that it is heading for; where it stands when it has no path.</summary>
    public Vector3 SteeringTarget => HasPath ? Transform.Position + Aim() : Transform.Position;

    bool IsCarried => body.Exists() && !body.IsKinematic;

    internal void Step(float delta)
    {
        if (detour != null && Clock.Time > detourEnd)
            EndDetour();

        if (!Locate())
        {
            DesiredVelocity = Velocity = Vector3.Zero;
            return;
        }

        if (HasPath)
            FollowPath();

        Steer();
        if (delta <= 0)
            return;

        if (IsCarried || !UpdatesPosition)
            Velocity = Vector3.Distance(ground, lastGround) > LongestStride ? Vector3.Zero : (ground - lastGround) / delta;
        else
            Glide(delta);

        lastGround = ground;
        if (UpdatesRotation && DesiredVelocity != Vector3.Zero)
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, Rotations.Facing(DesiredVelocity), AngularSpeed * delta);
    }

    protected override void OnStart() => body = Get<RigidBody>();

    /// <summary>Trims the body's velocity so that the coming step leaves it on the mesh; that keeps its motion smooth.</summary>
    protected override void OnPhysicsStep()
    {
        if (!UpdatesPosition || !IsCarried || !Locate())
            return;

        float delta = Clock.PhysicsDelta;
        WorkLoose(delta);
        if (!Locate())
            return;

        var position = Transform.Position;
        if ((position - ground).Flat.Length() > MostStray)
            Transform.Position = position = ground with { Y = position.Y };

        var wanted = ground + body!.Velocity * delta;
        var next = NavMesh.Grid!.PointIn(NavMesh.Grid.Slide(cell, ground, wanted), wanted);
        float rise = (next.Y - position.Y) * HeightFollowing / delta - (body.UseGravity ? Physics.Gravity.Y * delta / 2 : 0);
        body.Velocity = ((next - ground) / delta) with { Y = rise };
    }

    void Steer()
    {
        DesiredVelocity = Vector3.Zero;
        if (IsStopped || !HasPath || RemainingDistance < MathF.Max(StoppingDistance, Nothing))
            return;

        var aim = Aim();
        if (aim.LengthSquared() < 1e-10f)
            return;

        float most = IsCarried ? CreepSpeed + SpeedPerMetreLeft * RemainingDistance : MathF.Sqrt(Acceleration * RemainingDistance);
        DesiredVelocity = Avoid(Vector3.Normalize(aim)) * MathF.Min(Speed, most);
    }

    /// <summary>The level offset to the point that it steers for: a little way along the path if that is in plain reach.</summary>
    Vector3 Aim()
    {
        var ahead = PointAlong(LookAhead);
        NavMesh.Grid!.Slide(cell, ground, ahead, out bool metEdge);
        if (!metEdge)
            return (ahead - ground).Flat;

        int corner = 1;
        while (corner < path.Corners.Count - 1 && (path.Corners[corner] - ground).Flat.Length() < Nothing)
            corner++;

        return (path.Corners[corner] - ground).Flat;
    }

    Vector3 PointAlong(float distance)
    {
        var corners = path.Corners;
        for (int i = 1; i < corners.Count; i++)
        {
            float leg = Vector3.Distance(corners[i - 1], corners[i]);
            if (leg > distance)
                return Vector3.Lerp(corners[i - 1], corners[i], distance / leg);

            distance -= leg;
        }

        return corners[^1];
    }

    void Glide(float delta)
    {
        // Only its speed has inertia: swinging wide would scrape it along the walls.
        float speed = Scalar.MoveTowards(Velocity.Length(), DesiredVelocity.Length(), Acceleration * delta);
        Velocity = (DesiredVelocity == Vector3.Zero ? Velocity : DesiredVelocity).Normalized * speed;
        if (HasPath && RemainingDistance < MathF.Max(StoppingDistance, Nothing))
            Velocity = Vector3.Zero;

        MoveOnMesh((Velocity * delta).Limited(HasPath ? RemainingDistance : float.MaxValue));
        if (Transform.Position != ground)
            Transform.Position = ground;
    }

    void MoveOnMesh(Vector3 move)
    {
        cell = NavMesh.Grid!.Slide(cell, ground, ground + move);
        ground = NavMesh.Grid.PointIn(cell, ground + move);
        if (move != Vector3.Zero)
            Transform.Position = ground with { Y = Transform.Position.Y };
    }
}
