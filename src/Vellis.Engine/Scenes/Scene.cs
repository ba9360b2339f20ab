namespace Vellis.Engine;

/// <summary>The objects that came from one scene file, and those made in it since.</summary>
public sealed class Scene
{
    internal readonly List<Transform> RootList = [];

    internal Scene(string name, bool isLoaded = false)
    {
        Name = name;
        IsLoaded = isLoaded;
    }

    public string Name { get; }

    /// <summary>Its place in the list of content/project.yaml, or -1.</summary>
    public int BuildIndex => Array.IndexOf(Project.Current.Scenes, Name);

    /// <summary>Objects can be active only in a loaded scene.</summary>
    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Transform> Roots => RootList;

    internal SceneObject[] RootObjects() => [.. RootList.Select(root => root.SceneObject)];
}
