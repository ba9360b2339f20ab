namespace ItemOld;

/// <summary>An item that is tried on whatever the player faces.</summary>
public sealed class PuzzleItem : Component
{
    public static Action<ItemMain>? UsePuzzleItemEvent;

    public void Use() => UsePuzzleItemEvent?.Invoke(Require<ItemMain>());
}
