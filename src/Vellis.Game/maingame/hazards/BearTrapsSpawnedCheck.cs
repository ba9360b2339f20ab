namespace OrsoloClone.Tasks;

/// <summary>Reports how many bear traps are lying in wait.</summary>
public sealed class BearTrapsSpawnedCheck : ActionTask
{
    public Param<int> SpawnedBearTraps = new();

    protected override void OnExecute()
    {
        SpawnedBearTraps.Value = BearTrap.SpawnedTraps;
        End();
    }
}
