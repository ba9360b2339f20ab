/// <summary>Swaps the killer for his corpse.</summary>
public sealed class KillerDeath : Component
{
    public Transform killer = null!;
    public Template killerCorpseTemplate = null!;
    public SceneEvent OnDeadEvent = new();

    public void Dead()
    {
        // The corpse takes the killer's pose before the despawn event goes out, as its listeners
        // could move or remove him.
        killerCorpseTemplate.Spawn(killer.Position, killer.Rotation);
        Message.Enemy.DespawnEvent?.Invoke();
        OnDeadEvent.Invoke();
    }
}
