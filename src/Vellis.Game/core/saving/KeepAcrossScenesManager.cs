/// <summary>Keeps objects across scenes until a scene that holds this component lets them all go.</summary>
public sealed class KeepAcrossScenesManager : Component
{
    static readonly List<SceneObject> Kept = [];

    public static void Add(SceneObject kept)
    {
        kept.KeepAcrossScenes();
        Kept.Add(kept);
    }

    public static void Clear()
    {
        foreach (SceneObject kept in Kept.Where(kept => kept.Exists()))
            kept.Destroy();

        Kept.Clear();
    }

    protected override void OnCreate() => Clear();
}
