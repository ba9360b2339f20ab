/// <summary>The way out of a maze. The manager decides whether it lets the player through.</summary>
public sealed class KeshExit : KeshTrigger
{
    public bool needKey = true;

    public static event Action? ExitLevelEvent;
    public static event Action? NoKeysExitEvent;

    protected override void OnPlayerEnter() => (needKey ? ExitLevelEvent : NoKeysExitEvent)?.Invoke();
}
