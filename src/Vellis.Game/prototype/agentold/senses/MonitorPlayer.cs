/*
 * Refreshes the straight distance every frame and the walking distance at the poll's interval,
 * since the latter needs a path search. OccludedAudio subtracts one from the other to judge how
 * roundabout the way is. When no complete path leads to the player, the poll tries the nearest
 * point on the navigation mesh instead.
 */
namespace AgentOld;

/// <summary>Keeps the killer's distance from the player up to date: straight, and on foot.</summary>
public sealed class MonitorPlayer : Poller
{
    const float OffMeshRange = 3;

    [Nearest] public aReferences r = null!;
    [Runtime] public float PlayerAbsDistance;
    [Runtime] public float PlayerNavDistance = CalculatePathLength.NoPath;

    protected override float Interval => 0.5f;

    protected override void OnUpdate() => PlayerAbsDistance = r.PlayerDistance;

    protected override void Poll()
    {
        var player = r.PlayerTransform.Position;
        PlayerNavDistance = r.calculatePathLength.Calculate(player);
        // Exact comparison works because Calculate returns the constant itself when it fails.
        if (PlayerNavDistance != CalculatePathLength.NoPath)
            return;

        // The result then ends at the mesh point and leaves out the last gap to the player. If
        // this fails too, the distance stays at NoPath, 50.
        if (NavMesh.FindNearest(player, OffMeshRange, out var nearest))
            PlayerNavDistance = r.calculatePathLength.Calculate(nearest.Position);
        else
            Log.Info("No path to player, at all");
    }
}
