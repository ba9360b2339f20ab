/*
 * Finds a surface with a ray and holds an interaction object against it for one hand. Start must
 * come before Enable, which subscribes to the interaction system and starts two loops. Probe runs
 * in the physics segment and stores the hit, and Place runs in the late segment and acts on it.
 * The system's events keep interactionStarted current, which tells Place whether there is
 * something to let go of. Disable undoes Enable and clears both flags.
 */
namespace Humanoid;

/// <summary>One hand's probe: a ray from the body, and the hand on whatever tagged surface it finds.</summary>
public sealed class HandInteraction
{
    public EffectorType effectorType;
    public InteractionObject interactionObject = null!;

    // In the character's space.
    public Vector3 orginRay;
    public Vector3 dirRay;
    public float distRay;

    bool isHit;
    Vector3 hitPt;
    Quaternion hitNormal;
    bool interactionStarted;
    InteractionSystem? interactionSystem;
    Transform humanoid = null!;
    LayerMask layers;
    List<string> tags = [];
    Routine? fixedUpdate;
    Routine? lateUpdate;

    public void Start(InteractionSystem? system, Transform character, LayerMask probed, List<Tags.Type> touchable)
    {
        (interactionSystem, humanoid, layers) = (system, character, probed);
        tags = touchable.ConvertAll(tag => tag.ToString());
    }

    public void Enable()
    {
        // An enable that comes before Start finds no system and does nothing, so PushInteraction
        // enables each hand again after starting it.
        if (interactionSystem is null)
            return;

        interactionSystem.Started += OnStarted;
        interactionSystem.Stopped += OnStopped;
        fixedUpdate = FrameLoop.Start(Probe, interactionSystem, Segment.Physics);
        lateUpdate = FrameLoop.Start(Place, interactionSystem, Segment.Late);
    }

    public void Disable()
    {
        if (interactionSystem is null)
            return;

        interactionSystem.Started -= OnStarted;
        interactionSystem.Stopped -= OnStopped;
        fixedUpdate?.Stop();
        lateUpdate?.Stop();
        // The handlers are already gone here, so OnStopped will not hear this stop; the flags are
        // reset by hand below.
        interactionSystem.StopInteraction(effectorType);
        isHit = interactionStarted = false;
    }

    void Probe()
    {
        // Origin and direction turn with the character, so a ray set up to its right stays on its
        // right.
        var ray = new Ray(humanoid.Position + humanoid.Rotation * orginRay, humanoid.Rotation * dirRay.Normalized);
        // A miss clears isHit, while a hit on an object with another tag leaves isHit and the
        // stored pose unchanged.
        if (!Physics.Raycast(ray, out var hit, distRay, layers, hitTriggers: false))
            isHit = false;
        else if (tags.Contains(hit.Collider.SceneObject.Tag))
            (isHit, hitPt, hitNormal) = (true, hit.Point, Rotations.Facing(-hit.Normal));
    }

    void Place()
    {
        if (isHit)
        {
            // This runs on every late update while there is a hit, so the object follows the
            // surface as the character moves.
            interactionSystem!.StartInteraction(effectorType, interactionObject);
            interactionObject.Transform.SetPose(hitPt, hitNormal);
        }
        else if (interactionStarted)
        {
            // Repeats on each late update until OnStopped reports the end and clears
            // interactionStarted.
            interactionSystem!.ResumeInteraction(effectorType);
        }
    }

    /// <summary>
    /// Events of another hand or object leave the flag alone: or-ing with false here, and and-ing
    /// with true in OnStopped, change nothing.
    /// </summary>
    void OnStarted(EffectorType effector, InteractionObject target) => interactionStarted |= IsMine(effector, target);

    void OnStopped(EffectorType effector, InteractionObject target) => interactionStarted &= !IsMine(effector, target);

    bool IsMine(EffectorType effector, InteractionObject target) => effector == effectorType && target == interactionObject;
}
