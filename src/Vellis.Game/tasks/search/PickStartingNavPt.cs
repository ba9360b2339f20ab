using NavDist;

namespace Humanoid.Agent.EnemyHunter.Tasks;

/// <summary>Picks a random point to start a search at, leaving out those searched lately until none is left.</summary>
public sealed class PickStartingNavPt : ActionTask<Transform>
{
    public Param<List<NavPt>> NavPtSceneOrdered_READONLY = new();
    public Param<NavPt?> StartPtSaveAs = new();

    protected override void OnExecute()
    {
        if (!HasAny(NavPtSceneOrdered_READONLY, out var navPtSceneClone))
            return;

        Chance.Reseed();
        navPtSceneClone.ForEach(point => point.JustSearched = false);
        navPtSceneClone.Shuffle(UsefulMethods.NewGenerator());
        if (navPtSceneClone.TrueForAll(point => point.RecentlySearched))
            navPtSceneClone.ForEach(point => point.RecentlySearched = false);

        StartPtSaveAs.Value = navPtSceneClone.Find(point => !point.RecentlySearched);
        End();
    }
}
