namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>Whether the player is lit brightly enough to be noticed from where the hunter stands.</summary>
public sealed class CheckIlluminationSightDetectabke : ConditionTask<Transform>
{
    public Param<Detectable.SightDetectable?> SightDetectableTarget = new();

    /// <summary>
    /// The illumination above which the player is noticed, by the share of <see cref="SightDistanceMax"/> between them.
    /// </summary>
    public Param<Curve> SightCurve = new Curve();

    public Param<float> SightDistanceMax = new();

    public override string Info => $"Is Illuminated? <b>{SightDetectableTarget}</b>";

    protected override bool OnCheck()
    {
        var target = SightDetectableTarget.Value;
        if (!target.Exists())
            return false;

        float targetDist = Vector3.Distance(Agent.Position, target.Transform.Position);
        float share = SightDistanceMax.Value > 0 ? targetDist / SightDistanceMax.Value : 1;
        return SightCurve.Value.Evaluate(share) < target.Illumination;
    }
}
