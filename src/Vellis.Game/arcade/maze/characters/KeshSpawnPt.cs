/// <summary>A spot that may bring the killer out of the nearest door when the player crosses it.</summary>
public sealed class KeshSpawnPt : KeshTrigger
{
    public Transform spawnPt = null!;
    public Probability.Type spawnProb;
    public float winddown;

    SpriteRenderer door = null!;
    Animator doorAnimator = null!;
    Collider2D? collider;
    Routine? reactivateHandle;

    public static event Action<Transform>? SpawnKillerEvent;

    /// <summary>
    /// KeshMaze calls this at every load, while the maze is still hidden and OnStart may not have
    /// run, so it takes its own references. Unsubscribing first keeps a second load from adding the
    /// handlers twice.
    /// </summary>
    public void SubscribeEvents()
    {
        TakeReferences();
        Unsubscribe();
        SpawnKillerEvent += DeactivateSpawned;
        KeshKiller.DespawnEvent += DespawnedReactivate;
    }

    protected override void OnStart()
    {
        TakeReferences();
        // The nearest door is measured in the plane, without depth. The scene needs at least one
        // object with the door tag, or there is nothing to take the components from.
        var nearest = SceneObject.FindAllByTag(KeshNames.KillerDoorTag)
            .MinBy(candidate => (candidate.Transform.Position - spawnPt.Position).XY.Length())!;
        door = nearest.Require<SpriteRenderer>();
        doorAnimator = nearest.Require<Animator>();
    }

    protected override void OnDestroy() => Unsubscribe();

    protected override void OnPlayerEnter()
    {
        // When the draw fails or nobody listens, only this point rests, for winddown seconds, and
        // may then be tried again.
        if (!Probability.Calculate(spawnProb) || SpawnKillerEvent == null)
        {
            collider!.Enabled = false;
            DespawnedReactivate(winddown);
            return;
        }

        // Reaches DeactivateSpawned on every subscribed point, this one included, so no other
        // point can call the killer while he is out.
        SpawnKillerEvent(spawnPt);
        door.Enabled = true;
        doorAnimator.Play("Open", 0, 0);
        Log.Info("Spawned");
    }

    void TakeReferences()
    {
        if (collider != null)
            return;

        collider = Require<Collider2D>();
        if (Get<SpriteRenderer>() is { } renderer)
            renderer.Enabled = false;
    }

    void Unsubscribe()
    {
        SpawnKillerEvent -= DeactivateSpawned;
        KeshKiller.DespawnEvent -= DespawnedReactivate;
    }

    void DeactivateSpawned(Transform spawnedAt)
    {
        collider!.Enabled = false;
        // A winddown begun before the spawn would otherwise switch this point on again in
        // mid-chase.
        reactivateHandle?.Stop();
    }

    /// <summary>
    /// Serves both a failed draw, with winddown, and the killer's departure, with his SafeTime. The
    /// newest delay replaces one still running.
    /// </summary>
    void DespawnedReactivate(float delay)
    {
        reactivateHandle?.Stop();
        reactivateHandle = Scheduler.After(delay, () => collider!.Enabled = true, this);
    }
}
