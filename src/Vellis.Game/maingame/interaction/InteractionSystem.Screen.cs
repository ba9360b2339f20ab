/*
 * Writes each prompt and progress value to both the VHS and the PSX set, so that VideoMode only
 * has to choose which canvas is shown. A document opens by storing its page and entering the
 * ReadDocument state, whose enter and exit methods swap the prompts for the document view and keep
 * the player in the Cutscene state meanwhile. Releasing MenuOn returns to CanInteract.
 */
namespace OrsoloClone;

// The prompts, the progress bar and the document view. There are two sets of prompts, one for each look of the picture.
public sealed partial class InteractionSystem
{
    const float ReadingSharpness = 2.5f;
    const float UsualSharpness = 1.05f;

    // The prompt is set every frame, from a handful of texts.
    readonly Dictionary<string, string> capitals = [];
    SceneObject canvas = null!;
    Sprite document = null!;

    public SceneObject canvasVhs = null!;
    public SceneObject canvasPsx = null!;
    public UiText interactionTextVhs = null!;
    public UiText interactionTextPsx = null!;
    public UiText examineTextVHS = null!;
    public UiText examineTextPsx = null!;
    public UiSlider sliderUiVhs = null!;
    public UiSlider sliderUiPsx = null!;
    public SceneObject documentCanvas = null!;
    public UiImage documentImageUi = null!;
    public SoundSource turnPageAudio = null!;
    public AnalogTv? crtEffect;

    [Runtime]
    public string interactionText
    {
        get => interactionTextVhs.Text;
        // The VHS text gets the capitals and the PSX text the plain wording, so reading the
        // property gives translated capitals and not the string that was set.
        set => (interactionTextVhs.Text, interactionTextPsx.Text) = Wordings(value);
    }

    [Runtime]
    public string UiExamineText
    {
        get => examineTextVHS.Text;
        set => (examineTextVHS.Text, examineTextPsx.Text) = Wordings(value);
    }

    public void UiCanvasToggle(bool shown) => canvas.SetActive(shown);

    /// <summary>
    /// Both canvases are left hidden; the chosen one appears at the next UiCanvasToggle(true), such
    /// as the one in CanInteract_Enter.
    /// </summary>
    public void VideoMode(bool psx)
    {
        canvasVhs.SetActive(false);
        canvasPsx.SetActive(false);
        canvas = psx ? canvasPsx : canvasVhs;
    }

    public void ReadDocument(Sprite page)
    {
        // Stored before the change of state, because ReadDocument_Enter reads it.
        document = page;
        Fsm.Change(States.ReadDocument);
    }

    public void ExitDocument() => Fsm.Change(States.CanInteract);

    (string Capitals, string Plain) Wordings(string prompt)
    {
        var text = LanguageManager.Translate(prompt);
        // Keyed by the translated text, so a change of language adds entries and does not bring
        // back old wording.
        return (capitals.TryGetValue(text, out var known) ? known : capitals[text] = text.ToUpperInvariant(), text);
    }

    void SetPrompt(string text) => interactionText = text;

    void SetSliders(float progress) => sliderUiVhs.Value = sliderUiPsx.Value = progress;

    void ShowSliders(bool shown)
    {
        sliderUiVhs.SceneObject.SetActive(shown);
        sliderUiPsx.SceneObject.SetActive(shown);
    }

    void ReadDocument_Enter()
    {
        r.playerStates.ChangeState(PlayerStates.States.Cutscene);
        UiCanvasToggle(false);
        documentCanvas.SetActive(true);
        documentImageUi.Sprite = document;
        crtEffect?.LumaSharpen = ReadingSharpness;
        turnPageAudio.Play();
        inputPlayer.On(InputNames.MenuOn, InputEdge.Released, ExitDocument);

        if (documentCanvas.Transform.Find("Text")?.Get<UiText>() is not { } text)
            return;

        // The last part of the asset name makes the key for both the achievement and the text:
        // "notes/attic" gives "letter_note_attic".
        var key = "letter_note_" + Path.GetFileName(document.Texture.AssetName);
        ConsoleAchievements.SetAchievement(key);
        var hasText = LanguageManager.has_Localization(key);
        // A page without a text of its own empties the field, or the words of the page read before
        // would still show.
        text.Text = hasText ? LanguageManager.GetLocalization(key) : "";
        documentCanvas.Transform.Find("Fade")?.SceneObject.SetActive(hasText);
    }

    void ReadDocument_Exit()
    {
        inputPlayer.Off(InputNames.MenuOn, InputEdge.Released, ExitDocument);
        UiCanvasToggle(true);
        crtEffect?.LumaSharpen = UsualSharpness;
        documentCanvas.SetActive(false);
        r.playerStates.ChangeState(PlayerStates.States.Normal);
    }
}
