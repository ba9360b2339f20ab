namespace Fps.DialogueSystem;

/// <summary>Puts a line on the conversation panel. What ends it is up to the subclass.</summary>
public abstract class SayTask : ActionTask
{
    const int ExcerptLength = 30;

    public Param<string> CharacterName = "";
    public string statement = "This is a dialogue text...";

    protected string Excerpt => statement.Length > ExcerptLength ? statement[..ExcerptLength] + "..." : statement;

    protected override void OnExecute() => Message.FpsDialogue.SayDialogueEvent?.Invoke(CharacterName.Value, statement);
}
