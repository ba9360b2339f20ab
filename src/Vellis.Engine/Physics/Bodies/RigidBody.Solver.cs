/*
 * Carries a rigid body's state between its transform and its solver body around each physics step.
 * TakeChanges passes on moves, settings and weight, BeforeStep hands over the speeds, and
 * AfterStep reads the result back for Show to blend into the transform. A dynamic body follows the
 * solver; a kinematic one leads it, steered towards its transform. Both work through latest, a
 * pose of the transform, while the solver's position is that of the centre of mass.
 */
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Vellis.Engine;

// Keeps the transform and the solver's body in step, in whichever direction the last move came from.
public sealed partial class RigidBody
{
    const float MaxSpeed = 100;
    const float MaxSpin = 25;
    const float SleepSpeed = 0.04f;
    const float SleepSpin = 0.08f;
    const float SleepSeconds = 0.4f;

    /// <summary>A kinematic body moved further than this in one step has jumped there, and sweeps nothing along.</summary>
    const float JumpDistance = 0.5f;

    /// <summary>How far around a slow body the solver must already know the walls: another body may knock it there.</summary>
    const float LookAround = 0.3f;

    Action? onMoved;
    /// <summary>
    /// Show blends from previous to latest. What was last written to or read from the transform is
    /// in shown, so a difference from it means that other code moved the object.
    /// </summary>
    RigidPose previous, latest, shown;
    bool needsSettings, needsPlacing, wantsWaking, isShowing;

    internal readonly List<Joint> Joints = [];
    internal bool IsListed;
    internal int Depth;

    internal SolverBody? Solver { get; private set; }
    internal BodyShapes Shapes => field ??= new BodyShapes(this);
    internal Vector3 VelocityBeforeStep { get; private set; }

    protected override void OnEnable()
    {
        var world = PhysicsWorld.Current;
        Solver = world.Solver.CreateRigidBody();
        Solver.Tag = this;
        Solver.DeactivationThreshold = (SleepSpin, SleepSpeed);
        Solver.DeactivationTime = TimeSpan.FromSeconds(SleepSeconds);
        Solver.BeginCollide += world.MixSurfaces;
        // With shown at identity, the first TakeOutsideMove takes any other starting pose for an
        // outside move and copies it into latest.
        previous = latest = shown = RigidPose.Identity;
        needsSettings = needsPlacing = true;
        Transform.Moved += onMoved ??= NoteMoved;
        NoteOwnersChanged();
        Wake();
    }

    protected override void OnDisable()
    {
        Transform.Moved -= onMoved;
        Shapes.Clear();
        RebuildJoints();
        PhysicsWorld.Current.Solver.Remove(Solver!);
        Solver = null;
        Stop();
        NoteOwnersChanged();
    }

    internal bool IsJoinedTo(RigidBody other)
    {
        foreach (var joint in Joints)
        {
            if (joint.Separates(this, other))
                return true;
        }
        return false;
    }

    /// <summary>How hard it is to change the speed of a point along a unit direction, in kilograms.</summary>
    internal float MassAt(Vector3 point, Vector3 direction)
    {
        // A push through the centre has no arm and meets the whole Mass. With a mass of 2 and a
        // spin term of 0.5, the result is 1 / (0.5 + 0.5) = 1 kg.
        var arm = Vector3.Cross(point - WorldCenterOfMass, direction);
        return 1 / (1 / Mass + Vector3.Dot(arm, SpinFrom(arm)));
    }

    /// <summary>Notices that game code has moved the transform since physics last wrote it.</summary>
    internal void TakeOutsideMove()
    {
        if (Solver == null)
            return;

        var pose = RigidPose.Of(Transform);
        if (!pose.IsFinite)
            return;

        // Apart, so that a motor which turns its body every frame leaves the solver's position alone.
        if (!pose.SamePosition(shown))
        {
            (previous, latest) = (previous with { Position = pose.Position }, latest with { Position = pose.Position });
            // A kinematic body is not placed, since SteerToTransform gives it the speed to get
            // there.
            needsPlacing |= !IsKinematic;
        }
        if (!pose.SameRotation(shown))
        {
            (previous, latest) = (previous with { Rotation = pose.Rotation }, latest with { Rotation = pose.Rotation });
            needsPlacing |= !IsKinematic;
        }
        shown = pose;
    }

