/*
 * Shows an item's picture at once while the shared typewriter writes out its description; the
 * panel is hidden at the start and stays up until ExamineOff.
 */
namespace InventoryOld;

/// <summary>The panel with an item's picture and description.</summary>
public sealed class inExamine : Component
{
    [Nearest] public inReferences r = null!;
    public SceneObject ExaminePanel = null!;
    public UiText DisplayText = null!;
    public UiImage DisplayImage = null!;

    public void ExamineOn(string text, Sprite? sprite)
    {
        ExaminePanel.SetActive(true);
        DisplayImage.Sprite = sprite;
        r.typewriter.Type(text, DisplayText);
    }

    public void ExamineOff() => ExaminePanel.SetActive(false);

    protected override void OnStart() => ExamineOff();
}
