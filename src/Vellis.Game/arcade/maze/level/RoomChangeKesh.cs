/// <summary>Has a room shown when the player walks in.</summary>
public sealed class RoomChangeKesh : KeshTrigger
{
    public int roomNext;

    public static event Action<int>? RoomChangeEvent;

    protected override void OnPlayerEnter() => RoomChangeEvent?.Invoke(roomNext);
}
