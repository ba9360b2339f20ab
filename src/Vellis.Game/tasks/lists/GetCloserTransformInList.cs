namespace GraphActions;

/// <summary>Saves the transform nearest to the agent, the first on a tie, and leaves the list as it is.</summary>
public sealed class GetCloserTransformInList : ActionTask<Transform>
{
    public Param<List<Transform>> list = new();
    public Param<Transform?> saveAs = new();

    public override string Info => $"Get Closer from '{list}' as {saveAs}";

    protected override void OnExecute()
    {
        var closest = list.Value.Where(entry => entry.Exists()).MinBy(entry => entry.Position.Distance(Agent.Position));
        if (closest != null)
            saveAs.Value = closest;
        End(closest != null);
    }
}
