/*
 * Steers an agent by keeping a destination marker and a navigation path, and by passing the wished
 * velocity to the character motor each frame. NavTo sets the path, the marker and pathValid;
 * OnUpdate moves the body only while pathValid is set and the navigation agent is enabled. A
 * ChaseTarget renews the destination every frame, and SpeedNavMine sets the pace through presets.
 * NavToCallback adds a routine that waits for arrival, stops the walk and then calls back.
 */
namespace AgentNew;

/// <summary>Walks the second agent to its marker, or after whatever it chases.</summary>
public sealed class NavigationController : Component
{
    public enum SpeedNav { Walk, WalkSlow, Brisk, Run, RunQuick, Crawling }

    const float OffMeshRange = 2;
    const float AgentRadius = 0.26f;

    [Nearest] public aReferences r = null!;

    /// <summary>The share of the path's velocity that goes to the motor.</summary>
    [Runtime] public float CurrentSpeed = 0.4f;

    /// <summary>Whether it is to follow its path.</summary>
    [Runtime] public bool pathValid;

    public bool isCrouching;
    [Runtime] public Vector3 moveVelocity;

    /// <summary>While set, the destination follows it, whatever else is asked.</summary>
    public Transform? ChaseTarget;

    readonly NavPath path = new();
    SpeedNav speedNavMine;
    Transform? marker;
    Routine? navigatingCallbackRoutine;

    /// <summary>Where it is sent, turned as it should stand there.</summary>
    public Transform navMarker => marker ??= r.CreateNavMarker();

    public float MarkerDistance => Vector3.Distance(Transform.Position, navMarker.Position);

    /// <summary>The pace. Whoever has been brought to <see cref="SpeedNav.Crawling"/> never gets up again.</summary>
    [Runtime]
    public SpeedNav SpeedNavMine
    {
        get => speedNavMine;
        set
        {
            // The first assignment of Crawling still passes, since the test looks at the pace held
            // before.
            if (speedNavMine == SpeedNav.Crawling)
                return;

            Apply(value);
            speedNavMine = value;
        }
    }

    public void NavTo(Vector3 targetPos)
    {
        // If no destination comes back, the marker and pathValid stay as they were, and a walk
        // under way goes on.
        if (setPath(targetPos) is not { } destination)
            return;

        navMarker.Position = destination;
        pathValid = true;
    }

    public void NavTo(Vector3 targetPos, Quaternion targetRot)
    {
        navMarker.Rotation = targetRot;
        NavTo(targetPos);
    }

    public void NavTo(Transform target) => NavTo(target.Position, target.Rotation);

    public void StopNav() => pathValid = false;

    /// <summary>
    /// The distance must be below StoppingDistance, so the pace preset also decides how near counts
    /// as arrived.
    /// </summary>
    public bool ReachedDestination() => r.Exists() && r.navMeshAgent.RemainingDistance < r.navMeshAgent.StoppingDistance;

    public void NavToCallback(Vector3 target, Action callback)
    {
        // Only one arrival is awaited at a time; the callback of a replaced one is never called.
        StopNavToCallback();
        navigatingCallbackRoutine = StartRoutine(Navigating(target, callback));
    }

    /// <summary>
    /// Ends only the waiting. pathValid stays set, so the agent keeps walking until StopNav.
    /// </summary>
    public void StopNavToCallback() => navigatingCallbackRoutine?.Stop();

    public void CrouchToggle(bool toggle) => isCrouching = toggle;

    /// <summary>
    /// The tween takes speed as its duration, so a larger value turns more slowly.
    /// </summary>
    public void MatchRotation(Vector3 newRotation, float speed) => Transform.TweenAngles(newRotation, speed);

    public void TurnTowards(Vector3 turnTarget, float speed) => TurnTowardsCallback(turnTarget, speed, null);

    public void TurnTowardsCallback(Vector3 turnTarget, float speed, Action? callback) =>
        Transform.TweenLookAt(turnTarget, speed, upright: true).OnComplete(callback);

