using static Humanoid.Agent.NavigationControllerBase;

/// <summary>
/// Asks for the enemy at a point. After a delay the player may be looking that way, so the enemy then picks its own.
/// </summary>
public sealed class nSpawnTrigger : Component, ITriggerable
{
    public SpeedNav speed = SpeedNav.Run;
    public bool jumpscare;

    /// <summary>The object's first child when left empty.</summary>
    public Transform? spawnPt;

    [Nearest] public ProbabilityTrigger probabilityTrigger = null!;

    public void Trigger() => Message.Enemy.SpawnToEvent?.Invoke(probabilityTrigger.Delay > 0 ? null : spawnPt, speed, jumpscare);

    protected override void OnStart() => spawnPt ??= Transform.Children.FirstOrDefault();
}
