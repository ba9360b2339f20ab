namespace Vellis.Engine;

/// <summary>content/project.yaml: the scenes in build order and the layers.</summary>
public sealed class Project
{
    const string FileName = "project.yaml";
    const int MostLayers = 32;

    public string[] Scenes = [];
    public string[] Layers = [];

    /// <summary>Read once; broken, it throws a <see cref="ContentException"/> each time it is asked for.</summary>
    public static Project Current => field ??= Read(ContentFiles.Exists(FileName)
        ? ContentFiles.ReadYaml(FileName)
        : throw new ContentException($"content/{FileName}: the file is missing; it lists the scenes and the layers"));

    /// <summary>Reads the file's content, refusing a scene without a file, a name listed twice and an empty list.</summary>
    public static Project Read(ContentNode node)
    {
        if (!node.IsMap)
            throw node.Error("expected 'scenes:' and 'layers:'");

        var project = new ContentReader().Read<Project>(node);
        RequireUnique(node.Require("scenes"), "scene", int.MaxValue);
        RequireUnique(node.Require("layers"), "layer", MostLayers);
        foreach (var scene in node.Require("scenes").Items)
        {
            if (!ContentFiles.Exists(SceneFiles.PathOf(scene.Text)))
                throw scene.Unknown("scene", scene.Text, ContentFiles.List("scenes"));
        }

        return project;
    }

    /// <summary>A scene named in content must be one of the project's; the empty name is left to the caller.</summary>
    public static void RequireScene(string name, ContentNode at)
    {
        if (name.Length > 0 && !Current.Scenes.Contains(name))
            throw at.Unknown("scene", name, Current.Scenes);
    }

    static void RequireUnique(ContentNode list, string kind, int most)
    {
        if (list.Items.Count == 0)
            throw list.Error($"name at least one {kind}");
        if (list.Items.Count > most)
            throw list.Error($"at most {most} {kind}s, not {list.Items.Count}");

        HashSet<string> seen = [];
        foreach (var item in list.Items)
        {
            if (!seen.Add(item.Text))
                throw item.Error($"the {kind} '{item.Text}' is listed twice");
        }
    }
}
