using static Humanoid.Agent.NavigationControllerBase;

/// <summary>
/// Blocks the enemy's way through a passage for a while. Of all the volumes of one kind, only one carves at a time.
/// </summary>
public abstract class CarveVolume : Component
{
    /// <summary>It carves only when the enemy is farther off than this.</summary>
    public float distanceKiller;

    public float resetTime = 20;

    [Nearest] public NavObstacle navMeshObstacle = null!;

    Transform? enemy;
    Routine? resetHandle;

    /// <summary>True while the enemy is about and no volume of this kind is carving.</summary>
    public bool CanCarve { get; private set; }

    /// <summary>The event by which the volumes of this kind arm and disarm each other.</summary>
    protected abstract ref Action<bool>? Toggle { get; }

    protected override void OnEnable()
    {
        Message.Enemy.SpawnToEvent += OnSpawn;
        Message.Enemy.DespawnEvent += OnDespawn;
        Toggle += SetArmed;
    }

    protected override void OnDisable()
    {
        Message.Enemy.SpawnToEvent -= OnSpawn;
        Message.Enemy.DespawnEvent -= OnDespawn;
        Toggle -= SetArmed;
    }

    protected void SetUp()
    {
        navMeshObstacle.Enabled = false;
        navMeshObstacle.Carves = true;
        enemy = SceneObject.FindByTag(Tags.Enemy)?.Transform;
    }

    protected void TryCarve()
    {
        // An enemy that was out of the level at set-up can only be found once it has come.
        if (!enemy.Exists())
            enemy = SceneObject.FindByTag(Tags.Enemy)?.Transform;

        if (!CanCarve || enemy == null || Vector3.Distance(Transform.Position, enemy.Position) <= distanceKiller)
            return;

        navMeshObstacle.Enabled = true;
        Toggle?.Invoke(false);
        resetHandle = Scheduler.After(resetTime, EndCarve, this);
    }

    void EndCarve()
    {
        navMeshObstacle.Enabled = false;
        Toggle?.Invoke(true);
    }

    void SetArmed(bool isArmed) => CanCarve = isArmed;

    void OnSpawn(Transform? point, SpeedNav speed, bool jumpscare) => Clear(isArmed: true);

    void OnDespawn() => Clear(isArmed: false);

    void Clear(bool isArmed)
    {
        navMeshObstacle.Enabled = false;
        resetHandle?.Stop();
        CanCarve = isArmed;
    }
}
