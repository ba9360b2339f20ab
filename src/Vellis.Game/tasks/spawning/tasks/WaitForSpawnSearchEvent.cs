/*
 * Listens for search requests only while enabled. Hear writes each request's details to the
 * parameters and sets the latch, which the next check reads and clears. Two requests between
 * checks therefore give one true answer, with the details of the later one.
 */
using static Humanoid.Agent.NavigationControllerBase;

namespace GraphTasks;

/// <summary>True once for each request to come and search, whose details it writes to the blackboard.</summary>
public sealed class WaitForSpawnSearchEvent : LatchCondition
{
    public Param<Transform?> SpawnAt = new();
    public Param<List<Transform>> SearchPts = new();
    public Param<SpeedNav> ChaseSpeed = new();
    public Param<bool> Jumpscare = new();
    public Param<Vector2> DurationOfSearch = new();

    protected override void OnEnable() => Message.Enemy.SearchSpawnEvent += Hear;

    protected override void OnDisable() => Message.Enemy.SearchSpawnEvent -= Hear;

    void Hear(SearchSpawnTrigger.EnemySearchData search)
    {
        SpawnAt.Value = search.SpawnPt;
        SearchPts.Value = search.SearchPts;
        ChaseSpeed.Value = search.ChaseSpeed;
        Jumpscare.Value = search.Jumpscare;
        DurationOfSearch.Value = search.DurationOfSearch;
        // Latched last, so the details are in place before a check can succeed.
        Latch();
    }
}
