/*
 * Keeps one danger zone that asks for the enemy near the player. The activation event calls
 * Activate, which starts RunZone: it places the object, waits, scales it by the player's distance
 * and turns the collider on for the danger time. While the player is inside the collider,
 * RollForSpawn rolls and, once a point out of view is found, sends a spawn request. Both routines
 * finish through Deactivate, which clears the activated flag so that a later event can start a new
 * zone.
 */
using static Humanoid.Agent.NavigationControllerBase;

/// <summary>
/// The roaming danger zone. It grows round a frightening sound until it reaches the player, and while they linger in it, it keeps
/// rolling for the enemy to appear at the nearest point that they cannot see.
/// </summary>
public sealed class SpawnTriggerMobile : Component
{
    const float ScalePerMetre = 1.75f;
    const float RollSeconds = 3;

    public SpeedNav ChaseSpeed = SpeedNav.Walk;

    /// <summary>Points besides those that are tagged as spawn points.</summary>
    public List<Transform> respawnPts = [];

    public Probability.Type chanceOfSpawn = Probability.Type.Never0;
    public float activationDelay = 3;
    public float dangerTime = 30;
    public float spawnDelay = 5;

    [Nearest] public Collider collider = null!;

    List<SpawnPointView> inCameraViews = [];
    Transform? player;
    bool activated;
    Routine? activatedTimerRoutine;
    Routine? respawnCheckRoutine;

    /// <summary>While the zone is already under way, this changes its odds and times but neither moves nor restarts it.</summary>
    public void Activate(Vector3 place, Probability.Type chance, float dangerTime, float spawnDelay)
    {
        // Rolls read the odds and the spawn delay afresh, so a call during a zone affects the next
        // ones. A new danger time counts only if RunZone has not yet begun that wait.
        chanceOfSpawn = chance;
        this.dangerTime = dangerTime;
        this.spawnDelay = spawnDelay;
        if (!activated)
            activatedTimerRoutine = Scheduler.Run(RunZone(place), this);
    }

    public void Deactivate()
    {
        collider.Enabled = false;
        activated = false;
        activatedTimerRoutine?.Stop();
        respawnCheckRoutine?.Stop();
    }

    protected override void OnEnable() => Message.Enemy.SpawnTriggerMobileActivateEvent += Activate;

    protected override void OnDisable() => Message.Enemy.SpawnTriggerMobileActivateEvent -= Activate;

    protected override void OnStart()
    {
        player = SceneObject.FindByTag(Tags.Player)?.Transform;
        inCameraViews = SpawnPointView.Gather(respawnPts);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.HasTag(Tags.Player))
            return;

        // At most one routine may roll, so a second entry replaces the running one instead of
        // adding to the odds.
        respawnCheckRoutine?.Stop();
        respawnCheckRoutine = Scheduler.Run(RollForSpawn(), this);
    }

    /// <summary>
    /// Leaving also cancels a spawn that is still in its delay.
    /// </summary>
    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Player))
            respawnCheckRoutine?.Stop();
    }

    float DistanceToPlayer(Transform point) => player.Exists() ? Vector3.Distance(point.Position, player.Position) : 0;

    IEnumerator<Wait> RunZone(Vector3 place)
    {
        activated = true;
        Transform.Position = place;
        yield return Wait.Seconds(activationDelay);
        // With the player 20 metres away the scale is 1.75 * 20 = 35; with no player the distance
        // is 0, and so is the scale.
        Transform.LocalScale = new Vector3(ScalePerMetre * DistanceToPlayer(Transform));
        collider.Enabled = true;
        yield return Wait.Seconds(dangerTime);
        Deactivate();
    }

    IEnumerator<Wait> RollForSpawn()
    {
        while (true)
        {
            if (Probability.Calculate(chanceOfSpawn) && Message.Enemy.SpawnToEvent != null)
            {
                yield return Wait.Seconds(spawnDelay);
                // The point is chosen after the delay, so it suits where the player stands and
                // looks by then. If no point is out of view, the next roll comes 5 + 3 = 8 seconds
                // after the last one, at the default delay.
                if (NearestUnseen() is { } point)
                {
                    yield return Wait.Frame;
                    Message.Enemy.SpawnToEvent?.Invoke(point, ChaseSpeed, true);
                    Deactivate();
                    yield break;
                }
            }

            yield return Wait.Seconds(RollSeconds);
        }
    }

    Transform? NearestUnseen()
    {
        // Destroyed points are dropped here, before their transforms are read for sorting.
        inCameraViews = [.. inCameraViews.Where(view => view.Exists()).OrderBy(view => DistanceToPlayer(view.Transform))];
        foreach (var view in inCameraViews)
        {
            bool isInView = view.IsInView();
            Log.Info(view.SceneObject.Name + isInView);
            if (!isInView)
                return view.Transform;
        }

        return null;
    }
}
