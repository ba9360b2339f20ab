namespace OrsoloClone;

/// <summary>A passage that may shut to the enemy for a while after the player has run through it. One is shut at a time.</summary>
public sealed class NavMeshCarve : Component
{
    const float EnemyClearance = 1;

    public static Action<bool>? ToggleOtherCarversEvent;

    /// <summary>In percent.</summary>
    public float chanceOfActivate = 30;

    /// <summary>Seconds that it stays shut.</summary>
    public MinMaxPair timer;

    [Nearest] public NavObstacle navMeshObstacle = null!;

    [Runtime] public bool active;

    Transform? enemy;

    public void ToggleActive(bool toggle)
    {
        active = toggle;
        navMeshObstacle.Enabled = false;
    }

    protected override void OnStart()
    {
        enemy = SceneObject.FindByTag(Tags.Enemy)?.Transform;
        active = enemy != null;
    }

    protected override void OnEnable() => ToggleOtherCarversEvent += ToggleActive;

    protected override void OnDisable() => ToggleOtherCarversEvent -= ToggleActive;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!active || !other.HasTag(Tags.Player) || !enemy.Exists()
            || enemy.Position.Distance(Transform.Position) <= EnemyClearance || !Probability.Calculate(chanceOfActivate))
            return;

        ToggleOtherCarversEvent?.Invoke(false);
        navMeshObstacle.Enabled = true;
        Scheduler.After(timer.RandomValue, static () => ToggleOtherCarversEvent?.Invoke(true), this);
    }
}
