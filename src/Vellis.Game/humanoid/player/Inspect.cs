/*
 * Picks the nearest inspectable thing around the player's eyes, for an inspect press or for code
 * that asks through the scenario message. A search gathers the colliders within Range, keeps those
 * that IsCandidate accepts, then those that IsInSight can reach, and takes the closest. The lists
 * and closestScenario are scratch state shared by all searches, so each search starts by emptying
 * them.
 */
namespace Humanoid.PlayerCharacter;

/// <summary>Finds the nearest thing worth inspecting that the player's eyes can see.</summary>
public sealed class Inspect : Component
{
    const float FarthestPick = 100;

    static readonly LayerMask Layers = LayerMask.Of(LayerNames.Wall, LayerNames.Ground, LayerNames.BlockSightCollider,
        LayerNames.Door, LayerNames.ScenarioCollision, LayerNames.ScenarioNoCollisionsRaycastOnly);

    [Nearest] public pReferences r = null!;

    /// <summary>How many metres ahead of the eyes a thing must be.</summary>
    public float Fov = 0.2f;

    public float Range = 2;
    public bool TestMe;
    [Runtime] public Transform Eyes = null!;

    readonly List<Collider> near = [];
    readonly List<Collider> inRange = [];
    readonly List<Transform> canSee = [];
    Transform? closestScenario;

    public void InspectPressed()
    {
        if (ReturnClosestScenario() is { } closest)
            Message.Scenario.InspectEvent?.Invoke(closest);
    }

    public Transform? ReturnClosestScenario()
    {
        near.Clear();
        inRange.Clear();
        canSee.Clear();
        closestScenario = null;
        Physics.OverlapSphere(Eyes.Position, Range, near, Layers);
        foreach (var collider in near)
        {
            if (IsCandidate(collider))
                inRange.Add(collider);
        }

        foreach (var collider in inRange)
        {
            if (IsInSight(collider))
                canSee.Add(collider.Transform);
        }

        // Starts at the limit, so a thing 100 metres away or more is not picked. On a tie the
        // first one found stays.
        float best = FarthestPick;
        foreach (var seen in canSee)
        {
            float distance = Vector3.Distance(Eyes.Position, seen.Position);
            if (distance < best)
                (best, closestScenario) = (distance, seen);
        }

        return closestScenario;
    }

    protected override void OnEnable() => Message.Scenario.CallbackClosestScenarioEvent += AnswerClosest;

    protected override void OnDisable() => Message.Scenario.CallbackClosestScenarioEvent -= AnswerClosest;

    void AnswerClosest(Action<Transform?> callback) => callback(ReturnClosestScenario());

    /// <summary>
    /// While the eyes look level, the dot product is the distance ahead in metres: a thing 1 metre
    /// away and 60 degrees to the side gives 0.5 and passes a Fov of 0.2, one at 85 degrees gives
    /// about 0.09 and fails.
    /// </summary>
    bool IsCandidate(Collider collider) =>
        collider.SceneObject.Tag is Tags.Scenario or Tags.ScenarioPuzzle or nameof(Tags.Type.Pushable)
        && Vector2.Dot(Eyes.Forward.XZ, (collider.Transform.Position - Eyes.Position).XZ) > Fov
        && collider.Get<IInspectable>() is { } inspectable
        && Vector3.Distance(Eyes.Position, collider.Bounds.Center) < inspectable.MaxDistance;

    bool IsInSight(Collider collider)
    {
        // A line that hits nothing has not reached the thing either, so it counts as unseen.
        if (!Physics.Linecast(Eyes.Position, collider.Bounds.Center, out var hit, Layers))
            return false;

        if (TestMe)
            Log.Info($"Looking for {collider.SceneObject.Name}, saw {hit.Collider.SceneObject.Name}");

        // Walls and doors are in the same mask, so one that stands in between is hit first and
        // hides the thing.
        return hit.Collider == collider;
    }
}
