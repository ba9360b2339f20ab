using Global;

namespace Vellis.Dev;

// Dialogue, documents, the inventory, the pause menu and the retry screen.
public partial class ThirdPersonPlayer
{
    public SubtitlesWriter Subtitles => Find<SubtitlesWriter>();

    /// <summary>What the subtitles or the dialogue box say at this moment.</summary>
    public string Line => Subtitles.IsShown ? Subtitles.Subtitle.Text : DialogueBox.subtitleText.Text;

    public bool IsAskedToRetry => Find<Retry>().yesButton.IsActive;

    public void UntilLine(string words, float seconds = 6) => Until($"a line says \"{words}\"", () => Line.Contains(words), seconds);

    /// <summary>Goes to an item and picks it up.</summary>
    public void Take(string item, Action? whileShown = null)
    {
        Inspect(item);
        Answer("Yes");
        UntilLine("You got");
        whileShown?.Invoke();
        Listen();
        Expect($"{item} is carried", Carries(item));
    }

    /// <summary>Goes to a document and reads it.</summary>
    public void Read(string document, Action? onEachPage = null)
    {
        Inspect(document);
        Answer("Yes");
        ReadOpenDocument(onEachPage);
    }

    /// <summary>Opens the inventory if need be, and brings up the action menu of a carried item.</summary>
    public void SelectItem(string item)
    {
        CloseInventory();
        Tap(InputNames.InventoryUiOn);
        int slot = R.Inventory!.Items.FindIndex(carried => carried.SceneObject.Name == item);
        Expect($"{item} is carried", slot >= 0);
        Press($"Slot {slot}");
        Wait(0.3f);
    }

    public void CloseInventory()
    {
        if (Find<InventoryUi>().IsShown)
            Tap(Key.Tab, PadButton.Y);
    }

    /// <summary>Presses the item's first action, whatever it is called. A puzzle's dialogue is left open.</summary>
    public void UseItem(string item) => Act(item, "Use");

    public void DropItem(string item) => Act(item, "Drop");

    public void ExamineItem(string item, Action? whileShown = null)
    {
        SelectItem(item);
        Press("Examine");
        Wait(1.5f);
        whileShown?.Invoke();
        Press("Stop examining");
        CloseInventory();
    }

    /// <summary>Pauses, opens "Open options", "Open controls" or "Open quality", does something there, and resumes.</summary>
    public void InPauseMenu(string page, Action there)
    {
        Tap(InputNames.MenuOn);
        Press(page);
        there();
        Back();
        Press("Resume");
    }

    public void ChangeOption(string page, string option) => InPauseMenu(page, () => Press(option));

    /// <summary>Sits out the death scene and says yes.</summary>
    public void Retry(Action? whileAsked = null)
    {
        Until("the retry question is put", () => IsAskedToRetry, seconds: 30);
        whileAsked?.Invoke();
        Press("Retry");
        Until("the controls are back", () => HasControl, seconds: 3);
    }

    void Act(string item, string action)
    {
        SelectItem(item);
        Press(action);
        CloseInventory();
    }
}
