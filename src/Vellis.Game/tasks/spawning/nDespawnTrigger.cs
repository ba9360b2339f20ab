/// <summary>Sends the enemy away.</summary>
public sealed class nDespawnTrigger : Component, ITriggerable
{
    public void Trigger()
    {
        Log.Info(SceneObject.Name);
        // Without subscribers the event is null and nothing is sent.
        Message.Enemy.DespawnEvent?.Invoke();
    }
}
