using AgentOld;

/// <summary>Puts the first killer in a random room at the start and after each continue, or in the arena once the fight is on.</summary>
public sealed class KillerSpawner : Component
{
    const float SpawnDelay = 1;

    [Nearest] public aReferences r = null!;
    [Runtime] public bool BossFightToggle;
    public Transform BossSpawnPt = null!;

    Routine? spawning;

    public void SpawnBossBattle()
    {
        BossFightToggle = true;
        Begin(SpawnAsBoss());
    }

    public void Respawn()
    {
        if (BossFightToggle)
        {
            Begin(SpawnAsBoss());
            return;
        }

        r.fsmOwner.SendEvent("Respawn");
        Begin(SpawnInRandomRoom());
    }

    protected override void OnCreate() => Begin(SpawnInRandomRoom());

    protected override void OnEnable()
    {
        Bossfight.BossBattleEvent += SpawnBossBattle;
        Manager.Dead.RespawnEvent += Respawn;
    }

    protected override void OnDisable()
    {
        Bossfight.BossBattleEvent -= SpawnBossBattle;
        Manager.Dead.RespawnEvent -= Respawn;
    }

    /// <summary>A spawn still to come would carry him out of the arena again.</summary>
    void Begin(IEnumerator<Wait> spawn)
    {
        spawning?.Stop();
        spawning = StartRoutine(spawn);
    }

    IEnumerator<Wait> SpawnInRandomRoom()
    {
        yield return Wait.Seconds(SpawnDelay);
        if (r.Waypoints.Count == 0)
            yield break;

        foreach (var wait in MoveTo(r.Waypoints.Random()))
            yield return wait;
    }

    IEnumerator<Wait> SpawnAsBoss()
    {
        foreach (var wait in MoveTo(BossSpawnPt))
            yield return wait;

        r.blackboard.Set(KillerVar.PlayerInSight, true);
        r.blackboard.Set(KillerVar.BossFight, true);
        r.hearing.Deaf = true;
        r.FlashlightEyes.SetActive(true);
        r.health.Refill();
        r.health.Die = true;
    }

    /// <summary>If he is just settling into a hiding place, that would drag him back.</summary>
    IEnumerable<Wait> MoveTo(Transform place)
    {
        Tween.KillAll(r.transformMine);
        return r.navMeshAgent.Relocate(place);
    }
}
