/*
 * Maps the names content uses to classes. Registering an assembly fills one shared table from its
 * exported types; Find then looks a name up through TryFind, checks its kind and records it as
 * used, while TryFind alone records nothing. A game's assembly must be registered before content
 * that names its classes is read.
 */
using System.Reflection;

namespace Vellis.Engine;

/// <summary>The classes that content may name: the engine's by their bare names, the game's with their namespaces.</summary>
public static class ContentTypes
{
    static readonly Dictionary<string, Type> byName = new()
    {
        ["bool"] = typeof(bool), ["int"] = typeof(int), ["float"] = typeof(float), ["string"] = typeof(string),
        ["Vector2"] = typeof(Vector2), ["Vector3"] = typeof(Vector3), ["Quaternion"] = typeof(Quaternion), ["List"] = typeof(List<>),
    };

    static readonly HashSet<Assembly> registered = [];
    static readonly HashSet<Type> used = [];

    static ContentTypes() => Register(typeof(ContentTypes).Assembly);

    public static IEnumerable<Type> All => byName.Values;

    /// <summary>The classes that the content loaded so far has named.</summary>
    public static IReadOnlySet<Type> Used => used;

    public static void Register(Assembly assembly)
    {
        if (!registered.Add(assembly))
            return;

        // Abstract and sealed together is how the runtime marks a static class, which content
        // cannot make.
        foreach (var type in assembly.GetExportedTypes().Where(type => !(type.IsAbstract && type.IsSealed)))
        {
            var name = NameOf(type);
            // On a clash a component keeps or takes the name from a class that is not one,
            // whichever came first. Between two that are not components the later wins.
            if (!byName.TryAdd(name, type) && (type.IsAssignableTo(typeof(Component)) || !byName[name].IsAssignableTo(typeof(Component))))
            {
                if (byName[name].IsAssignableTo(typeof(Component)))
                    throw new InvalidOperationException($"Two components are called {name}.");
                byName[name] = type;
            }
        }
    }

    /// <summary>
    /// A nested Vellis.Engine.Outer+Inner becomes "Outer.Inner", and a generic loses its arity
    /// mark.
    /// </summary>
    public static string NameOf(Type type) => (type.FullName ?? type.Name).Split('`')[0].Replace("Vellis.Engine.", "").Replace('+', '.');

    /// <summary>The class of this name, such as "Light" or "List&lt;Transform&gt;", which must be a kind of <paramref name="kind"/>.</summary>
    public static Type Find(string name, Type kind, ContentNode at)
    {
        var type = TryFind(name);
        if (type is null || !type.IsAssignableTo(kind))
            throw at.Unknown(kind == typeof(object) ? "type" : kind.Name, name, byName.Where(pair => pair.Value.IsAssignableTo(kind)).Select(pair => pair.Key));

        // List<Transform> is recorded as List<>, without its argument.
        used.Add(type.IsGenericType ? type.GetGenericTypeDefinition() : type);
        return type;
    }

    public static Type? TryFind(string name)
    {
        var open = name.IndexOf('<');
        if (open < 0 || !name.EndsWith('>'))
            return byName.GetValueOrDefault(name);

        // Recursion resolves nested arguments: "List<List<int>>" looks up "List", then
        // "List<int>", then "int".
        return byName.GetValueOrDefault(name[..open]) is { IsGenericTypeDefinition: true } generic && TryFind(name[(open + 1)..^1]) is { } argument
            ? generic.MakeGenericType(argument)
            : null;
    }
}
