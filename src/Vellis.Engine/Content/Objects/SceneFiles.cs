namespace Vellis.Engine;

/// <summary>Reads a scene file: a list of objects.</summary>
public static class SceneFiles
{
    /// <summary>Builds the scene without bringing it to life, which finds every error that its content can have.</summary>
    public static Scene Check(string name)
    {
        var scene = new Scene(name);
        ObjectBuilder.Build(Read(name), scene);
        return scene;
    }

    internal static string PathOf(string name) => $"scenes/{name}.yaml";

    /// <summary>Touches files alone, so it may run on any thread.</summary>
    internal static List<ContentNode> Read(string name) => ContentFiles.Exists(PathOf(name))
        ? TemplateExpander.ExpandAll(ContentFiles.ReadYaml(PathOf(name)))
        : throw new ContentException(Suggestion.Unknown("scene", name, ContentFiles.List("scenes")));
}
