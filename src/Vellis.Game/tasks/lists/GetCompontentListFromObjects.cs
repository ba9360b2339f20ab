namespace GraphActions;

/// <summary>Saves each object's component of one class, or null where it has none.</summary>
public sealed class GetCompontentListFromObjects<T> : ActionTask where T : SceneMember
{
    public Param<List<SceneObject>> enterList = new();
    public Param<List<T?>> saveAs = new();

    public override string Info => $"Get {typeof(T).Name} as {saveAs}";

    protected override void OnExecute()
    {
        var convertedList = enterList.Value.ConvertAll(entry => entry.Exists() ? (T?)entry.Get(typeof(T)) : null);
        saveAs.Value = convertedList;
        End();
    }
}
