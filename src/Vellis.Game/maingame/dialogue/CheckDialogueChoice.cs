namespace Fps.DialogueSystem;

/// <summary>Holds once for each time that its answer is chosen.</summary>
public sealed class CheckDialogueChoice : ConditionTask<Transform>
{
    bool solved;

    public Param<int> ChoiceNumber = new();

    public override string Info => $"Choice <b>{ChoiceNumber}</b>";

    protected override string? OnInit()
    {
        Message.FpsDialogue.ChoiceMadeEvent += Hear;
        return null;
    }

    protected override void OnRelease() => Message.FpsDialogue.ChoiceMadeEvent -= Hear;

    // An answer to some other question does not count for this one.
    protected override void OnEnable() => solved = false;

    protected override bool OnCheck()
    {
        (var wasChosen, solved) = (solved, false);
        return wasChosen;
    }

    void Hear(int choice) => solved |= choice == ChoiceNumber.Value;
}
