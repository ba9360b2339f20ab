namespace Vellis.Engine;

/// <summary>Follows the paths by which content refers to scene objects; docs/content.md lists their forms.</summary>
public static class References
{
    public static SceneMember Resolve(SceneObject from, ContentNode node, Type type)
    {
        var (path, ordinal) = (node.Text, 1);
        if (path.Split(':') is [var place, var component])
        {
            (var name, ordinal) = ObjectBuilder.SplitOrdinal(component, node);
            (path, type) = (place, ContentTypes.Find(name, type, node));
        }

        return Resolve(from, path, type, ordinal, node);
    }

    /// <summary>For "Path/*": every child of that object that has the wanted type.</summary>
    internal static IEnumerable<SceneMember> ResolveChildren(SceneObject from, ContentNode node, Type type) =>
        Resolve(from, node.Text[..^2], typeof(Transform), 1, node).Transform.Children.Select(child => child.Get(type)).OfType<SceneMember>();

    /// <summary>Every object that the path can mean, nearest first.</summary>
    internal static IEnumerable<Transform> Candidates(SceneObject from, string path)
    {
        var steps = path.Split('/');
        var starts = steps[0] switch
        {
            "." => [from.Transform],
            ".." => from.Transform.Parent is { } parent ? [parent] : [],
            "" => from.Scene.Roots.Where(root => root.Name == steps.ElementAtOrDefault(1)),
            var name => Outwards(from).Where(candidate => candidate.Name == name),
        };

        return starts
            .Select(start => steps.Skip(steps[0] == "" ? 2 : 1).Aggregate((Transform?)start, (at, step) => step == ".." ? at?.Parent : at?.Find(step)))
            .OfType<Transform>();
    }

    internal static ContentException NotFound(SceneObject from, string path, ContentNode at) =>
        at.Error($"{from}: " + Suggestion.Unknown("object", path, Outwards(from).Select(t => path.Contains('/') ? $"{t.Parent?.Name}/{t.Name}" : t.Name)));

    static SceneMember Resolve(SceneObject from, string path, Type type, int ordinal, ContentNode at)
    {
        Transform? lacking = null;
        foreach (var candidate in Candidates(from, path))
        {
            if ((ordinal == 1 ? candidate.Get(type) : candidate.SceneObject.Components.Where(type.IsInstanceOfType).ElementAtOrDefault(ordinal - 1)) is { } found)
                return found;
            lacking ??= candidate;
        }

        throw lacking is null ? NotFound(from, path, at) : at.Error($"{lacking} has no {type.Name}");
    }

    // The object and what is below it, level by level; then the same for its parent, and so on up to the whole scene.
    static IEnumerable<Transform> Outwards(SceneObject from)
    {
        Queue<Transform> queue = [];
        for (Transform? scope = from.Transform, searched = null; ; searched = scope, scope = scope.Parent)
        {
            foreach (var start in scope is null ? from.Scene.RootList : [scope])
                queue.Enqueue(start);

            while (queue.TryDequeue(out var next))
            {
                if (next == searched)
                    continue;

                yield return next;
                foreach (var child in next.ChildList)
                    queue.Enqueue(child);
            }

            if (scope is null)
                yield break;
        }
    }
}
