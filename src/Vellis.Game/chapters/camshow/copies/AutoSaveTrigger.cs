/// <summary>Sets where the contestant and the killer come back after a death.</summary>
public sealed class AutoSaveTrigger : Component
{
    public Transform respawnPt = null!;
    public Transform? killerRespawnPt;

    protected override void OnTriggerEnter(Collider other)
    {
        Chance.Reseed();
        if (other.HasTag(Tags.Player))
            Message.Tamsk.AutoSaveEvent?.Invoke(respawnPt, killerRespawnPt);
    }
}
