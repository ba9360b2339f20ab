/*
 * Listens to the player's two static inspect events while enabled and reacts only when the
 * inspected object is its parent. A plain inspection runs the dialogue tree at once; an inspection
 * with an item first looks for a match in the ItemPuzzle, and a match changes the state before the
 * same tree runs. RunTree brackets each run with ScenarioEvent, so listeners can tell when a
 * dialogue begins and ends.
 */
using ItemOld;

namespace Scenario;

/// <summary>Runs a dialogue tree when its parent is inspected or given the right item, and keeps a state for the tree.</summary>
public sealed class ScenarioMain : Component
{
    /// <summary>True as a tree starts, false when it has finished.</summary>
    public static Action<bool>? ScenarioEvent;

    public static Action<ItemMain>? UsedItemSucessEvent;
    public static Action? CantUseItemEvent;

    public int StateCurrent;

    DialogueTree dialogueTree = null!;
    sHelpMethods? helpMethods;
    ItemPuzzle? itemPuzzle;
    SceneObject? parentMine;

    public void Inspected(SceneObject inspected)
    {
        if (inspected == parentMine)
            RunTree(_ => helpMethods?.CamSwitchEnd());
    }

    public void InspetedWithItem(SceneObject inspected, ItemMain item)
    {
        if (inspected != parentMine)
            return;

        // Matched by name, not by reference. A missing ItemPuzzle and a missing entry both end in
        // CantUseItemEvent, with the state untouched.
        if (itemPuzzle?.RequiredItems.FirstOrDefault(entry => entry.ItemMine.Name == item.Name) is not { } solution)
        {
            CantUseItemEvent?.Invoke();
            return;
        }

        // Set before the tree starts, so a tree that reads GetState already sees the new value.
        StateCurrent = solution.StateChange;
        UsedItemSucessEvent?.Invoke(item);
        RunTree(finished => Log.Info(finished.ToString()));
    }

    public void SetState(int state) => StateCurrent = state;

    public int GetState() => StateCurrent;

    public void DeactivateParent() => parentMine?.SetActive(false);

    protected override void OnCreate()
    {
        dialogueTree = Require<DialogueTree>();
        helpMethods = Get<sHelpMethods>();
        itemPuzzle = Get<ItemPuzzle>();
        parentMine = Transform.Parent?.SceneObject;
    }

    protected override void OnEnable()
    {
        PlayerNew.Inspect.InspectEvent += Inspected;
        PlayerNew.Inspect.ItemInspectEvent += InspetedWithItem;
    }

    protected override void OnDisable()
    {
        PlayerNew.Inspect.InspectEvent -= Inspected;
        PlayerNew.Inspect.ItemInspectEvent -= InspetedWithItem;
    }

    void RunTree(Action<bool> then)
    {
        ScenarioEvent?.Invoke(true);
        dialogueTree.StartGraph(finished =>
        {
            // Listeners hear of the end before the caller's own follow-up runs.
            ScenarioEvent?.Invoke(false);
            then(finished);
        });
    }
}
