namespace Humanoid.Agent.Tasks;

/// <summary>
/// What the sight conditions share: a cone, a radius in which a target is noticed unseen, and the time that spotting takes.
/// </summary>
public abstract class SightCondition : ConditionTask<Transform>
{
    public Param<float> maxDistance = 50;
    public Param<float> awarnessDistance = new();

    /// <summary>Degrees to either side of straight ahead.</summary>
    public Param<float> viewAngle = 70;

    float delayCount;

    protected float DistanceTo(Transform target) => Vector3.Distance(Agent.Position, target.Position);

    protected bool IsInCone(Transform target) =>
        DistanceTo(target) <= maxDistance.Value && Vectors.Angle(Agent.Forward, target.Position - Agent.Position) < viewAngle.Value;

    protected bool IsAwareOf(Transform target) => DistanceTo(target) < awarnessDistance.Value;

    /// <summary>True once for every <paramref name="seconds"/> in a row that the target has been perceived.</summary>
    protected bool Spot(bool isPerceived, float seconds)
    {
        delayCount = isPerceived ? delayCount + Clock.Delta : 0;
        if (!isPerceived || delayCount < seconds)
            return false;

        delayCount = 0;
        return true;
    }

    /// <summary>
    /// Spots a target by one line to its collider, whatever the light. One that is out of range leaves the count alone.
    /// </summary>
    protected bool SpotByLine(Transform? target, Vector3 eyeOffset, Vector3 targetOffset, float seconds)
    {
        if (!target.Exists() || DistanceTo(target) > maxDistance.Value)
            return false;

        bool isSeen = IsInCone(target)
            && Physics.Linecast(Agent.Position + eyeOffset, target.Position + targetOffset, out var hit, SightLayers)
            && hit.Collider == target.Get<Collider>();
        return Spot(isSeen || IsAwareOf(target), seconds);
    }

    // The line starts between the looker's own arms, which must not blind it.
    static LayerMask SightLayers => Physics.DefaultMask & ~LayerMask.Of(LayerNames.Ragdoll);
}
