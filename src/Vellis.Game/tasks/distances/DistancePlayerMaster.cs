/*
 * Keeps the distances of all registered items current from a single loop. Items announce
 * themselves once, in their OnStart, through a static event that this component listens to from
 * OnEnable. Each tick drops the dead items, and Refresh writes the results into the items that are
 * due.
 */
namespace NavDist;

/// <summary>Refreshes the scene's distance items, ten times a second at most.</summary>
public sealed class DistancePlayerMaster : Component
{
    const float TickSeconds = 0.1f;
    const float OffMeshRange = 2;

    [Nearest] public CalculatePathLength calculatePathLength = null!;

    readonly List<DistancePlayerMine> registered = [];
    Transform? player;

    public void Register(DistancePlayerMine item, bool add)
    {
        if (add)
        {
            registered.Add(item);
            // Until its first refresh the item counts as very far away.
            item.DistanceNavMesh = CalculatePathLength.NoPath;
        }
        else
        {
            registered.RemoveAll(other => other == item);
        }
    }

    protected override void OnEnable() => DistancePlayerMine.RegisterEvent += Register;

    protected override void OnDisable() => DistancePlayerMine.RegisterEvent -= Register;

    protected override void OnStart() => Scheduler.Run(Tick(), this);

    IEnumerator<Wait> Tick()
    {
        while (true)
        {
            if (!player.Exists())
                player = SceneObject.FindByTag(Tags.Player)?.Transform;

            // Goes before the loop, because Refresh reads TransformToMonitor without a null check.
            registered.RemoveAll(static item => !item.Exists() || !item.TransformToMonitor.Exists());
            for (int i = 0; player != null && i < registered.Count; i++)
            {
                var item = registered[i];
                // With an UpdateRate of 3, a refresh leaves the count at 1, two ticks raise it to
                // 3, and the next one refreshes again.
                if (item.UpdateCount >= item.UpdateRate)
                    Refresh(item, player.Position);

                item.UpdateCount++;
            }

            yield return Wait.Seconds(TickSeconds);
        }
    }

    void Refresh(DistancePlayerMine item, Vector3 playerPosition)
    {
        var position = item.TransformToMonitor!.Position;
        item.UpdateCount = 0;
        item.DistanceVector3 = Vector3.Distance(position, playerPosition);
        item.OutOfRange = item.DistanceVector3 > item.MaxDistance;
        // A path is searched only within range. With a MaxDistance of 15, an item 20 away gets 15
        // and its listeners are not called.
        item.DistanceNavMesh = item.OutOfRange ? item.MaxDistance : calculatePathLength.Calculate(position, playerPosition, OffMeshRange);
        if (!item.OutOfRange)
            item.Updated();
    }
}
