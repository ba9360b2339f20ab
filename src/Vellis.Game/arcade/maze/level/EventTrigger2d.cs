/// <summary>Raises a scene event whenever the maze's player walks in.</summary>
public sealed class EventTrigger2d : KeshTrigger
{
    public SceneEvent TriggerEnterEvent = new();

    protected override void OnPlayerEnter() => TriggerEnterEvent.Invoke();
}
