namespace AgentOld;

/// <summary>Turns the first killer's head to a marker that it moves about, or locks it on to something.</summary>
public sealed class HeadLookController : Component
{
    const float WeightSeconds = 1;

    [Nearest] public aReferences r = null!;
    public Transform LookMarker = null!;

    /// <summary>Where the marker rests, in front of the head.</summary>
    public Transform Default = null!;

    public Transform? Spotlight;

    public void Init(float newHeadWeight)
    {
        r.lookAtIk.Enabled = true;
        LookMarker.Position = Default.Position;
        TweenWeight(newHeadWeight);
    }

    public void Off() => TweenWeight(0);

    public void AtPosition(Vector3 target, float totalTime) => LookMarker.TweenPosition(target, totalTime);

    public void AtTransform(Transform target, float totalTime) => AtPosition(target.Position, totalTime);

    public void LookAtObject(SceneObject target, float totalTime) => AtTransform(target.Transform, totalTime);

    public void LockOn(Transform newTarget) => r.lookAtIk.Target = newTarget;

    public void LookAtMarker() => LockOn(LookMarker);

    protected override void OnStart() => Off();

    void TweenWeight(float to) =>
        Tween.Value(r.lookAtIk, () => r.lookAtIk.HeadWeight, weight => r.lookAtIk.HeadWeight = weight, to, WeightSeconds);
}
