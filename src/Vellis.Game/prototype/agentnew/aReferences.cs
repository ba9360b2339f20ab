using NavDist;

namespace AgentNew;

/// <summary>The hub of the prototype's second agent.</summary>
public sealed class aReferences : Component
{
    /// <summary>Asks the scene for its point sorter.</summary>
    public static Action<Action<NavPtDistSorter>>? GetPtsDistanceEvent;

    [Runtime] public NavPtDistSorter? ptsDistanceToPlayer;

    protected override void OnStart() => GetPtsDistanceEvent?.Invoke(sorter => ptsDistanceToPlayer = sorter);
}
