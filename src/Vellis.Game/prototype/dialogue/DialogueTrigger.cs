/// <summary>Has the player say a line each time she walks in.</summary>
public sealed class DialogueTrigger : PlayerTrigger
{
    /// <summary>The line, and the seconds it stays.</summary>
    public static Action<string, float>? SpeakEvent;

    public string TextMine = "";
    public float TimeMine;

    protected override void PlayerEntered() => SpeakEvent?.Invoke(TextMine, TimeMine);
}
