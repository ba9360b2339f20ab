/*
 * Does two jobs. At the start it finds the points by tag, gets the walk between each pair from the
 * cache or by measuring, and fills each point's neighbour lists. From then on it sorts SearchPts
 * and HidePts, which fill as points register, by the player distances that DistancePlayerMaster
 * writes. Other code receives the sorter itself through GetPtsDistanceEvent and so reads the live
 * lists.
 */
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

    /// <summary>
    /// Any point without the search tag counts as a hiding place.
    /// </summary>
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
        // Looked up by tag because the registered lists hold only the points that have already
        // started.
        var searchPtsSetup = FindPoints(Tags.SearchPt);
        var hidePtsSetup = FindPoints(Tags.HidePt);
        // Search points come first, so an index range picks out a kind. With 3 search and 2 hide
        // points, 0 to 2 are search and 3 to 4 are hide, and the walk from 1 to 4 is at 1 * 5 + 4
        // = 9.
        List<NavPt> all = [.. searchPtsSetup, .. hidePtsSetup];
        var walks = Walks(all);
        for (int index = 0; index < all.Count; index++)
        {
            all[index].SearchPtsSurrounding.AddRange(Neighbours(all, index, walks, 0, searchPtsSetup.Count));
            all[index].HidePtsSurrounding.AddRange(Neighbours(all, index, walks, searchPtsSetup.Count, all.Count));
        }

        Scheduler.Run(KeepInOrder(), this);
    }

    static List<NavPt> FindPoints(string tag) => [.. SceneObject.FindAllByTag(tag).Select(found => found.Get<NavPt>()).OfType<NavPt>()];

    static void Sort(List<NavPt> points)
    {
        // Destroyed points must go before the sort reads their DistancePlayer. The sort is not
        // stable, so points at equal distances may change places between passes.
        points.RemoveAll(static point => !point.Exists());
        points.Sort(static (a, b) => a.DistancePlayer.DistanceNavMesh.CompareTo(b.DistancePlayer.DistanceNavMesh));
    }

    /// <summary>
    /// Lists the points from first up to but not including end, without the point itself. One that
    /// cannot be reached has a walk of NoPath and sorts as 100.
    /// </summary>
    static IEnumerable<SurroundingNavPt> Neighbours(List<NavPt> all, int from, float[] walks, int first, int end)
    {
        var here = all[from].Transform.Position;
        return Enumerable.Range(first, end - first)
            .Where(to => all[to].Transform != all[from].Transform)
            .Select(to => new SurroundingNavPt(all[to], Vector3.Distance(here, all[to].Transform.Position), walks[from * all.Count + to]))
            .OrderBy(neighbour => neighbour.DistNavMesh);
    }

    /// <summary>
    /// The walk from every point to every other, row by row. They depend only on the mesh and where the points stand, so
    /// a load of an unchanged level takes them from the content cache.
    /// </summary>
    float[] Walks(List<NavPt> all)
    {
        // Keeps the order of the list, on which the rows and columns of the result depend.
        var places = all.Select(point => point.Transform.Position).ToArray();
        return BuildCache.Get(
            $"walks-{SceneObject.Scene.Name}-{Transform.Name}",
            writer =>
            {
                NavMesh.Describe(writer);
                BuildCache.WriteArray(writer, places);
            },
            () => MeasureWalks(places),
            BuildCache.WriteArray<float>,
            reader =>
            {
                var read = BuildCache.ReadArray<float>(reader);
                // Five points need 25 walks; any other count would make the row arithmetic read
                // the wrong pair, so it throws.
                return read.Length == places.Length * places.Length ? read : throw new InvalidDataException($"{read.Length} walks for {places.Length} points");
            });
    }

    float[] MeasureWalks(Vector3[] places)
    {
        // The diagonal stays 0. Both directions are measured, so 20 points take 380 calculations.
        var walks = new float[places.Length * places.Length];
        for (int from = 0; from < places.Length; from++)
        {
            for (int to = 0; to < places.Length; to++)
            {
                if (to != from)
                    walks[from * places.Length + to] = calculatePathLengthSetup.Calculate(places[from], places[to]);
            }
        }

        return walks;
    }

    IEnumerator<Wait> KeepInOrder()
    {
        while (true)
        {
            // This loop is not tied to the one that refreshes the distances, so the order can lag
            // behind them by a pass.
            Sort(SearchPts);
            Sort(HidePts);
            yield return Wait.Seconds(SortSeconds);
        }
    }
}
