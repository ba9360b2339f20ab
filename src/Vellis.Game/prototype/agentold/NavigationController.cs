/*
 * Steers the killer by asking the navigation agent for a direction and handing it to the character
 * motor. Callers choose a Target, or place the marker and make that the Target, and set a pace;
 * OnUpdate then does the walking each frame until StandAndWait clears the Target. The agent may
 * move the position but not the rotation. The Match and Turn methods tween the transform directly
 * and leave Target and pace as they are.
 */
namespace AgentOld;

/// <summary>Walks the first killer after a target, by feeding the path's direction to its motor.</summary>
public sealed class NavigationController : Component
{
    [Nearest] public aReferences r = null!;

    /// <summary>The share of the path's velocity that goes to the motor.</summary>
    public float CurrentSpeed;

    public bool Run;
    public bool Crouch;
    [Runtime] public Vector3 moveVelocity;

    /// <summary>With none, it stands still.</summary>
    public Transform? Target;

    /// <summary>
    /// Made once, on the first use of navMarkerTransform or in OnStart, whichever comes first, and
    /// then moved about rather than replaced.
    /// </summary>
    SceneObject? navMarkerObject;

    /// <summary>A target of its own, for going to a place where nothing stands.</summary>
    public Transform navMarkerTransform => (navMarkerObject ?? CreateMarker()).Transform;

    public void SetTarget(Transform? target) => Target = target;

    public void SetTarget(SceneObject? target) => Target = target?.Transform;

    public void SetMarker(Vector3 targetPosition)
    {
        // Whoever holds the marker, the graph's Marker variable included, sees it move, because
        // the object stays the same from call to call.
        navMarkerTransform.Position = targetPosition;
        Target = navMarkerTransform;
    }

    public void SetMarker(Transform targetPosition) => SetMarker(targetPosition.Position);

    public void SetMarker(SceneObject targetPosition) => SetMarker(targetPosition.Transform);

    public void StandAndWait() => Target = null;

    public void MatchPosition(Vector3 newPosition, float totalTime) => Transform.TweenPosition(newPosition, totalTime);

    public void MatchPosition(Transform newPosition, float totalTime) => MatchPosition(newPosition.Position, totalTime);

    public void MatchRotation(Vector3 newRotation, float totalTime) => Transform.TweenAngles(newRotation, totalTime);

    public void MatchRotation(Transform newRotation, float totalTime) => MatchRotation(newRotation.EulerAngles, totalTime);

    /// <summary>
    /// The point is fixed when this is called, while the overload below reads the transform's
    /// position only when the delayed action runs, and so catches a target that has moved by then.
    /// </summary>
    public void TurnTowards(Vector3 turnTarget, float totalTime) =>
        r.delay.Frames(0, () => Transform.TweenLookAt(turnTarget, totalTime, upright: true));

    public void TurnTowards(Transform turnTarget, float totalTime) =>
        r.delay.Frames(0, () => Transform.TweenLookAt(turnTarget.Position, totalTime, upright: true));

    public void WalkSet() => SetPace(share: 0.3f, animationSpeed: 1);

    public void WalkFastSet() => SetPace(share: 0.5f, animationSpeed: 1);

    public void RunSet() => SetPace(share: 0.8f, animationSpeed: 0.9f);

    public void RunToggle(bool toggle)
    {
        // Sets the motor's share together with the agent's own speed and stopping distance; the
        // Set methods above change the share and the animation speed only, so the agent keeps what
        // the last toggle gave it.
        CurrentSpeed = toggle ? 1 : 0.4f;
        r.navMeshAgent.SetPace(speed: toggle ? 1.25f : 1, isBrisk: toggle);
        r.navMeshAgent.StoppingDistance = toggle ? 0.1f : 1;
    }

    protected override void OnStart()
    {
        r.navMeshAgent.UpdatesPosition = true;
        r.navMeshAgent.UpdatesRotation = false;
        if (navMarkerObject == null)
            CreateMarker();
    }

    protected override void OnUpdate()
    {
        if (!r.navMeshAgent.Enabled)
            return;

        // Worked out afresh every frame, so a target that is cleared or ceases to exist halts the
        // agent without a call to StandAndWait.
        r.navMeshAgent.IsStopped = !Target.Exists();
        if (!Target.Exists())
        {
            // The motor still needs its step while standing, or it would keep the last movement
            // and miss a change of Crouch.
            r.characterController.Move(Vector3.Zero, Crouch, false);
            return;
        }

        // The wish is read before the destination is renewed, so it belongs to the path towards
        // the position given in an earlier frame.
        moveVelocity = r.navMeshAgent.MotorWish(CurrentSpeed);
        r.navMeshAgent.SetDestination(Target.Position);
        r.characterController.Move(moveVelocity, Crouch, false);
    }

    SceneObject CreateMarker()
    {
        navMarkerObject = new SceneObject($"{SceneObject.Name}Target");
        r.blackboard.Set(KillerVar.Marker, navMarkerObject);
        return navMarkerObject;
    }

    void SetPace(float share, float animationSpeed)
    {
        CurrentSpeed = share;
        r.characterController.m_AnimSpeedMultiplier = animationSpeed;
    }
}
