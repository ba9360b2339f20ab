/// <summary>Offers the item on its own object.</summary>
public sealed class ItemPickupScenario : InspectableScenario
{
    Item item = null!;

    protected override void OnCreate() => item = Require<Item>();

    protected override void Answer() => Message.Scenario.ItemPickupDialogueEvent?.Invoke(item);
}
