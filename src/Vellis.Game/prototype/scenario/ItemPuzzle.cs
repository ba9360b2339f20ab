namespace Scenario;

/// <summary>The items that the <see cref="ScenarioMain"/> beside it accepts.</summary>
public sealed class ItemPuzzle : Component
{
    public RequiredItems[] RequiredItems = [];
}

/// <summary>An accepted item, and the state that it sets.</summary>
public sealed class RequiredItems
{
    public ItemOld.ItemMain ItemMine = null!;
    public int StateChange;
}
