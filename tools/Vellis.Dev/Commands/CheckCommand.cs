using System.CommandLine;
using System.Reflection;

namespace Vellis.Dev;

/// <summary>./dev check: loads every content file and resolves every reference, compiles the shaders and checks the plan of every building.</summary>
sealed class CheckCommand
{
    readonly HashSet<string> problems = [];
    int loaded;

    public static Command Create()
    {
        var unused = new Option<bool>("--unused") { Description = "List the component and task classes that no shipped content uses." };
        var command = new Command("check", "Load every content file and resolve every reference; compile the shaders and check the plan of every building.") { unused };
        command.SetAction(parsed => new CheckCommand().Run(parsed.GetValue(unused)));
        return command;
    }

    int Run(bool listUnused)
    {
        // Every scene, layer and name check needs the project file, so nothing else is worth trying without it.
        try
        {
            _ = Project.Current;
        }
        catch (ContentException broken)
        {
            Console.Error.WriteLine(broken.Message);
            Console.WriteLine("0 scenes, templates and assets loaded, 1 error");
            return 1;
        }

        // The game reads its language table as it begins, so a fault there is one of the problems, not the end of the check.
        Try(() => Stage.Begin(), counts: false);
        foreach (var scene in ContentFiles.List("scenes"))
            Try(() => problems.UnionWith(LayoutCheck.Run(SceneFiles.Check(scene))));
        BuildKnownTemplates();
        Try(() => problems.UnionWith(ShaderCheck.Run()));

        var shipped = ContentTypes.Used.ToHashSet();
        foreach (var type in ContentTypes.All.Where(type => type.IsDefined(typeof(AssetFolderAttribute), inherit: false)).ToList())
            Try(() => LoadAll(type));
        BuildKnownTemplates();

        if (listUnused)
            ListUnused(shipped);
        foreach (var problem in problems.Concat(Log.Errors))
            Console.Error.WriteLine(problem);
        if (!ShaderCheck.HasCompiler)
            Console.Error.WriteLine("Shaders were put together but not compiled: glslangValidator is missing (Debian's glslang-tools).");
        Console.WriteLine($"{loaded} scenes, templates and assets loaded, {problems.Count + Log.ErrorCount} errors");
        return problems.Count + Log.ErrorCount == 0 ? 0 : 1;
    }

    static void ListUnused(HashSet<Type> shipped)
    {
        var unused = ContentTypes.All
            .Where(type => !type.IsAbstract && (type.IsAssignableTo(typeof(Component)) || type.IsAssignableTo(typeof(IDestroyable)) && type.BaseType != typeof(SceneMember)))
            .Where(type => type.GetConstructor([]) != null && !shipped.Any(used => used.IsAssignableTo(type)));
        foreach (var type in unused.OrderBy(ContentTypes.NameOf, StringComparer.Ordinal))
            Console.WriteLine(ContentTypes.NameOf(type) + (ContentTypes.Used.Contains(type) ? " (only in content that no scene names)" : ""));
    }

    // A template that others build on may need them to fill in its parameters and references.
    void LoadAll(Type type)
    {
        var names = Assets.Names(type).ToList();
        if (type == typeof(Template))
            names.ForEach(name => Try(() => TemplateExpander.NoteUses(name), counts: false));

        foreach (var name in names.Where(name => type != typeof(Template) || !TemplateExpander.WasUsed(name)))
            Try(() => Assets.Load(type, name, null));
    }

    // Building one template can name more.
    void BuildKnownTemplates()
    {
        for (var i = 0; i < Template.Known.Count; i++)
            Try(() => _ = Template.Known[i].Original, counts: false);
    }

    void Try(Action load, bool counts = true)
    {
        try
        {
            load();
            loaded += counts ? 1 : 0;
        }
        catch (Exception exception)
        {
            problems.Add(exception is ContentException ? exception.Message : exception.ToString());
        }
    }
}
