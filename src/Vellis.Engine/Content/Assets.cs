using System.Collections.Concurrent;
using System.Reflection;

namespace Vellis.Engine;

/// <summary>Loads assets by name and keeps them for the life of the process.</summary>
public static class Assets
{
    static readonly Dictionary<(string Folder, string Name), Asset> loaded = [];

    // Asked for every asset that content names, and for every material of every cached mesh: reflection finds it slowly.
    static readonly ConcurrentDictionary<Type, AssetFolderAttribute?> folders = [];

    public static T Load<T>(string name) where T : Asset => (T)Load(typeof(T), name, null);

    public static bool Exists<T>(string name) where T : Asset => FolderOf(typeof(T), null) is var place
        && (ContentFiles.Exists($"{place.Folder}/{name}{place.Extension}") || ContentFiles.FindDefinition(place.Folder, name) != null);

    /// <summary>A file with the class's own extension goes to <see cref="Asset.LoadFile"/>; otherwise a YAML definition is read.</summary>
    public static Asset Load(Type type, string name, ContentNode? at)
    {
        var place = FolderOf(type, at);
        if (loaded.TryGetValue((place.Folder, name), out var known))
            return type.IsInstanceOfType(known) ? known : throw Fail(at, $"'{name}' is a {known.GetType().Name}, not a {type.Name}");

        var file = $"{place.Folder}/{name}{place.Extension}";
        var isFile = place.Extension != ".yaml" && ContentFiles.Exists(file);
        var node = isFile ? null : ContentFiles.FindDefinition(place.Folder, name) ?? throw (at?.Error(Suggestion.Unknown(type.Name, name, Names(type)))
            ?? new ContentException($"content/{file}: the file is missing; {Suggestion.Unknown(type.Name, name, Names(type))}"));
        var asset = (Asset)(node is null ? Activator.CreateInstance(type, nonPublic: true)! : ContentReader.Instantiate(type, ref node));

        // It is known before it is filled, so that assets may refer to each other in a circle.
        asset.Christen(name);
        loaded[(place.Folder, name)] = asset;
        try
        {
            if (node is null)
                asset.LoadFile(file);
            else
                new ContentReader { Pictures = asset.NamedPictures }.Fill(asset, node);
            asset.OnLoaded();
            return asset;
        }
        catch
        {
            loaded.Remove((place.Folder, name));
            throw;
        }
    }

    /// <summary>The name of every asset in the class's folder.</summary>
    public static IEnumerable<string> Names(Type type)
    {
        var place = FolderOf(type, null);
        var defined = ContentFiles.DefinitionNames(place.Folder, key => type == typeof(Template) ? ObjectBuilder.IsKey(key) : AuthoredMembers.Of(type).Find(key) != null);
        return place.Extension == ".yaml" ? defined : defined.Concat(ContentFiles.List(place.Folder, place.Extension));
    }

    static AssetFolderAttribute FolderOf(Type type, ContentNode? at) =>
        folders.GetOrAdd(type, static type => type.GetCustomAttribute<AssetFolderAttribute>())
        ?? throw Fail(at, $"a {type.Name} has no folder, and must be written in place");

    static ContentException Fail(ContentNode? at, string reason) => at?.Error(reason) ?? new ContentException(reason);
}
