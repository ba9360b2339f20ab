namespace Humanoid.Agent;

/// <summary>
/// Sends an agent over the navigation mesh by feeding the path's direction to its motor, so that it walks instead of sliding.
/// A marker object shows where it is heading and how it should stand there.
/// </summary>
public abstract partial class NavigationControllerBase : Component
{
    public enum ModeType
    {
        /// <summary>Looks for a complete path first, and falls back to the nearest point of the mesh.</summary>
        CalculatePath,

        /// <summary>Hands the target straight to the navigation agent.</summary>
        SetDestination,
    }

    const float DefaultSearchRange = 2;
    const float LeastStoppingDistance = 0.1f;
    const float FollowInterval = 0.5f;
    const float AgentRadius = 0.26f;
    const float RightingSpeed = 120;

    public ModeType Mode;
    public bool canCrawl;

    readonly NavPath path = new();
    bool isCrawling;
    Vector3 moveVelocity;
    Transform? navMarker;
    Transform? followTarget;
    float stoppingDistanceDefault;
    int crawlNavAreaMask;
    Routine? moniterPathCompleteRoutine;
    Routine? followTargetUpdateRoutine;
    Routine? navigatingCallbackRoutine;

    /// <summary>Where the agent is sent, turned as it should stand on arrival.</summary>
    public Transform Marker => navMarker ?? SetUp();

    [Runtime]
    public float StoppingDistance
    {
        get => NavMeshAgent.StoppingDistance;
        set => NavMeshAgent.StoppingDistance = value;
    }

    protected abstract NavAgent NavMeshAgent { get; }
    protected abstract Motor2dBase Motor { get; }
    protected abstract RigidBody Body { get; }
    protected abstract Animator Animator { get; }

    bool HasArrived => NavMeshAgent.IsOnMesh && NavMeshAgent.RemainingDistance < NavMeshAgent.StoppingDistance;

    public void NavTo(Vector3 targetPos) => NavTo(targetPos, DefaultSearchRange, 0);

    public void NavTo(Vector3 position, float offMeshSearchRange) => NavTo(position, offMeshSearchRange, 0);

    public void NavTo(Transform target) => NavTo(target.Position, target.Rotation);

    public void NavTo(Vector3 targetPos, Quaternion targetRot)
    {
        Marker.Rotation = targetRot;
        NavTo(targetPos);
    }

    public void NavTo(Transform target, float offMeshSearchRange, float matchTargetDuration)
    {
        Marker.SetTo(target);
        NavTo(target.Position, offMeshSearchRange, matchTargetDuration);
    }

    public void NavTo(Vector3 target, float offMeshSearchRange, float matchTargetDuration)
    {
        if (StoppingDistance <= 0)
            StoppingDistance = LeastStoppingDistance;

        if (Mode == ModeType.SetDestination)
            NavMeshAgent.SetDestination(target);
        else
            ResolvePath(target, offMeshSearchRange);

        NavMeshAgent.IsStopped = false;
        moniterPathCompleteRoutine?.Stop();
        moniterPathCompleteRoutine = Scheduler.Run(WatchArrival(matchTargetDuration), this);
    }

    public void NavToCallback(Transform target, Action? callback)
    {
        navigatingCallbackRoutine?.Stop();
        navigatingCallbackRoutine = Scheduler.Run(WalkLeg(target, callback), this);
    }

    /// <summary>Halts the agent; it keeps its path.</summary>
    public void StopNav() => NavMeshAgent.IsStopped = true;

    public void StartFollow(Transform target, SpeedNav speed, float stoppingDistance) =>
        StartFollow(target, speed, speed, 0, stoppingDistance);

    /// <summary>
    /// Keeps after a target, at <paramref name="maxSpeed"/> while it is farther off than <paramref name="maxDist"/>.
    /// </summary>
    public void StartFollow(Transform target, SpeedNav normalSpeed, SpeedNav maxSpeed, float maxDist, float stoppingDistance)
    {
        followTargetUpdateRoutine?.Stop();
        moniterPathCompleteRoutine?.Stop();
        StoppingDistance = stoppingDistance;
        followTarget = target;
        followTargetUpdateRoutine = Scheduler.Run(Follow(normalSpeed, maxSpeed, maxDist), this);
    }

    public void StopFollow()
    {
        followTargetUpdateRoutine?.Stop();
        StoppingDistance = stoppingDistanceDefault;
    }

