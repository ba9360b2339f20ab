/*
 * Drops missing entries from the list, sorts the rest by distance from the agent and lets the
 * subclass's Pick choose the one to save. The removal and the sort work in place on the list that
 * Transforms.Value returns, not on a copy made here.
 */
namespace GraphActions;

/// <summary>Sorts a list of transforms by their distance from the agent, nearest first, and saves one of them.</summary>
public abstract class TransformFromList : ActionTask<Transform>
{
    public Param<List<Transform>> Transforms = new();
    public Param<Transform?> SaveAs = new();

    protected abstract Transform Pick(List<Transform> sorted);

    protected override void OnExecute()
    {
        var list = Transforms.Value;
        list.RemoveAll(static entry => !entry.Exists());
        // Pick indexes the first or last element, which would throw on an empty list.
        if (list.Count == 0)
        {
            Fail($"{Transforms} is empty");
            return;
        }

        // Ascending order: distances 5, 2 and 9 become 2, 5, 9, so sorted[0] is the nearest and
        // sorted[^1] the farthest.
        list.Sort((a, b) => a.Position.Distance(Agent.Position).CompareTo(b.Position.Distance(Agent.Position)));
        SaveAs.Value = Pick(list);
        End();
    }
}

/// <summary>Saves the nearest.</summary>
public sealed class ClosestTransformFromList : TransformFromList
{
    public override string Info => $"Get closest transform {Transforms} to: <b>{AgentLabel}</b>";

    protected override Transform Pick(List<Transform> sorted)
    {
        Log.Info(sorted[0].Name);
        return sorted[0];
    }
}

/// <summary>Saves the farthest.</summary>
public sealed class FarthestTransformFromList : TransformFromList
{
    public override string Info => $"Get closest transform to: <b>{AgentLabel}</b>";

    protected override Transform Pick(List<Transform> sorted) => sorted[^1];
}
