namespace MenuOld;

/// <summary>Asks before a new game, a load, quitting or a change of video settings.</summary>
public sealed class Confirm : Component
{
    public static Action? NewGameEvent;

    /// <summary>The callback hears whether a save was loaded.</summary>
    public static Action<Action<bool>>? LoadGameEvent;

    public static Action? QuitGameEvent;

    static readonly string[] ConfirmDescriptionStrings =
        ["Start a new game", "Load your last game", "Eject the tape", "This will change all video settings"];

    [Nearest] public uReferences r = null!;
    public SceneObject ConfirmPanel = null!;
    public UiText ConfirmDescriptionText = null!;

    // A load that found nothing leaves one thing to do: go back. Without these the panel would still offer YES.
    public SceneObject? ConfirmYes;
    public UiText? ConfirmNoText;

    ConfirmMode currentlyConfirming;

    public void ConfirmOn(ConfirmMode newConfirm)
    {
        currentlyConfirming = newConfirm;
        ConfirmDescriptionText.Text = ConfirmDescriptionStrings[(int)newConfirm];
        OfferAnswers(true);
        ShowPanel(true);
    }

    public void ConfirmChoice(bool yesNo)
    {
        if (!yesNo)
        {
            ShowPanel(false);
            return;
        }

        switch (currentlyConfirming)
        {
            case ConfirmMode.NewGame:
                Log.Info("New");
                NewGameEvent?.Invoke();
                break;
            case ConfirmMode.Load:
                LoadGameEvent?.Invoke(ReportLoad);
                break;
            case ConfirmMode.Quit:
                QuitGameEvent?.Invoke();
                break;
            case ConfirmMode.VideoQuality:
                Log.Info("Change Video Quality");
                break;
        }
    }

    void ShowPanel(bool shown)
    {
        ConfirmPanel.SetActive(shown);
        r.selection.SelectButton();
    }

    void ReportLoad(bool loaded)
    {
        if (loaded)
            return;

        ConfirmDescriptionText.Text = "NO VALID SAVE DATA";
        OfferAnswers(false);
        r.selection.SelectButton();
    }

    void OfferAnswers(bool both)
    {
        ConfirmYes?.SetActive(both);
        ConfirmNoText?.Text = both ? "NO" : "BACK";
    }
}
