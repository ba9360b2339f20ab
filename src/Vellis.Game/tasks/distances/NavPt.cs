namespace NavDist;

/// <summary>Another point, and how far it is from the one that lists it: straight, and on foot.</summary>
public sealed record SurroundingNavPt(NavPt NavPt, float DistRaw, float DistNavMesh);

/// <summary>A place to search or to hide in, with all the others listed nearest first.</summary>
public sealed class NavPt : Component
{
    public static Action<NavPt>? RegisterEvent;

    /// <summary>Keeps it off the agenda that is being drawn up.</summary>
    public bool JustSearched;

    /// <summary>Keeps a search from starting here.</summary>
    public bool RecentlySearched;

    [Nearest] public DistancePlayerMine DistancePlayer = null!;

    public List<SurroundingNavPt> SearchPtsSurrounding { get; } = [];
    public List<SurroundingNavPt> HidePtsSurrounding { get; } = [];

    protected override void OnStart() => RegisterEvent?.Invoke(this);
}
