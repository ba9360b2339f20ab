/// <summary>Somebody to talk to; lines flagged as the agent's carry this name.</summary>
public sealed class NpcDialogueTreeScenario : DialogueTreeScenario
{
    /// <summary>Free for the tree to keep the conversation's progress in.</summary>
    public int State;

    public string name = "";

    protected override void Answer() => Message.Scenario.NpcDialogueTreeStartEvent?.Invoke(dialogueTree, name);
}
