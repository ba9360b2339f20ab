namespace Vellis.Engine;

/// <summary>content/project.yaml: the scenes in build order and the layers.</summary>
public sealed class Project
{
    public string[] Scenes = [];
    public string[] Layers = [];

    public static Project Current => field ??= new ContentReader().Read<Project>(ContentFiles.ReadYaml("project.yaml"));
}
