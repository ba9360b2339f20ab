namespace OrsoloClone;

/// <summary>
/// Pulls the body under the crosshair along on a spring for as long as the grab is on. The hand keeps its first grip,
/// so that walking and looking both move a door.
/// </summary>
public sealed class DragRigidbody : Component
{
    const float RayLength = 100;
    const float MaxReach = 2;

    SpringJoint? springJoint;
    Routine? dragRoutine;

    public float spring = 100;
    public float damper = 5;
    public float drag = 10;
    public float angularDrag = 5;

    /// <summary>The spring's slack.</summary>
    public float distance = 0.1f;

    public bool attachToCenterOfMass;

    /// <summary>What is being dragged.</summary>
    [Runtime] public SceneObject? obj;

    protected override void OnUpdate()
    {
        if (!MobileController.Grab || dragRoutine is { IsRunning: true } || (Get<Camera>() ?? Camera.Main)?.Transform is not { } eye)
            return;

        if (Physics.Raycast(eye.Position, eye.Forward, out var hit, RayLength, hitTriggers: false) && hit.Body is { IsKinematic: false } body)
            dragRoutine = Scheduler.Run(Drag(eye, hit, body), this);
    }

    IEnumerator<Wait> Drag(Transform eye, Hit grip, RigidBody body)
    {
        var dragger = springJoint ??= MakeDragger();
        dragger.Transform.Position = grip.Point;
        (dragger.Spring, dragger.Damper, dragger.MaxDistance) = (spring, damper, distance);
        dragger.ConnectedBody = body;
        obj = grip.SceneObject;

        var before = (body.Drag, body.AngularDrag);
        (body.Drag, body.AngularDrag) = (drag, angularDrag);
        while (obj.Exists() && MobileController.Grab && IsInReach(grip.Collider))
        {
            dragger.Transform.Position = eye.Position + eye.Forward * grip.Distance;
            yield return Wait.Frame;
        }

        (body.Drag, body.AngularDrag) = before;
        dragger.ConnectedBody = null;
        obj = null;
        MobileController.GrabEnd();
    }

    // To the nearest point, since a door's own position is at its hinge.
    bool IsInReach(Collider held) => Vector3.Distance(Transform.Position, held.NearestPoint(Transform.Position)) <= MaxReach;

    static SpringJoint MakeDragger()
    {
        var dragger = new SceneObject("Rigidbody dragger");
        dragger.Add<RigidBody>(body => body.IsKinematic = true);
        return dragger.Add<SpringJoint>();
    }
}
