namespace Vellis.Engine;

// The mesh knows nothing of door leaves and crates, so a body can run into one that will not give way.
public sealed partial class NavAgent
{
    // Covering less than this counts as standing still.
    const float LeastProgress = 0.15f;

    // Held up by a loose thing for so long, it has that thing carved out of the mesh for a while and walks round.
    const float BlockedSeconds = 0.35f;
    const float DetourSeconds = 4;

    // Held up for longer still, by whatever, it is eased along its path.
    const float StuckSeconds = 1.5f;
    const float EasingSeconds = 0.6f;
    const float EasingSpeed = 0.8f;

    Vector3 progressMark;
    float secondsWithoutProgress;
    Collider? inTheWay;
    NavBox? detour;
    float detourEnd;

    protected override void OnCollisionStay(Contact contact)
    {
        bool isAhead = Vector3.Dot(contact.Point - ground, DesiredVelocity) > 0;
        if (isAhead && contact.Collider.Body is { } other && other.Get<NavAgent>() == null)
            inTheWay = contact.Collider;
    }

    void WorkLoose(float delta)
    {
        float before = secondsWithoutProgress;
        secondsWithoutProgress += delta;
        bool isEasing = secondsWithoutProgress > StuckSeconds;
        bool isOver = isEasing
            ? secondsWithoutProgress > StuckSeconds + EasingSeconds
            : Vector3.Distance(ground, progressMark) > LeastProgress;
        if (isOver || DesiredVelocity == Vector3.Zero || !HasPath)
            (progressMark, secondsWithoutProgress, inTheWay) = (ground, 0, null);
        else if (isEasing)
            MoveOnMesh(Aim().Normalized * (EasingSpeed * delta));
        else if ((int)(before / BlockedSeconds) != (int)(secondsWithoutProgress / BlockedSeconds) && inTheWay.Exists())
            BeginDetour(inTheWay);
    }

    void BeginDetour(Collider blocker)
    {
        EndDetour();
        var box = blocker is BoxCollider shape
            ? NavBox.On(shape.Transform, shape.Center, shape.Size)
            : new NavBox(blocker.Bounds.Center, blocker.Bounds.Size, Quaternion.Identity);
        (detour, detourEnd, inTheWay) = (box, Clock.Time + DetourSeconds, null);
        NavMesh.Carve(box);

        // With no way round it, pushing on is all that is left.
        var trial = new NavPath();
        if (!FindPath(Destination, trial) || Vector3.Distance(trial.Corners[^1], Destination) > LeastProgress)
            EndDetour();
    }

    void EndDetour()
    {
        if (detour is { } box)
            NavMesh.Restore(box);

        detour = null;
    }
}
