/// <summary>The visible camera, which eases after the rig's orbiter and pivot.</summary>
public sealed class SmoothFollowCamera : Component
{
    /// <summary>
    /// Hands out this camera once, at start, so a listener has to subscribe before then.
    /// </summary>
    public static Action<SmoothFollowCamera>? SmoothFollowOrbiterReferenceEvent;

    [Runtime] public Transform? Target;
    [Runtime] public Transform? Pivot;
    public float TurnSmoothing = 5;

    public void SetReferences(Transform target, Transform pivot) => (Target, Pivot) = (target, pivot);

    public void ManualUpdate()
    {
        // Stays where it is until SetReferences has supplied both transforms.
        if (!Target.Exists() || !Pivot.Exists())
            return;

        // The share of the remaining way covered in this frame: at 60 frames a second and a
        // smoothing of 5 about 0.083, while a frame of 0.2 s or longer goes all the way.
        float share = Scalar.Clamp01(Clock.Delta * TurnSmoothing);
        Transform.Position = Vector3.Lerp(Transform.Position, Target.Position, share);
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, Pivot.Rotation, share);
    }

    protected override void OnEnable() => PlayerNew.Move.GameCameraReferencesEvent += SetReferences;

    protected override void OnDisable() => PlayerNew.Move.GameCameraReferencesEvent -= SetReferences;

    protected override void OnStart() => SmoothFollowOrbiterReferenceEvent?.Invoke(this);
}
