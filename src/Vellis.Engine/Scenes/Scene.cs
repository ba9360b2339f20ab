namespace Vellis.Engine;

/// <summary>The objects that came from one scene file, and those made in it since.</summary>
public sealed class Scene
{
    internal readonly List<Transform> RootList = [];

    internal readonly HashSet<Texture> NamedPictures = [];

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

    /// <summary>
    /// Every picture that its content names, directly or through the assets it names, shown from the start or not (a
    /// logo that comes later, a sprite that a component swaps in): a host has them ready before they are first wanted.
    /// </summary>
    public IReadOnlyCollection<Texture> Pictures => NamedPictures;

    internal SceneObject[] RootObjects() => [.. RootList.Select(root => root.SceneObject)];
}
