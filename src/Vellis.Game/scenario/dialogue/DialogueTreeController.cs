/*
 * Runs the dialogue box around a DialogueTree. Scene events start or stop a tree, and the tree's
 * static events ask for lines and choices to be shown. StartDialogue opens the box and starts the
 * graph, and Finished closes it and returns the default controls after a successful end. In
 * between, NextSubtitleInput continues lines and ChoiceClicked answers choices. Both do nothing
 * while canvasActive is false, and lines also wait while makingChoice, which is read off the
 * buttons and has no field, is true.
 */
namespace Dialogue;

/// <summary>The dialogue box. It answers every running dialogue tree, so a scene has only one.</summary>
public sealed partial class DialogueTreeController : CanvasScreen
{
    public string playerName = "";
    public UiText subtitleText = null!;
    /// <summary>
    /// Paired by index with choiceButtons, and needs at least as many entries, since only the
    /// buttons are counted before a choice is written.
    /// </summary>
    public List<UiText> choicesText = [];
    public List<SceneObject> choiceButtons = [];
    public Character[] characters = [];

    /// <summary>Shown while a line waits for the player.</summary>
    public SceneObject? prompt;

    /// <summary>Shown while a choice does.</summary>
    public SceneObject? choicePrompt;

    DialogueTree? dialogueTree;
    ChoiceRequest? cachedChoiceInfo;
    Typewriter typewriter = null!;
    InputPlayer inputPlayer = null!;
    string agentName = "";
    bool canvasActive;

    /// <summary>
    /// Opening and closing alike empty the text and hide the choices, so the box never opens on the
    /// remains of an earlier tree.
    /// </summary>
    [Runtime]
    public bool CanvasActive
    {
        get => canvasActive;
        set
        {
            canvas.SetActive(value);
            subtitleText.Text = "";
            makingChoice = false;
            canvasActive = value;
        }
    }

    [Runtime]
    public bool makingChoice
    {
        // Any button: a tree may leave out its first option once it has been taken.
        get => choiceButtons.Exists(button => button.IsActiveSelf);
        // Setting true shows only the prompt; the getter turns true once OnMultipleChoiceRequest
        // has switched a button on. Setting false hides the prompt, the texts and the buttons
        // together.
        set
        {
            choicePrompt?.SetActive(value);
            if (value)
                return;

            choicesText.ForEach(text => text.Text = "");
            choiceButtons.ForEach(button => button.SetActive(false));
        }
    }

    public void StartDialogue(DialogueTree tree)
    {
        dialogueTree = tree;
        // Opened before the graph starts, because OnSubtitlesRequest drops a statement that comes
        // while the canvas is inactive.
        CanvasActive = true;
        SwapMap(InputNames.Maps.Ui);
        tree.StartGraph(Finished);
    }

    public void StartDialogueNpc(DialogueTree tree, string name)
    {
        agentName = name;
        StartDialogue(tree);
    }

    public void StopDialogue(bool canvasOn, bool gameControls)
    {
        // With no tree running, neither the canvas nor the controls are touched, whatever the
        // arguments say.
        if (dialogueTree is not { IsRunning: true })
            return;

        // Ends the line before the tree, so that no timer, clip or typing is left to continue a
        // statement of a stopped tree.
        EndLine();
        dialogueTree.Stop(false);
        CanvasActive = canvasOn;
        if (gameControls)
            SwapMap(InputNames.Maps.Default);
    }

    public void CanvasOff() => CanvasActive = false;

    public void SubtitleClear() => typewriter.Type("", subtitleText);

    public void OnMultipleChoiceRequest(ChoiceRequest request)
    {
        makingChoice = true;
        SceneObject? first = null;
        // The index is the option's own number, not its place in this loop. If options 1 and 2 are
        // offered, button 0 stays hidden, buttons 1 and 2 show, and button 1 is handed to SwapMap
        // as the first.
        foreach (var (statement, index) in request.Options)
        {
            if (index >= choiceButtons.Count)
            {
                Log.Warning($"No button is left for the choice \"{statement.Text}\"");
                continue;
            }

            choiceButtons[index].SetActive(true);
            choicesText[index].Text = statement.Text;
            first ??= choiceButtons[index];
        }

        cachedChoiceInfo = request;
        SwapMap(InputNames.Maps.Ui, first);
    }

    public void ChoiceClicked(int choice)
    {
        if (!canvasActive)
            return;

        // Done before the answer, so that a line or choice that follows within Select can set its
        // own map and keep it.
        SwapMap(InputNames.Maps.Off);

        // Cleared first: the tree may offer its next choice within the answer.
        makingChoice = false;
        cachedChoiceInfo?.Select(choice);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        inputPlayer = InputPlayer.Main;
        typewriter = Require<Typewriter>();
    }

    protected override void OnEnable()
    {
        Message.Scenario.DialogueTreeStartEvent += StartDialogue;
        Message.Scenario.NpcDialogueTreeStartEvent += StartDialogueNpc;
        Message.Scenario.DialogueTreeStopEvent += StopDialogue;
        Message.Scenario.DialogueCanvasOff += CanvasOff;
        Message.Scenario.SubtitleClearDialogueTreeEvent += SubtitleClear;
        DialogueTree.StatementMade += OnSubtitlesRequest;
        DialogueTree.ChoiceOffered += OnMultipleChoiceRequest;
        inputPlayer.On(InputNames.NextSubtitle, InputEdge.Pressed, NextSubtitleInput);
    }

    protected override void OnDisable()
    {
        Message.Scenario.DialogueTreeStartEvent -= StartDialogue;
        Message.Scenario.NpcDialogueTreeStartEvent -= StartDialogueNpc;
        Message.Scenario.DialogueTreeStopEvent -= StopDialogue;
        Message.Scenario.DialogueCanvasOff -= CanvasOff;
        Message.Scenario.SubtitleClearDialogueTreeEvent -= SubtitleClear;
        DialogueTree.StatementMade -= OnSubtitlesRequest;
        DialogueTree.ChoiceOffered -= OnMultipleChoiceRequest;
        inputPlayer.Off(InputNames.NextSubtitle, InputEdge.Pressed, NextSubtitleInput);
    }

    protected override void OnStart()
    {
        // An opening dialogue may have begun earlier in this very frame.
        if (!canvasActive)
            CanvasActive = false;
    }

    void Finished(bool success)
    {
        // After an unsuccessful end the box, the controls and agentName stay as they are and
        // DialogueFinished isn't raised; StopDialogue decides on the canvas and controls itself.
        if (!success)
            return;

        EndLine();
        CanvasActive = false;
        agentName = "";
        Message.Scenario.DialogueFinished?.Invoke();
        SwapMap(InputNames.Maps.Default);
    }

    /// <summary>A speaker with a name and a voice.</summary>
    public sealed class Character
    {
        public string Name = "";
        public SoundSource? AudioSource;
    }
}
