/// <summary>Plays the dialogue tree on its own object when inspected.</summary>
public class DialogueTreeScenario : InspectableScenario
{
    protected DialogueTree dialogueTree = null!;

    protected override void OnCreate() => dialogueTree = Require<DialogueTree>();

    protected override void Answer() => Message.Scenario.DialogueTreeStartEvent?.Invoke(dialogueTree);
}
