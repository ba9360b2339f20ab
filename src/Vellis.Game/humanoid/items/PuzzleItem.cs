/// <summary>A key of some kind, to be used on the puzzle that the player is facing.</summary>
public sealed class PuzzleItem : Item
{
    public SceneEvent OnExamineEvent = new();

    public override void UsePressed() => Use(silentWithoutTarget: true);

    public override void UseFromInventoryMenu() => Use(silentWithoutTarget: false);

    public override void OnExamine() => OnExamineEvent.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        UseButtonUi = "USE";
    }

    static void Refuse() => Message.Scenario.SubtitlesEvent?.Invoke(["Can't use this here"]);

    /// <summary>
    /// With silentWithoutTarget, a press in the hand with nothing near does nothing, while the same
    /// use from the menu is refused aloud. Something near that is not a puzzle is refused either
    /// way.
    /// </summary>
    void Use(bool silentWithoutTarget)
    {
        // Without a listener the callback below would never run, so the refusal has to be given
        // here.
        if (Message.Scenario.CallbackClosestScenarioEvent is not { } askClosest)
        {
            Refuse();
            return;
        }

        askClosest(closest =>
        {
            if (closest is not null && closest.HasTag(Tags.ScenarioPuzzle))
                Message.Scenario.InspectWithItemEvent?.Invoke(closest, this);
            else if (closest is not null || !silentWithoutTarget)
                Refuse();
        });
    }
}
