namespace OrsoloClone;

/// <summary>Calls the enemy here from anywhere in the house.</summary>
public sealed class AlarmAlert : Component
{
    public void SendAlert() => MessagesOrsolo.AlarmAlertEvent?.Invoke(Transform);
}
