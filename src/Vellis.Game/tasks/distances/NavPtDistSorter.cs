namespace NavDist;

/// <summary>
/// Keeps the search and hide points ordered by walking distance to the player, and tells each point its neighbours.
/// </summary>
public sealed class NavPtDistSorter : Component
{
    const float SortSeconds = 0.1f;

    [Nearest] public CalculatePathLength calculatePathLengthSetup = null!;

    public List<NavPt> SearchPts { get; } = [];
    public List<NavPt> HidePts { get; } = [];

    public void Register(NavPt point) => (point.HasTag(Tags.SearchPt) ? SearchPts : HidePts).Add(point);

    public void SendReference(Action<NavPtDistSorter> callback) => callback(this);

    protected override void OnEnable()
    {
        NavPt.RegisterEvent += Register;
        AgentNew.aReferences.GetPtsDistanceEvent += SendReference;
    }

    protected override void OnDisable()
    {
        NavPt.RegisterEvent -= Register;
        AgentNew.aReferences.GetPtsDistanceEvent -= SendReference;
    }

    protected override void OnStart()
    {
        var searchPtsSetup = FindPoints(Tags.SearchPt);
        var hidePtsSetup = FindPoints(Tags.HidePt);
        foreach (var point in searchPtsSetup.Concat(hidePtsSetup))
        {
            point.SearchPtsSurrounding.AddRange(Neighbours(point, searchPtsSetup));
            point.HidePtsSurrounding.AddRange(Neighbours(point, hidePtsSetup));
        }

        Scheduler.Run(KeepInOrder(), this);
    }

    static List<NavPt> FindPoints(string tag) => [.. SceneObject.FindAllByTag(tag).Select(found => found.Get<NavPt>()).OfType<NavPt>()];

    static void Sort(List<NavPt> points)
    {
        points.RemoveAll(static point => !point.Exists());
        points.Sort(static (a, b) => a.DistancePlayer.DistanceNavMesh.CompareTo(b.DistancePlayer.DistanceNavMesh));
    }

    IEnumerable<SurroundingNavPt> Neighbours(NavPt point, List<NavPt> all)
    {
        var here = point.Transform.Position;
        return all.Where(other => other.Transform != point.Transform)
            .Select(other => new SurroundingNavPt(
                other,
                Vector3.Distance(here, other.Transform.Position),
                calculatePathLengthSetup.Calculate(here, other.Transform.Position)))
            .OrderBy(neighbour => neighbour.DistNavMesh);
    }

    IEnumerator<Wait> KeepInOrder()
    {
        while (true)
        {
            Sort(SearchPts);
            Sort(HidePts);
            yield return Wait.Seconds(SortSeconds);
        }
    }
}
