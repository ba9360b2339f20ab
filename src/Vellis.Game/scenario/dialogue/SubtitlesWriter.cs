namespace Global;

/// <summary>The subtitle box: remarks that the player pages through, and single lines that a graph puts up.</summary>
public sealed class SubtitlesWriter : CanvasScreen
{
    public UiText Subtitle = null!;

    /// <summary>Shown while a sequence waits for the player.</summary>
    public SceneObject? prompt;

    bool isRunning;
    Typewriter typewriter = null!;
    InputPlayer inputPlayer = null!;
    int subtitleIndex;
    string[] cachedSubtitleStrings = [];

    /// <summary>Whether a sequence has the controls.</summary>
    public bool IsPaging => subtitleIndex < cachedSubtitleStrings.Length;

    bool canvasActive
    {
        set
        {
            canvas.SetActive(value);
            prompt?.SetActive(value && IsPaging);
            Subtitle.Text = "";
            isRunning = value;
        }
    }

    public void StartSubtitle(string[] lines)
    {
        subtitleIndex = 0;
        cachedSubtitleStrings = lines;
        canvasActive = true;
        SwapMap(InputNames.Maps.Ui);
        ShowLine();
    }

    public void NextSubtitleInput()
    {
        // Under a single line the press belongs to whichever screen has the controls.
        if (!isRunning || !IsPaging)
            return;

        subtitleIndex++;
        ShowLine();
    }

    public void DisplayText(string text)
    {
        if (text != "")
        {
            canvasActive = true;
            typewriter.Type(text, Subtitle);
            return;
        }

        bool interrupted = IsPaging;
        subtitleIndex = cachedSubtitleStrings.Length;
        canvasActive = false;
        if (!interrupted)
            return;

        // The close view of an item just picked up waits for the end of these lines, which now never comes.
        Message.Items.Examine3dOffEvent?.Invoke();
        SwapMap(InputNames.Maps.Default);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        inputPlayer = InputPlayer.Main;
        typewriter = Require<Typewriter>();
    }

    protected override void OnEnable()
    {
        Message.Scenario.SubtitlesEvent += StartSubtitle;
        Message.Ui.DisplaySubtitleTextEvent += DisplayText;
        inputPlayer.On(InputNames.NextSubtitle, InputEdge.Pressed, NextSubtitleInput);
    }

    protected override void OnDisable()
    {
        Message.Scenario.SubtitlesEvent -= StartSubtitle;
        Message.Ui.DisplaySubtitleTextEvent -= DisplayText;
        inputPlayer.Off(InputNames.NextSubtitle, InputEdge.Pressed, NextSubtitleInput);
    }

    void ShowLine()
    {
        if (IsPaging)
        {
            typewriter.Type(cachedSubtitleStrings[subtitleIndex], Subtitle);
            return;
        }

        canvasActive = false;
        Message.Scenario.DialogueFinished?.Invoke();
        Message.Scenario.DialogueCanvasOff?.Invoke();
        SwapMap(InputNames.Maps.Default);
    }
}
