/// <summary>Comes out at a spawn point, chases the player for a while, tires, and vanishes once left behind.</summary>
public sealed class KeshKiller : KeshTrigger
{
    /// <summary>
    /// Stands in when the drawn time is negative, so a maze can ask for a chase without end by
    /// giving a negative ChaseTime. It comes to about 22 hours.
    /// </summary>
    const float EndlessChase = 80000;
    const float DoorSeconds = 0.5f;
    const float TiredSpeed = 1;
    const float EscapeDistance = 4;

    public Vector2 ChaseTime = new(5, 10);
    public float SafeTime = 5;
    public float RunSpeed = 3;
    public Transform? pathTarget;
    public Zelfa player = null!;

    [Authored, Nearest] Animator animator = null!;
    [Authored, Nearest] GridFollower targetFollower = null!;
    [Authored, Nearest] GridMover gridMover = null!;
    Routine? chase;

    public static event Action? KillPlayerEvent;
    public static event Action<float>? DespawnEvent;

    /// <summary>
    /// Set the target through here and not through the field: the follower holds its own Target,
    /// and would go on to the old one.
    /// </summary>
    [Runtime]
    public Transform? PathTarget
    {
        get => pathTarget;
        set => pathTarget = targetFollower.Target = value;
    }

    public void Spawn(Transform point)
    {
        // A chase still running would go on setting the speed and despawn him in the middle of the
        // new one.
        chase?.Stop();
        chase = Scheduler.Run(Chase(point), this);
    }

    /// <summary>
    /// The event carries SafeTime, for which the ambient music and the spawn points wait before
    /// they come back. Use Withdraw where they shouldn't react.
    /// </summary>
    public void Despawn()
    {
        DespawnEvent?.Invoke(SafeTime);
        Withdraw();
    }

    /// <summary>Hides the killer and ends any chase, without telling anyone.</summary>
    public void Withdraw()
    {
        chase?.Stop();
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Subscribed for his whole life and not just while enabled, because he is inactive between
    /// chases and has to hear the event that brings him out.
    /// </summary>
    protected override void OnCreate() => KeshSpawnPt.SpawnKillerEvent += Spawn;

    protected override void OnStart() => SceneObject.SetActive(false);

    protected override void OnUpdate() => KeshNames.ShowHeading(animator, gridMover.Velocity);

    protected override void OnDestroy() => KeshSpawnPt.SpawnKillerEvent -= Spawn;

    protected override void OnPlayerEnter() => KillPlayerEvent?.Invoke();

    /// <summary>
    /// He is moved to the point while the door opens, shown half a second later, and runs for the
    /// drawn time. Then he slows to TiredSpeed but still follows, and vanishes only once the player
    /// is more than EscapeDistance away.
    /// </summary>
    IEnumerator<Wait> Chase(Transform point)
    {
        var seconds = Chance.Range(ChaseTime.X, ChaseTime.Y);
        gridMover.Speed = RunSpeed;
        Transform.Position = point.Position;
        yield return Wait.Seconds(DoorSeconds);

        SceneObject.SetActive(true);
        yield return Wait.Seconds(seconds < 0 ? EndlessChase : seconds);

        gridMover.Speed = TiredSpeed;
        while (Vector3.Distance(Transform.Position, player.Transform.Position) <= EscapeDistance)
            yield return Wait.Frame;

        yield return Wait.Frame;
        Despawn();
    }
}
