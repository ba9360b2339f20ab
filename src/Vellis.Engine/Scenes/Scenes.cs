namespace Vellis.Engine;

/// <summary>The loaded scenes. Loads and unloads take effect at the end of the frame.</summary>
public static class Scenes
{
    static readonly List<Scene> loaded = [];
    static readonly List<SceneLoad> loads = [];
    static readonly List<Scene> unloads = [];

    /// <summary>Raised when a scene's objects have been created and enabled, before they start.</summary>
    public static event Action<Scene>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>The scene that new objects join.</summary>
    public static Scene Active { get; private set; } = Empty();

    /// <summary>Every loaded scene, the one that holds the kept objects first.</summary>
    public static IReadOnlyList<Scene> All => loaded;

    /// <summary>The game's scenes in build order.</summary>
    public static IReadOnlyList<string> Names => Project.Current.Scenes;

    internal static Scene Kept => loaded[0];

    public static bool Exists(string name) => ContentFiles.Exists(SceneFiles.PathOf(name));

    public static void Load(string name, bool additive = false) => Request(name, additive, inBackground: false);

    public static void Load(int buildIndex, bool additive = false) => Load(NameAt(buildIndex), additive);

    /// <summary>Null, with an error in the log, when there is no such scene.</summary>
    public static SceneLoad? LoadInBackground(string name, bool additive = false) => Request(name, additive, inBackground: true);

    public static SceneLoad? LoadInBackground(int buildIndex, bool additive = false) => LoadInBackground(NameAt(buildIndex), additive);

    public static void Unload(string name) => unloads.AddRange(loaded.Where(scene => scene.Name == name));

    public static void Unload(int buildIndex) => Unload(NameAt(buildIndex));

    /// <summary>Makes a loaded scene the active one.</summary>
    public static void Activate(int buildIndex)
    {
        if (loaded.Find(scene => scene.Name == NameAt(buildIndex)) is { } found)
            Active = found;
        else
            Log.Error($"The scene {NameAt(buildIndex)} is not loaded");
    }

    /// <summary>Replaces the loaded scenes at once. For hosts and tests, between frames; broken content throws.</summary>
    public static Scene Open(string name)
    {
        LoadCode.Loading(name);
        List<ContentNode> objects;
        using (LoadTimes.Measure("reading the scene and its templates"))
            objects = SceneFiles.Read(name);
        return Switch(name, objects, additive: false);
    }

    /// <summary>As <see cref="Open(string)"/>, for a list of objects written as YAML.</summary>
    public static Scene OpenText(string yaml, bool additive = false) =>
        Switch("Inline", TemplateExpander.ExpandAll(YamlParser.Parse(yaml, "inline")), additive);

    public static IEnumerable<SceneObject> Roots() => loaded.SelectMany(scene => scene.RootObjects());

    public static IEnumerable<SceneObject> ActiveObjects() => Roots().SelectMany(root => GatherActive(root, [])).Where(o => o.IsActive);

    internal static SceneObject? FirstActive<T>(T argument, Func<SceneObject, T, bool> matches)
    {
        foreach (var scene in loaded)
        {
            if (FirstActive(scene.RootList, argument, matches) is { } found)
                return found;
        }

        return null;
    }

    internal static void CarryOutRequests()
    {
        for (var i = 0; i < unloads.Count; i++)
            Close(unloads[i]);
        unloads.Clear();

        // One load a frame, so that scenes that load each other at creation cannot hang it.
        if (loads.Find(static load => load.IsDue) is not { } due)
            return;

        loads.Remove(due);
        if (!due.Additive)
            loads.RemoveAll(static load => !load.Additive);
        Switch(due.Name, due.Objects.GetAwaiter().GetResult(), due.Additive);
        due.Complete();
    }

    internal static void Reset()
    {
        foreach (var scene in loaded.AsEnumerable().Reverse().ToList())
            DestroyObjects(scene);
        Lifecycle.DestroyDoomed();
        loads.Clear();
        unloads.Clear();
        loaded.Clear();
        Active = Empty();
    }

    static Scene Empty()
    {
        loaded.AddRange(new Scene("Kept", isLoaded: true), new Scene("Empty", isLoaded: true));
        return loaded[^1];
    }

    static string NameAt(int buildIndex) => Names.ElementAtOrDefault(buildIndex) ?? $"number {buildIndex}";

    static SceneLoad? Request(string name, bool additive, bool inBackground)
    {
        if (!Exists(name))
        {
            Log.Error(Suggestion.Unknown("scene", name, Names));
            return null;
        }

        if (!additive)
            LoadCode.Loading(name);
        loads.Add(new SceneLoad(name, additive, inBackground));
        return loads[^1];
    }

    static Scene Switch(string name, List<ContentNode> objects, bool additive)
    {
        var scene = new Scene(name);
        using (LoadTimes.Measure("building objects"))
            ObjectBuilder.Build(objects, scene);

        if (!additive)
        {
            loaded.Skip(1).ToList().ForEach(Close);
            Active = scene;
            Clock.BeginScene();
            InputFrame.BeginScene();
        }

        loaded.Add(scene);
        scene.IsLoaded = true;
        using (LoadTimes.Measure("creating and enabling components"))
            Lifecycle.Refresh(scene.RootObjects());
        using (LoadTimes.Measure("scene loaded handlers"))
            Log.Guard(() => Loaded?.Invoke(scene), name);
        using (LoadTimes.Measure("starting components"))
            Lifecycle.StartNew();
        return scene;
    }

    static void Close(Scene scene)
    {
        DestroyObjects(scene);
        loaded.Remove(scene);
        if (Active == scene)
            Active = loaded[^1];
        Log.Guard(() => Unloaded?.Invoke(scene), scene.Name);
    }

    // The scene counts as unloaded first, so that whatever a dying object makes in it never comes to life.
    static void DestroyObjects(Scene scene)
    {
        scene.IsLoaded = false;
        while (scene.RootList.Count > 0)
            Lifecycle.Destroy(scene.RootObjects());
    }

    static List<SceneObject> GatherActive(SceneObject top, List<SceneObject> into)
    {
        if (!top.IsActive)
            return into;

        into.Add(top);
        foreach (var child in top.Transform.ChildList)
            GatherActive(child.SceneObject, into);
        return into;
    }

    static SceneObject? FirstActive<T>(List<Transform> level, T argument, Func<SceneObject, T, bool> matches)
    {
        foreach (var transform in level)
        {
            if (!transform.SceneObject.IsActive)
                continue;
            if ((matches(transform.SceneObject, argument) ? transform.SceneObject : FirstActive(transform.ChildList, argument, matches)) is { } found)
                return found;
        }

        return null;
    }
}
