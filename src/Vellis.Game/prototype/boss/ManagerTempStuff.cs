/// <summary>Leaves a ragdoll where the killer died.</summary>
public sealed class ManagerTempStuff : Component
{
    public Template KillerRagdoll = null!;

    public void SpawnKillerRagdoll(Transform spawnPt) => StartRoutine(SpawnOnceHeIsGone(spawnPt));

    protected override void OnEnable() => AgentOld.aHealth.KillerDeadEvent += SpawnKillerRagdoll;

    protected override void OnDisable() => AgentOld.aHealth.KillerDeadEvent -= SpawnKillerRagdoll;

    IEnumerator<Wait> SpawnOnceHeIsGone(Transform spawnPt)
    {
        // The death event is raised just before the killer is switched off, so a frame's wait
        // keeps body and ragdoll from standing in one place. The transform is read only
        // afterwards.
        yield return Wait.Frame;
        KillerRagdoll.Spawn(spawnPt.Position, spawnPt.Rotation);
    }
}
