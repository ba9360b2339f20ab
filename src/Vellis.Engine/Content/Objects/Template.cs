namespace Vellis.Engine;

/// <summary>An object to make copies of at run time.</summary>
[AssetFolder(Folder)]
public sealed class Template : Asset, IContentReadable
{
    public const string Folder = "templates";

    static readonly List<Template> known = [];
    ContentNode source = null!;

    /// <summary>Every template that has been named or written inline so far.</summary>
    public static IReadOnlyList<Template> Known => known;

    /// <summary>The object that is copied. It is in no loaded scene and never comes to life; read it, do not change it.</summary>
    public SceneObject Original => field ??= Build();

    /// <summary>Makes a copy with the template's own local pose, under the parent or at the top of the active scene.</summary>
    public SceneObject Spawn(Transform? parent = null) => Original.Copy(parent);

    /// <summary>Makes a copy at a world pose.</summary>
    public SceneObject Spawn(Vector3 position, Quaternion rotation, Transform? parent = null) => Original.Copy(position, rotation, parent);

    /// <summary>Makes a copy and lets the caller change it before its components are created.</summary>
    public SceneObject Spawn(Transform? parent, Action<SceneObject> setUp) => Copier.Copy(Original, parent, setUp);

    void IContentReadable.Read(ContentNode node, ContentReader reader)
    {
        source = AssetName == "" ? node : node.AsMap([new("template", node.AsScalar(AssetName))]);
        if (!known.Exists(other => ReferenceEquals(other.source, source)))
            known.Add(this);
    }

    SceneObject Build()
    {
        var shelf = new Scene(AssetName);
        ObjectBuilder.Build([TemplateExpander.Expand(source)], shelf);
        return shelf.Roots is [var root] ? root.SceneObject : throw source.Error("a template to spawn must make one object");
    }
}