    /// <summary>
    /// The order matters: ApplySettings asks for a weighing, and weighing can shift the centre of
    /// mass, which Place needs.
    /// </summary>
    internal void TakeChanges()
    {
        if (Solver == null)
            return;

        TakeOutsideMove();
        if (needsSettings)
            ApplySettings(Solver);
        if (Shapes.NeedsWeighing)
        {
            var center = Shapes.CenterOfMass;
            Shapes.Weigh(Mass);
            needsPlacing = true;
            if (center != Shapes.CenterOfMass)
                RebuildJoints();
        }
        if (needsPlacing)
            Place(latest);
    }

    /// <summary>Puts the solver's body where the transform would be at <paramref name="pose"/>.</summary>
    internal void Place(in RigidPose pose)
    {
        // With the centre of mass at (0, 1, 0), an unturned pose at (3, 0, 0) puts the solver's
        // body at (3, 1, 0). AfterStep takes the same offset off again.
        Solver!.Position = pose.ToWorld(Shapes.CenterOfMass);
        Solver.Orientation = Quaternion.Normalize(pose.Rotation);
        needsPlacing = false;
    }

    internal RigidPose SolverPose => latest;

    internal void BeforeStep(float delta)
    {
        if (Solver == null)
            return;

        if (IsKinematic)
            SteerToTransform(Solver, delta);
        else
            Launch(Solver, delta);
        VelocityBeforeStep = Solver.Velocity;
        if (wantsWaking)
            Solver.SetActivationState(true);
        wantsWaking = false;
    }

    /// <summary>Reads the result of a step, and says whether the body is still awake.</summary>
    internal bool AfterStep()
    {
        if (Solver == null)
            return false;
        if (IsKinematic)
            return Solver.IsActive;

        previous = latest;
        // Until it is overwritten below, latest is the pose from before the step, so this passes
        // on where the centre started.
        Shapes.KeepOutOfWalls(latest.ToWorld(Shapes.CenterOfMass));
        Quaternion rotation = Solver.Orientation;
        var solved = new RigidPose((Vector3)Solver.Position - Vector3.Transform(Shapes.CenterOfMass, rotation), rotation);
        if (solved.IsFinite)
            latest = solved;
        else
            needsPlacing = true;

        // After a result that is not finite, latest keeps the last good pose and needsPlacing has
        // the solver put back there. That body, like one fallen asleep, loses its speed, and
        // previous joins latest so that Show has nothing left to blend.
        if (solved.IsFinite && Solver.IsActive)
            (velocity, angularVelocity) = (Solver.Velocity, Solver.AngularVelocity);
        else
            (velocity, angularVelocity, previous, VelocityBeforeStep) = (Vector3.Zero, Vector3.Zero, latest, Vector3.Zero);
        Show(1);
        return Solver.IsActive || needsPlacing;
    }

    internal void Show(float fraction)
    {
        if (Solver == null || IsKinematic)
            return;

        var pose = new RigidPose(
            Vector3.Lerp(previous.Position, latest.Position, fraction), Quaternion.Lerp(previous.Rotation, latest.Rotation, fraction));
        if (pose.Same(RigidPose.Of(Transform)))
            return;

        isShowing = true;
        Transform.Position = pose.Position;
        Transform.Rotation = pose.Rotation;
        // Read back rather than copied from pose, so that a change made by the transform in
        // storing it is not taken for an outside move.
        shown = RigidPose.Of(Transform);
        isShowing = false;
    }

