namespace GraphActions;

/// <summary>Ends at once; after a delay one object of the list is active and the others are not.</summary>
public sealed class ActivateObjectList : ActionTask
{
    public Param<List<Transform>> List = new();
    public Param<int> ActivateAtIndex = 0;
    public Param<float> Delay = 0;

    public override string Info => $"<b>{List}</b> Activate: {ActivateAtIndex}";

    protected override void OnExecute()
    {
        Scheduler.After(Delay.Value, Switch, this);
        End();
    }

    void Switch()
    {
        if (List.Value.ElementAtOrDefault(ActivateAtIndex.Value) is not { IsDestroyed: false } chosen)
        {
            Log.Error($"{List} has no object at {ActivateAtIndex.Value}", this);
            return;
        }

        foreach (var entry in List.Value.Where(entry => entry.Exists()))
            entry.SceneObject.SetActive(false);
        chosen.SceneObject.SetActive(true);
    }
}
