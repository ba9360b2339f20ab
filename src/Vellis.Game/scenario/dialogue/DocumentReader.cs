/*
 * Shows the PagesMine of one document on a canvas that starts hidden. ReadDocument stores the
 * document, takes the controls for the UI and turns to page 0. The next and previous buttons also
 * go through TurnTo, which alone changes currentPage and brings the text, picture and buttons into
 * line with it. Exit hides the canvas, and returns the default controls only if asked to.
 */
namespace Global;

/// <summary>The reading screen: one page of a document at a time.</summary>
public sealed class DocumentReader : CanvasScreen
{
    public UiText DocumentTextDisplay = null!;
    public UiImage RawImageDisplay = null!;
    public SceneObject NextButton = null!;
    public SceneObject PreviousButton = null!;
    public SceneObject ExitButton = null!;
    public AudioSourceVariable TurnPageAudio = null!;

    Data.Document cachedDocument = null!;
    int currentPage;

    public void ReadDocument(Data.Document document)
    {
        SwapMap(InputNames.Maps.Ui);
        cachedDocument = document;
        canvas.SetActive(true);
        TurnTo(0);
    }

    public void NextButtonClick() => TurnTo(currentPage + 1);

    public void PreviousButtonClick() => TurnTo(currentPage - 1);

    public void ExitButtonClick() => Exit(gameControls: true);

    public void Exit(bool gameControls)
    {
        if (gameControls)
            SwapMap(InputNames.Maps.Default);
        canvas.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        canvas.SetActive(false);
    }

    protected override void OnEnable()
    {
        Message.Scenario.ReadDocumentEvent += ReadDocument;
        Message.Scenario.ReadDocumentOffEvent += Exit;
    }

    protected override void OnDisable()
    {
        Message.Scenario.ReadDocumentEvent -= ReadDocument;
        Message.Scenario.ReadDocumentOffEvent -= Exit;
    }

    /// <summary>
    /// Leaves the range to its callers: of three pages, 0 hides the previous button and 2 hides the
    /// next one. Page 0 must exist.
    /// </summary>
    void TurnTo(int number)
    {
        currentPage = number;
        var page = cachedDocument.PagesMine[number];
        DocumentTextDisplay.Text = page.Text;
        RawImageDisplay.Texture = page.Image;
        RawImageDisplay.Enabled = page.Image is not null;
        TurnPageAudio.Play();

        bool hasNext = number < cachedDocument.PagesMine.Length - 1;
        NextButton.SetActive(hasNext);
        PreviousButton.SetActive(number > 0);
        ExitButton.SetActive(true);
        // The last page hides NextButton, so the selection goes to ExitButton; a single page opens
        // that way.
        SelectButton(hasNext ? NextButton : ExitButton);
    }
}
