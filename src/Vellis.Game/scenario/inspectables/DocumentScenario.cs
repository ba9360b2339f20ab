/// <summary>Offers a document to read.</summary>
public sealed class DocumentScenario : InspectableScenario
{
    [Nearest] public Data.Document Document = null!;

    protected override void Answer() => Message.Scenario.DocumentDialogueEvent?.Invoke(Document);
}
