using static Humanoid.Agent.NavigationControllerBase;

namespace GraphTasks;

/// <summary>Asks for the enemy, at a point or wherever it likes.</summary>
public sealed class Spawn : ActionTask
{
    public Param<Transform?> SpawnPt = new();
    public Param<SpeedNav> Speed = new();
    public Param<bool> Jumpscare = new();

    protected override void OnExecute()
    {
        Message.Enemy.SpawnToEvent?.Invoke(SpawnPt.Value, Speed.Value, Jumpscare.Value);
        End();
    }
}
