namespace SantaGame;

/// <summary>A mineral's cut-scene. It runs once, shortly after the first dialogue to end since the mineral was found.</summary>
public sealed class MineralsCutscenes : Component
{
    const float StartDelay = 1;

    public ItemData itemMine = null!;

    bool waitingToStart;
    int state;
    DialogueTreeScenario scenario = null!;

    public bool finished { get; private set; }

    /// <summary>How many minerals had been found with this one.</summary>
    public int GetState() => state;

    protected override void OnEnable()
    {
        MineralsCounter.MineralCutsceneEvent += CheckPickup;
        Message.Scenario.DialogueFinished += StartCutsceneDelayed;
    }

    protected override void OnDisable()
    {
        MineralsCounter.MineralCutsceneEvent -= CheckPickup;
        Message.Scenario.DialogueFinished -= StartCutsceneDelayed;
    }

    protected override void OnStart() => scenario = SceneObject.Require<DialogueTreeScenario>();

    void CheckPickup(ItemData mineral, int count)
    {
        if (mineral == itemMine && !finished)
            (waitingToStart, state) = (true, count);
    }

    void StartCutsceneDelayed()
    {
        if (waitingToStart && !finished)
            Scheduler.After(StartDelay, StartCutscene, this);
    }

    void StartCutscene()
    {
        if (finished)
            return;

        scenario.Inspected(Transform);
        waitingToStart = false;
        finished = true;
    }
}
