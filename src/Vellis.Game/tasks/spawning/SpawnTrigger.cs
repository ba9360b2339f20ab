/// <summary>The older fixed spawn volume. It only keeps time: it is armed a while after each entry and each despawn.</summary>
public sealed class SpawnTrigger : Component
{
    public Transform? spawnPt;
    public Probability.Type chance;
    public float resetTime = 20;

    Routine? resetDelayHandle;
    bool canSpawn;

    /// <summary>Any write disarms it; writing true arms it again after <see cref="resetTime"/>.</summary>
    [Runtime]
    public bool CanSpawn
    {
        get => canSpawn;
        set
        {
            resetDelayHandle?.Stop();
            canSpawn = false;
            if (value)
                resetDelayHandle = Scheduler.After(resetTime, () => canSpawn = true, this);
        }
    }

    public void trySpawn() => CanSpawn = true;

    protected override void OnEnable() => Message.Enemy.DespawnEvent += trySpawn;

    protected override void OnDisable() => Message.Enemy.DespawnEvent -= trySpawn;

    protected override void OnTriggerEnter(Collider other)
    {
        if (canSpawn && other.HasTag(Tags.Player))
            trySpawn();
    }
}