    public void MatchMarkerPosRot(float speed)
    {
        Transform.TweenPosition(navMarker.Position, speed);
        MatchRotation(navMarker.EulerAngles, speed);
    }

    protected override void OnStart()
    {
        r.navMeshAgent.UpdatesPosition = true;
        r.navMeshAgent.UpdatesRotation = false;
        marker ??= r.CreateNavMarker();
        r.navMeshAgent.Radius = AgentRadius;
        r.navMeshAgent.AvoidancePriority = Chance.Range(1, 100);
    }

    protected override void OnUpdate()
    {
        var agent = r.navMeshAgent;
        // Comes before pathValid is read, so a chase starts moving in this same frame and
        // overrides an earlier StopNav.
        if (agent.Enabled && ChaseTarget.Exists())
            NavTo(ChaseTarget.Position);

        bool isMoving = agent.Enabled && pathValid;
        agent.IsStopped = !isMoving;
        if (isMoving)
            moveVelocity = agent.MotorWish(CurrentSpeed);

        // The motor is called even at a standstill, with zero velocity, so that it still gets the
        // crouch state.
        r.characterController.Move(isMoving ? moveVelocity : Vector3.Zero, isCrouching, false);
    }

    /// <summary>
    /// Also drops a pending arrival, whose callback then does not come.
    /// </summary>
    protected override void OnDisable() => StopRoutines();

    Vector3? setPath(Vector3 targetPos) => r.navMeshAgent.HeadFor(targetPos, OffMeshRange, path);

    void Apply(SpeedNav preset)
    {
        switch (preset)
        {
            case SpeedNav.Walk:
                SetPace(share: 0.5f, speed: 1, isBrisk: false, stopsWithin: 0.1f, animation: 0.8f);
                break;
            case SpeedNav.WalkSlow:
                SetPace(share: 0.3f, speed: 1, isBrisk: false, stopsWithin: 0.1f, animation: 0.8f);
                break;
            case SpeedNav.Brisk:
                SetPace(share: 0.5f, speed: 1.5f, isBrisk: true, animation: 1);
                break;
            case SpeedNav.Run:
                SetPace(share: 0.8f, speed: 1.25f, isBrisk: true, stopsWithin: 0.1f);
                r.characterController.m_MoveSpeedMultiplier = 0.47f;
                r.characterController.m_AnimSpeedMultiplier = 0.85f;
                break;
            case SpeedNav.RunQuick:
                SetPace(share: 1.5f, speed: 2, isBrisk: true, stopsWithin: 0.1f);
                break;
            case SpeedNav.Crawling:
                SetPace(share: 1, speed: 1, isBrisk: false, stopsWithin: 1, animation: 0.8f);
                break;
        }
    }

    /// <summary>
    /// A null leaves the present value alone: Brisk after Walk still stops within 0.1, and RunQuick
    /// after Brisk keeps the animation speed of 1.
    /// </summary>
    void SetPace(float share, float speed, bool isBrisk, float? stopsWithin = null, float? animation = null)
    {
        CurrentSpeed = share;
        r.navMeshAgent.SetPace(speed, isBrisk);
        r.navMeshAgent.StoppingDistance = stopsWithin ?? r.navMeshAgent.StoppingDistance;
        r.animatorMine.Speed = animation ?? r.animatorMine.Speed;
    }

    IEnumerator<Wait> Navigating(Vector3 target, Action callback)
    {
        NavTo(target);
        do
        {
            // Waits a frame before the first test, so that arrival is not judged in the very frame
            // the path was set.
            yield return Wait.Frame;
            if (!r.navMeshAgent.Enabled)
                Log.Error($"The navigation agent of {SceneObject.Name} is disabled; navigation stops");

            // Holds here while the agent is disabled, so the error is logged once for each such
            // pause; the wait for arrival resumes afterwards.
            while (!r.navMeshAgent.Enabled)
                yield return Wait.Frame;
        }
        while (!ReachedDestination());

        // Must precede the callback, which may call NavTo; stopping afterwards would cancel that
        // new walk.
        StopNav();
        callback();
    }
}
