/*
 * Tests the cone once, against the target's own transform, and then casts a line to each of its
 * sight points. One clear line is enough, and so is a target within the awareness distance. The
 * base class's Spot turns these momentary answers into a single true after delayToSpot seconds in
 * a row.
 */
using Humanoid.Agent.Tasks;

namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>Whether the hunter has had any of the player's sight points in view for a while.</summary>
public sealed class CanSeeSightDetectable : SightCondition
{
    public Param<Detectable.SightDetectable?> SightDetectableTarget = new();
    public Vector3 offsetAgent;
    public Vector3 offsetTarget;
    public float delayToSpot = 0.5f;

    /// <summary>What blocks the view, and the layer of the sight points' own colliders.</summary>
    public Param<LayerMask> sightLayers = new();

    public Param<bool> Ignore = new();
    public Param<bool> IgnoreDebug = new();
    public bool testMe;

    public override string Info => $"Can See <b>{SightDetectableTarget}</b>";

    protected override bool OnCheck()
    {
        var target = SightDetectableTarget.Value;
        // Leaving here bypasses Spot, so time already counted is kept, not reset.
        if (Ignore.Value || IgnoreDebug.Value || !target.Exists())
            return false;

        bool isSeen = false;
        if (IsInCone(target.Transform))
        {
            foreach (var point in target.SightColliders)
                isSeen |= point.Exists() && Sees(point);
        }

        // Awareness needs neither cone nor clear line, so a close target is noticed from behind or
        // through a wall.
        bool isPerceived = isSeen || IsAwareOf(target.Transform);
        if (testMe)
            Log.Info(isPerceived.ToString());

        return Spot(isPerceived, delayToSpot);
    }

    bool Sees(Transform point)
    {
        // A line that hits nothing is no sighting: the point needs a collider of its own on one of
        // these layers.
        if (!Physics.Linecast(Agent.Position + offsetAgent, point.Position + offsetTarget, out var hit, sightLayers.Value))
            return false;

        if (testMe)
            Log.Info($"hit:{hit.Collider.Transform.Name}. Tested:{point.Name}");

        return hit.Collider.Transform == point;
    }
}
