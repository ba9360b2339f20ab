/*
 * Builds an agenda of navigation points by stepping from neighbour to neighbour, then publishes it
 * with its count and an index of 0. The JustSearched flags are cleared first, so marks from an
 * earlier search do not block the walk.
 */
using NavDist;

namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>
/// Draws up a search: a walk from a starting point through its nearest unvisited neighbours, each kept by the thoroughness chance.
/// </summary>
public sealed class CreateSearchPtList : ActionTask<GraphOwner>
{
    public Param<NavPt?> StartingNavPt = new();
    public Param<int> PtsToSearchCount = new();

    /// <summary>Percent.</summary>
    public Param<float> ThoroughnessProbability = new();

    public Param<List<NavPt>> SearchAgendaPts = new();
    public Param<int> SearchAgendaCount = new();
    public Param<int> SearchAgendaIndex = new();
    public Param<List<NavPt>> NavPtSceneOrdered_READONLY = new();

    protected override void OnExecute()
    {
        if (!HasAny(NavPtSceneOrdered_READONLY, out var all) || !Has(StartingNavPt, out var current))
            return;

        Chance.Reseed();
        all.ForEach(point => point.JustSearched = false);
        var agenda = new List<NavPt>();
        // At least one step, and otherwise at most one fewer than the points: with 10 points, a
        // request for 20 gives 9 steps and a request for 0 gives 1.
        int steps = Math.Clamp(PtsToSearchCount.Value, 1, Math.Max(all.Count - 1, 1));
        for (int step = 0; step < steps; step++)
        {
            if (Probability.Calculate(ThoroughnessProbability.Value))
                agenda.Add(current);

            // Takes the first neighbour, in stored order, that exists, is not marked and is not on
            // the agenda. If none qualifies, current stays put and the next step rolls for the
            // same point.
            current = current.SearchPtsSurrounding.Select(neighbour => neighbour.NavPt)
                .FirstOrDefault(point => point.Exists() && !point.JustSearched && !agenda.Contains(point), current);
        }

        // A low thoroughness can reject every step; one random point then keeps the agenda from
        // being empty, so that index 0 has an element.
        if (agenda.Count == 0)
            agenda.Add(all.Random());

        SearchAgendaPts.Value = agenda;
        SearchAgendaCount.Value = agenda.Count;
        SearchAgendaIndex.Value = 0;
        End();
    }
}
