/*
 * Fills SearchList with the points that NextSearchPt then takes by index, starting again from 0.
 * PickStart chooses the first point by agenda type, and Walk goes on from neighbour to neighbour.
 * The list is cleared and refilled in place, so whoever shares it sees the new round.
 */
using NavDist;

namespace AgentNew.Tasks;

/// <summary>Plans a round of hide points, each near the one before and some left out. Fails when there are none.</summary>
public sealed class SetSearchAgenda : AgentAction
{
    const int Steps = 20;
    const float ShareSearched = 0.75f;

    public Param<AgendaType> TypeMine = new();
    public Param<NavPt?> SearchPtCurrent = new();
    public Param<int> searchPtTotal = new();
    public Param<int> searchPtIndex = new();
    public Param<List<NavPt>> SearchList = new();
    public Param<Transform?> SaveTransformAs = new();

    protected override void OnExecute()
    {
        Chance.Reseed();
        r.graphMediator.ClearJustSearched();
        var agenda = SearchList.Value;
        agenda.Clear();
        searchPtIndex.Value = 0;
        if (PickStart() is { } start)
            Walk(start, agenda);

        // Reached for the types that PickStart answers with null, and when Walk happened to skip
        // every step; one point then makes the whole round.
        if (agenda.Count == 0)
            agenda.AddRange(r.SearchPts.Take(1));

        searchPtTotal.Value = agenda.Count;
        SearchPtCurrent.Value = agenda.FirstOrDefault();
        SaveTransformAs.Value = SearchPtCurrent.Value?.Transform;
        End(agenda.Count > 0);
    }

    static void Walk(NavPt point, List<NavPt> agenda)
    {
        for (int step = 0; step < Steps; step++)
        {
            // Twenty steps at a share of 0.75 give about 15 entries.
            if (Chance.Value < ShareSearched)
                agenda.Add(point);

            // With every neighbour already in the agenda the walk stays put, so the same point can
            // be added twice.
            point = point.HidePtsSurrounding.Find(other => !agenda.Contains(other.NavPt))?.NavPt ?? point;
        }
    }

    NavPt? PickStart() => TypeMine.Value switch
    {
        AgendaType.PlayerRoom => r.ptsDistanceToPlayer?.HidePts.FirstOrDefault(),
        AgendaType.RandomSection => PickUnsearched(),
        _ => null,
    };

    NavPt? PickUnsearched()
    {
        // Reorders the shared array itself, which makes the first unsearched point a random one.
        UsefulMethods.NewGenerator().Shuffle(r.SearchPts);
        if (Array.Find(r.SearchPts, point => !point.RecentlySearched) is { } fresh)
            return fresh;

        r.graphMediator.ClearRecentlySearchedRooms();
        return r.SearchPts.FirstOrDefault();
    }
}