    void Launch(SolverBody solver, float delta)
    {
        velocity += force * (delta / Mass);
        // Moves the moment from the world's origin to the centre of mass. An impulse of (0, 5, 0)
        // at (3, 0, 0) has moment 15 about z; with the centre at (2, 0, 0), 10 is taken off,
        // leaving 5 for the arm of 1 m. The linear part is already in velocity.
        if (moment != Vector3.Zero || pointImpulse != Vector3.Zero)
            angularVelocity += SpinFrom(moment - Vector3.Cross(solver.Position, pointImpulse));
        force = pointImpulse = moment = Vector3.Zero;

        // Setting a velocity restarts the solver's wait for sleep, even when it is the one that it had.
        if (velocity.Limited(MaxSpeed) != (Vector3)solver.Velocity)
            solver.Velocity = velocity.Limited(MaxSpeed);
        if (angularVelocity.Limited(MaxSpin) != (Vector3)solver.AngularVelocity)
            solver.AngularVelocity = angularVelocity.Limited(MaxSpin);

        var stride = (solver.Velocity.Length() + solver.AngularVelocity.Length() * Shapes.Length / 2) * delta;
        // At 2 m/s without spin, a step of 0.02 s gives a stride of 0.04 m. That turns continuous
        // detection on for a body 0.06 m thick with no constraints, but a constrained one needs
        // more than 0.1 m.
        solver.EnableCcd = stride > Shapes.Thickness / 3 && solver.Constraints.Count == 0 || stride > LookAround / 3;
        Shapes.RaiseObstacles(stride + LookAround);
    }

    void SteerToTransform(SolverBody solver, float delta)
    {
        var travel = latest.ToWorld(Shapes.CenterOfMass) - (Vector3)solver.Position;
        if (travel.Length() > JumpDistance)
        {
            Place(latest);
            travel = Vector3.Zero;
        }

        // For a small turn, the vector part of the quaternion is half the angle along the axis,
        // hence the factor 2. A negative W is the same rotation the long way round, so the sign is
        // flipped.
        var turn = latest.Rotation * Quaternion.Conjugate(solver.Orientation);
        var spin = new Vector3(turn.X, turn.Y, turn.Z) * (turn.W < 0 ? -2 : 2);
        solver.Velocity = travel.LengthSquared() > 1e-9f ? travel / delta : Vector3.Zero;
        solver.AngularVelocity = spin.LengthSquared() > 1e-9f ? spin / delta : Vector3.Zero;
    }

    /// <summary>
    /// Inertia is divided out along the body's own axes, so the impulse is turned into them and the
    /// result back.
    /// </summary>
    Vector3 SpinFrom(Vector3 angularImpulse) => latest.DirectionToWorld(latest.DirectionToLocal(angularImpulse) / Shapes.Inertia);

    void ApplySettings(SolverBody solver)
    {
        needsSettings = false;
        var motion = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (solver.MotionType != motion)
            solver.MotionType = motion;
        solver.AffectedByGravity = UseGravity;
        // The bits of Freeze are cast straight across, so FrozenAxes must keep the same values as
        // MotionAxes.
        solver.AllowedMotion = IsKinematic ? MotionAxes.All : MotionAxes.All & ~(MotionAxes)Freeze;
        solver.Damping = (LossPerStep(Drag), LossPerStep(AngularDrag));
        Shapes.NeedsWeighing = true;

        // A drag of 2 with a step of 0.02 s loses 1 - 1 / 1.04, about 0.038. However large the
        // drag, the loss stays short of the whole speed.
        static float LossPerStep(float drag) => drag > 0 ? 1 - 1 / (1 + drag * Clock.PhysicsDelta) : 0;
    }

    void NoteMoved()
    {
        // Show's own writes are passed over, or each would list the body as awake again.
        if (!isShowing)
            PhysicsWorld.Current.Awake.Add(this);
    }

    void NoteOwnersChanged()
    {
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Entry?.MarkReshaped();
        RebuildJoints();
    }

    void RebuildJoints()
    {
        foreach (var joint in Joints)
            joint.Invalidate();
    }
}
