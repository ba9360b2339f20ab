/*
 * Counts examined items whose data is still in minerals, so that list is the record of what is
 * left to find. A match raises counter, shows it briefly on the canvas and may raise
 * MineralCutsceneEvent, which MineralsCutscenes listens for. The enemy's attack events keep
 * santaAttacking current, and that flag can hold the cut-scene event back.
 */
namespace SantaGame;

/// <summary>Counts each mineral when it is first examined, shows the count, and calls for the mineral's cut-scene.</summary>
public sealed class MineralsCounter : Component
{
    const int Total = 4;
    const float OldCountSeconds = 0.5f;
    const float NewCountSeconds = 2;

    public static Action<ItemData, int>? MineralCutsceneEvent;

    /// <summary>Those not yet found.</summary>
    public List<ItemData> minerals = [];

    SceneObject uiCanvas = null!;
    UiText uiText = null!;

    public int counter { get; private set; }
    public bool santaAttacking { get; private set; }

    protected override void OnEnable()
    {
        Message.Items.Examine3dEvent += CheckForMineral;
        Message.Enemy.AttackStartedEvent += Attacking;
        Message.Enemy.AttackStoppedEvent += NotAttacking;
    }

    protected override void OnDisable()
    {
        Message.Items.Examine3dEvent -= CheckForMineral;
        Message.Enemy.AttackStartedEvent -= Attacking;
        Message.Enemy.AttackStoppedEvent -= NotAttacking;
    }

    protected override void OnStart()
    {
        uiCanvas = GetInChildren<Canvas>(includeInactive: true)!.SceneObject;
        uiText = GetInChildren<UiText>(includeInactive: true)!;
        WriteCount();
        uiCanvas.SetActive(false);
    }

    void Attacking() => santaAttacking = true;

    void NotAttacking() => santaAttacking = false;

    void WriteCount() => uiText.Text = $"{counter}/{Total}";

    void CheckForMineral(Item item)
    {
        // Removing the entry makes a second look at the same mineral stop here. Duplicates go
        // together and count once.
        if (minerals.RemoveAll(mineral => mineral == item.Data) == 0)
            return;

        counter++;
        Scheduler.Run(Display(), this);
        // During an attack the first three finds raise no event, but the fourth does regardless.
        if (!santaAttacking || counter >= Total)
            MineralCutsceneEvent?.Invoke(item.Data, counter);
    }

    IEnumerator<Wait> Display()
    {
        // The text still holds the old count here: the first find shows 0/4 for half a second,
        // then 1/4 for two seconds.
        uiCanvas.SetActive(true);
        yield return Wait.Seconds(OldCountSeconds);
        WriteCount();
        yield return Wait.Seconds(NewCountSeconds);
        uiCanvas.SetActive(false);
    }
}
