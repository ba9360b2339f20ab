/// <summary>Sends the enemy away when the player enters.</summary>
public sealed class DespawnTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info(SceneObject.Name);
        if (other.HasTag(Tags.Player))
            Message.Enemy.DespawnEvent?.Invoke();
    }
}
