using static Humanoid.Agent.NavigationControllerBase;

/// <summary>
/// A volume that may fire the actions on its object when the player walks in, and arms itself as the enemy comes and goes.
/// </summary>
public sealed class ProbabilityTrigger : Component
{
    /// <summary>When the volume is armed: while the enemy is away, while it is about, or either way.</summary>
    public enum ModeType
    {
        NotSpawned,
        Spawned,
        Both,
    }

    public Probability.Type Prob = Probability.Type.Always100;
    public ModeType mode;
    public float Delay;

    /// <summary>Seconds that an entry switches it off for; below 0, for good.</summary>
    public float resetTime;

    public bool resetOnDeath;
    public float enemyDespawnReactivateTime = 10;

    [Nearest] public Collider collider = null!;

    ITriggerable[] triggerThese = [];
    Routine? triggerDelay;
    Routine? deactivateTimeDelay;
    Routine? reactivateAfterSpawnDelay;
    bool stayInactive;

    /// <summary>Switching it off is at once and drops whatever is pending; switching it on takes a while.</summary>
    [Runtime]
    public bool active
    {
        get => collider.Enabled;
        set
        {
            // A second pending call would be one that nothing can cancel.
            reactivateAfterSpawnDelay?.Stop();
            if (value)
            {
                reactivateAfterSpawnDelay = Scheduler.After(enemyDespawnReactivateTime, Arm, this);
                return;
            }

            triggerDelay?.Stop();
            deactivateTimeDelay?.Stop();
            collider.Enabled = false;
        }
    }

    protected override void OnEnable()
    {
        Message.Enemy.SpawnToEvent += OnSpawnTo;
        Message.Enemy.SearchSpawnEvent += OnSearchSpawn;
        Message.Enemy.DespawnEvent += OnDespawn;
        Message.Player.DeadEvent += OnPlayerDead;
    }

    protected override void OnDisable()
    {
        Message.Enemy.SpawnToEvent -= OnSpawnTo;
        Message.Enemy.SearchSpawnEvent -= OnSearchSpawn;
        Message.Enemy.DespawnEvent -= OnDespawn;
        Message.Player.DeadEvent -= OnPlayerDead;
    }

    protected override void OnStart()
    {
        triggerThese = [.. GetAll<ITriggerable>()];
        if (mode == ModeType.Spawned)
            active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        if (Probability.Calculate(Prob))
            triggerDelay = Scheduler.After(Delay, Fire, this);

        if (resetTime == 0)
            return;

        collider.Enabled = false;
        if (resetTime > 0)
            deactivateTimeDelay = Scheduler.After(resetTime, Arm, this);
        else
            stayInactive = true;
    }

    void Fire()
    {
        foreach (var action in triggerThese)
            action.Trigger();
    }

    void Arm() => collider.Enabled = !stayInactive;

    void OnSpawnTo(Transform? point, SpeedNav speed, bool jumpscare) => OnSpawn();

    void OnSearchSpawn(SearchSpawnTrigger.EnemySearchData search) => OnSpawn();

    void OnSpawn()
    {
        if (stayInactive)
            return;

        if (mode == ModeType.Spawned)
            Arm();
        else
            active = mode == ModeType.Both;
    }

    void OnDespawn()
    {
        if (!stayInactive)
            active = mode != ModeType.Spawned;
    }

    void OnPlayerDead()
    {
        if (!resetOnDeath)
            return;

        stayInactive = false;
        Arm();
    }
}
