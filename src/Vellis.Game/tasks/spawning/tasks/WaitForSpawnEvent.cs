using static Humanoid.Agent.NavigationControllerBase;

namespace GraphTasks;

/// <summary>True once for each request to spawn. When the request names no point, it picks one that the camera cannot see.</summary>
public sealed class WaitForSpawnEvent : LatchCondition
{
    /// <summary>Points within this distance of the player are tried first.</summary>
    public Param<float> DesiredSpawnDistance = 20;

    public Param<Transform?> SpawnAt = new();
    public Param<SpeedNav> ChaseSpeed = new();
    public Param<bool> Jumpscare = new();

    Transform? player;
    List<SpawnPointView> respawnPts = [];

    protected override string? OnInit()
    {
        player = SceneObject.FindByTag(Tags.Player)?.Transform;
        respawnPts = SpawnPointView.Gather([]);
        return null;
    }

    protected override void OnEnable() => Message.Enemy.SpawnToEvent += Hear;

    protected override void OnDisable() => Message.Enemy.SpawnToEvent -= Hear;

    void Hear(Transform? point, SpeedNav speed, bool jumpscare)
    {
        ChaseSpeed.Value = speed;
        Jumpscare.Value = jumpscare;
        if ((point.Exists() ? point : FindUnseen()) is not { } chosen)
            return;

        SpawnAt.Value = chosen;
        Latch();
    }

    Transform? FindUnseen()
    {
        respawnPts = [.. respawnPts.Where(view => view.Exists()).OrderBy(IsFarOff)];
        return respawnPts.Find(view => !view.IsInView())?.Transform;
    }

    bool IsFarOff(SpawnPointView view) =>
        player.Exists() && Vector3.Distance(view.Transform.Position, player.Position) > DesiredSpawnDistance.Value;
}
