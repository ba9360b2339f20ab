/*
 * Searches for one scenario object on request and reports the result through static events.
 * NormalInspect stays silent when nothing is found, while ItemInspect, which also answers a used
 * puzzle item, then raises CantUseItemEvent. Both rely on InspectEnvironment, which narrows the
 * colliders around the eyes in three passes: tagged and ahead, then unobstructed, then nearest.
 */
using ItemOld;

namespace PlayerNew;

/// <summary>Finds the scenario object in front of the player, and announces it alone or with an item.</summary>
public sealed class Inspect : Component
{
    const float Reach = 2;
    const float FarthestAway = 100;

    public static Action<SceneObject>? InspectEvent;
    public static Action<SceneObject, ItemMain>? ItemInspectEvent;
    public static Action? CantUseItemEvent;

    [Nearest] public pReferencesOld r = null!;

    /// <summary>How far ahead of her, in metres along her facing, a thing has to be.</summary>
    public float Fov = 0.2f;

    public Transform Eyes = null!;
    public LayerMask ReleventLayers;
    [Runtime] public Transform? closestScenario;

    readonly List<Collider> overlaps = [];
    readonly List<Transform> InRange = [];
    readonly List<Transform> CanSee = [];

    public void NormalInspect()
    {
        if (InspectEnvironment() is { } found)
            InspectEvent?.Invoke(found.SceneObject);
    }

    public void ItemInspect(ItemMain item)
    {
        if (InspectEnvironment() is { } found)
            ItemInspectEvent?.Invoke(found.SceneObject, item);
        else
            CantUseItemEvent?.Invoke();
    }

    /// <summary>The nearest scenario object that is ahead, within reach and in plain sight.</summary>
    public Transform? InspectEnvironment()
    {
        // The lists are kept between searches, so old finds have to go first.
        InRange.Clear();
        CanSee.Clear();
        overlaps.Clear();
        Physics.OverlapSphere(Eyes.Position, Reach, overlaps, ReleventLayers);
        foreach (Collider near in overlaps)
        {
            // The dot product is a distance along her facing, not an angle: with Fov at 0.2 a
            // thing 1 m ahead passes, however far to the side, and one 0.1 m ahead does not.
            if (near.HasTag(Tags.Scenario) && Vector3.Dot((near.Transform.Position - Transform.Position).Flat, Transform.Forward) > Fov)
                InRange.Add(near.Transform);
        }

        foreach (Transform ahead in InRange)
        {
            var direction = (ahead.Position - Eyes.Position).Normalized;
            // The ray aims at the object's position and has to strike a collider on that same
            // transform first; anything else on these layers that is struck earlier hides it.
            if (Physics.Raycast(Eyes.Position, direction, out var hit, Reach, ReleventLayers) && hit.Collider.Transform == ahead)
                CanSee.Add(ahead);
        }

        closestScenario = null;
        float closest = FarthestAway;
        foreach (Transform seen in CanSee)
        {
            float distance = Vector3.Distance(seen.Position, Transform.Position);
            // Distance counts from her own position here, not from the eyes, and of two equally
            // near objects the first stays.
            if (distance < closest)
                (closestScenario, closest) = (seen, distance);
        }

        return closestScenario;
    }

    protected override void OnEnable() => ItemOld.PuzzleItem.UsePuzzleItemEvent += ItemInspect;

    protected override void OnDisable() => ItemOld.PuzzleItem.UsePuzzleItemEvent -= ItemInspect;
}
