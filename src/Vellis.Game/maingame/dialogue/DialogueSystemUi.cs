/*
 * Shows spoken lines and answers on one panel, driven by the dialogue events it hears while
 * enabled. A plain line goes to PrintDialogue; a question goes to ChoiceDisplay, which prints the
 * line first and then reveals a button for each answer. MakeChoice sends the picked number back
 * out as an event, which CheckDialogueChoice compares with its own.
 */
namespace Fps.DialogueSystem;

/// <summary>The main game's conversation panel. A name, line or choice that is a key of the language table is shown translated.</summary>
public sealed class DialogueSystemUi : Component
{
    const float ArrowDip = 10;
    const float DipSeconds = 0.25f;

    List<(UiButton Button, UiText Label)> choiceButtons = [];

    public SceneObject dialogueCanvas = null!;
    public UiText characterNameUi = null!;
    public UiText dialogueUi = null!;
    public Transform arrow = null!;
    [Nearest] public Typewriter typewriter = null!;

    public void MakeChoice(int choice) => Message.FpsDialogue.ChoiceMadeEvent?.Invoke(choice);

    public void PrintDialogue(string speaker, string line)
    {
        // Answers left from an earlier question are hidden here, so a plain line never shows them.
        dialogueUi.Text = "";
        foreach (var (button, label) in choiceButtons)
        {
            button.SceneObject.SetActive(false);
            label.Text = "";
        }

        dialogueCanvas.SetActive(true);
        characterNameUi.Text = LanguageManager.Translate(speaker);
        typewriter.Type(LanguageManager.Translate(line), dialogueUi);
    }

    public void ChoiceDisplay(string speaker, string line, List<string> choices)
    {
        // Has to come first, since it hides all the buttons that the loop then reveals.
        PrintDialogue(speaker, line);
        // Paired in order, stopping at the shorter list: two answers on three buttons leave the
        // third hidden.
        foreach (var ((button, label), choice) in choiceButtons.Zip(choices))
        {
            button.SceneObject.SetActive(true);
            label.Text = LanguageManager.Translate(choice);
        }
    }

    public void DialogueUiToggle(bool show) => dialogueCanvas.SetActive(show);

    protected override void OnCreate()
    {
        // Inactive buttons are included so that hidden ones are found too.
        choiceButtons = GetAllInChildren<UiButton>(includeInactive: true)
            .ConvertAll(button => (button, button.GetInChildren<UiText>(includeInactive: true)!));
        arrow.TweenLocalAxis(1, arrow.LocalPosition.Y - ArrowDip, DipSeconds).WithLoops(Tween.Forever, LoopMode.Yoyo);
    }

    protected override void OnEnable()
    {
        Message.FpsDialogue.SayDialogueEvent += PrintDialogue;
        Message.FpsDialogue.ChoiceDialogueEvent += ChoiceDisplay;
        Message.FpsDialogue.DialogueUiToggle += DialogueUiToggle;
    }

    protected override void OnDisable()
    {
        Message.FpsDialogue.SayDialogueEvent -= PrintDialogue;
        Message.FpsDialogue.ChoiceDialogueEvent -= ChoiceDisplay;
        Message.FpsDialogue.DialogueUiToggle -= DialogueUiToggle;
    }
}
