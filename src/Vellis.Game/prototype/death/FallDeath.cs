/// <summary>The bottom of a fatal drop.</summary>
public sealed class FallDeath : PlayerTrigger
{
    public static Action? FallDeathEvent;

    protected override void PlayerEntered() => FallDeathEvent?.Invoke();
}
