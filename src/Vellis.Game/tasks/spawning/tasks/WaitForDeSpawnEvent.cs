namespace GraphTasks;

/// <summary>True once for each request that the enemy leave.</summary>
public sealed class WaitForDeSpawnEvent : LatchCondition
{
    protected override void OnEnable() => Message.Enemy.DespawnEvent += Latch;

    protected override void OnDisable() => Message.Enemy.DespawnEvent -= Latch;
}
