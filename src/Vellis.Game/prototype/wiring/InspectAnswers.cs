/*
 * Connects the player's inspections to the inventory, the document reader and the spoken line
 * through static events, subscribed only while enabled. Take handles pickups, Read passes
 * documents on, and RefuseUnlessScenario answers a used item that no scenario will judge.
 * Alongside them, the Prompting routine keeps switching the prompt on or off.
 */
using ItemOld;
using Scenario;

namespace Manager;

/// <summary>Takes inspected items into the inventory, opens inspected documents, and marks what is in reach.</summary>
public sealed class InspectAnswers : Component
{
    const float LineSeconds = 2.5f;
    const float SearchSeconds = 0.15f;

    [Nearest] public mReferences r = null!;
    public PlayerNew.Inspect inspect = null!;
    public SceneObject prompt = null!;
    public SoundSource takeSound = null!;

    protected override void OnEnable()
    {
        ItemPickupInspect.ItemInspectedEvent += Take;
        sDocumentInspect.DocumentInspectEvent += Read;
        PlayerNew.Inspect.ItemInspectEvent += RefuseUnlessScenario;
        StartRoutine(Prompting());
    }

    protected override void OnDisable()
    {
        ItemPickupInspect.ItemInspectedEvent -= Take;
        sDocumentInspect.DocumentInspectEvent -= Read;
        PlayerNew.Inspect.ItemInspectEvent -= RefuseUnlessScenario;
        StopRoutines();
    }

    static void Read(Data.Document document) => Message.Scenario.ReadDocumentEvent?.Invoke(document);

    void Take(ItemMain item, int amount, SceneObject pickup)
    {
        // The inventory's answer decides the rest: a refused item stays in the level and can be
        // inspected again.
        bool taken = r.inventory.r.items.AddItem(item, amount);
        string advice = item.Equipable ? " I can equip it from my items." : "";
        DialogueTrigger.SpeakEvent?.Invoke(taken ? $"Took the {item.Name}.{advice}" : "I can't carry any more.", LineSeconds);
        if (!taken)
            return;

        // Kept, unseen: the slot refers to the item's components.
        pickup.SetActive(false);
        takeSound.Play();
    }

    void RefuseUnlessScenario(SceneObject inspected, ItemMain item)
    {
        // A ScenarioMain sits below the object it answers for and raises its own refusal, so a
        // second one is avoided here.
        if (inspected.GetInChildren<ScenarioMain>() is null)
            r.inventory.r.items.CantUseItem();
    }

    IEnumerator<Wait> Prompting()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SearchSeconds);
            bool free = InputPlayer.Main.IsMapEnabled(InputPlayer.StartMap) && !inspect.r.aiming.Aim;
            // The && skips the search for an object while the player is aiming or the start map is
            // off.
            prompt.SetActive(free && inspect.InspectEnvironment() is not null);
        }
    }
}
