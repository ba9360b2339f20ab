/// <summary>Lets a scene event write a whole number into a graph's variable.</summary>
public sealed class BBintergerSet : Component
{
    public GraphOwner graphOwner = null!;
    public string varName = "";
    public int newValue;

    public void SetInt(int newValue)
    {
        // Kept in the field, so that a later SetInt without an argument writes the same number
        // again.
        this.newValue = newValue;
        SetInt();
    }

    public void SetInt()
    {
        if (graphOwner.Get<GraphOwner>()?.Blackboard is not { } blackboard)
            Log.Error($"no blackboard on {graphOwner.SceneObject.Name}");
        else if (blackboard.Find<int>(varName) is { } variable)
            variable.Value = newValue;
        else
            Log.Error($"Doesn't have {varName} var");
    }
}