    /// <summary>Puts the character at a target. Off the mesh it stands frozen there until it is sent somewhere again.</summary>
    public void WarpTo(Transform target, bool onNavMesh)
    {
        EndJourneys();
        NavMeshAgent.Enabled = false;
        Body.IsKinematic = true;
        Transform.SetTo(target);
        NavMeshAgent.Enabled = onNavMesh;
        Body.IsKinematic = !onNavMesh;
    }

    public void MatchRotation(Vector3 newRotation, float speed) => Transform.TweenAngles(new Vector3(0, newRotation.Y, 0), speed);

    public void MatchRotation(Transform target, float speed) => MatchRotation(target.EulerAngles, speed);

    public void TurnTowards(Transform target, float speed) => TurnTowardsCallback(target.Position, speed, null);

    public void TurnTowardsCallback(Vector3 turnTarget, float speed, Action? callback) =>
        Transform.TweenLookAt(turnTarget, speed, upright: true).OnComplete(callback);

    public void MatchMarkerPosRot(float speed)
    {
        Transform.TweenPosition(Marker.Position, speed);
        Transform.TweenAngles(Marker.EulerAngles, speed);
    }

    public void CrouchToggle(bool toggle) => Motor.isCrouching = isCrawling = toggle;

    protected override void OnStart() => Marker.SetParent(InstanceParent.Holder);

    protected override void OnUpdate()
    {
        if (!NavMeshAgent.Enabled || NavMeshAgent.IsStopped)
        {
            Motor.Move2d(Vector3.Zero, isCrawling, false);
            return;
        }

        if (canCrawl)
            isCrawling = NavMeshAgent.AreaMask == crawlNavAreaMask;

        moveVelocity = NavMeshAgent.MotorWish(CurrentSpeed);
        Motor.Move2d(moveVelocity, isCrawling, false);

        // A chase tips the body towards someone on the stairs, and the motor only ever turns it about its own axis.
        if (moveVelocity != Vector3.Zero && Transform.Up.Y < 0.9999f)
        {
            var upright = Rotations.Facing(Transform.Forward.Flat);
            Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, upright, RightingSpeed * Clock.Delta);
        }
    }

    protected override void OnDisable() => EndJourneys();

    protected override void OnDestroy() => navMarker?.SceneObject.Destroy();

    /// <summary>Readies the navigation agent for a body that its motor turns, and makes the marker.</summary>
    protected Transform SetUp()
    {
        if (navMarker != null)
            return navMarker;

        navMarker = new SceneObject($"Marker {SceneObject.Name}").Transform;
        NavMeshAgent.UpdatesRotation = false;
        NavMeshAgent.UpdatesPosition = true;
        NavMeshAgent.Avoidance = NavAvoidance.Low;
        NavMeshAgent.Radius = AgentRadius;
        NavMeshAgent.AvoidancePriority = Chance.Range(1, 100);
        stoppingDistanceDefault = StoppingDistance;
        crawlNavAreaMask = NavAreas.MaskOf(NavAreas.Crawl);
        Speed = SpeedNav.Walk;
        return navMarker;
    }

    void EndJourneys()
    {
        moniterPathCompleteRoutine?.Stop();
        navigatingCallbackRoutine?.Stop();
        StopFollow();
    }

    /// <summary>With no ground in range of the target, the agent keeps the destination that it has.</summary>
    void ResolvePath(Vector3 target, float offMeshSearchRange)
    {
        if (NavMeshAgent.HeadFor(target, offMeshSearchRange, path) is { } destination)
            Marker.Position = destination;
    }

    IEnumerator<Wait> WatchArrival(float matchTargetDuration)
    {
        while (!HasArrived)
            yield return Wait.Frame;

        StopNav();
        if (matchTargetDuration > 0)
            MatchMarkerPosRot(matchTargetDuration);

        yield return Wait.Seconds(matchTargetDuration);
        Message.Agent.ReachedNavigationTargetEvent?.Invoke(Transform);
    }

    IEnumerator<Wait> WalkLeg(Transform target, Action? callback)
    {
        NavTo(target);
        while (!HasArrived)
            yield return Wait.Frame;

        StopNav();
        yield return Wait.Frame;
        callback?.Invoke();
    }

    IEnumerator<Wait> Follow(SpeedNav normalSpeed, SpeedNav maxSpeed, float maxDist)
    {
        while (followTarget.Exists())
        {
            var wanted = Vector3.Distance(Transform.Position, followTarget.Position) > maxDist ? maxSpeed : normalSpeed;
            if (Speed != wanted)
                Speed = wanted;

            ResolvePath(followTarget.Position, DefaultSearchRange);
            NavMeshAgent.IsStopped = false;
            yield return Wait.Seconds(FollowInterval);
        }
    }
}
