using OrsoloClone;

namespace Fps.DialogueSystem;

/// <summary>Offers answers and frees the pointer. It runs until the graph stops it, on a <see cref="CheckDialogueChoice"/>.</summary>
public sealed class Choice : ActionTask
{
    public Param<string> CharacterName = "";
    public string statement = "";
    public List<string> Choices = [];

    public override string Info => $"<b>CHOICE</b><i>' {statement} '</i>\n<b>0.</b> {Label(0)}\n<b>1.</b> {Label(1)}"
        + (Choices.Count > 2 ? $"\n   <b>2.</b> {Choices[2]}" : "");

    protected override void OnExecute()
    {
        Message.FpsDialogue.ChoiceDialogueEvent?.Invoke(CharacterName.Value, statement, Choices);
        MessagesOrsolo.MouseLockToggleEvent?.Invoke(false);
    }

    protected override void OnStop() => MessagesOrsolo.MouseLockToggleEvent?.Invoke(true);

    string Label(int index) => Choices.ElementAtOrDefault(index) ?? "null";
}
