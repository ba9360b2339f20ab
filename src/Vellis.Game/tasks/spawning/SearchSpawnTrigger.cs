/*
 * Gathers the component's settings into one EnemySearchData at start, and Trigger sends that same
 * object with each SearchSpawnEvent. A ProbabilityTrigger on the same object calls Trigger through
 * ITriggerable. Such triggers also listen to the event, and arm or disarm themselves by it.
 */
using static Humanoid.Agent.NavigationControllerBase;

/// <summary>Asks for the enemy to come and search some points for a while.</summary>
public sealed class SearchSpawnTrigger : Component, ITriggerable
{
    public sealed class EnemySearchData
    {
        public Transform? SpawnPt;
        public List<Transform> SearchPts = [];
        public SpeedNav ChaseSpeed;
        public bool Jumpscare;
        public Vector2 DurationOfSearch;
    }

    public Transform? spawnPt;
    public List<Transform> searchPts = [];
    public SpeedNav chaseSpeed = SpeedNav.Run;
    public bool jumpscare;

    /// <summary>The least and the most seconds.</summary>
    public Vector2 durationOfSearch = new(60, 180);

    readonly EnemySearchData enemySearchData = new();

    public void Trigger() => Message.Enemy.SearchSpawnEvent?.Invoke(enemySearchData);

    protected override void OnStart()
    {
        enemySearchData.SpawnPt = spawnPt;
        // Both hold the same list, so points added to searchPts later reach the listeners, while a
        // new value assigned to any of these fields does not.
        enemySearchData.SearchPts = searchPts;
        enemySearchData.ChaseSpeed = chaseSpeed;
        enemySearchData.Jumpscare = jumpscare;
        enemySearchData.DurationOfSearch = durationOfSearch;
    }
}
