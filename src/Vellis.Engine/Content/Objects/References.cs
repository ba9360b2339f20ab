namespace Vellis.Engine;

/// <summary>Follows the paths by which content refers to scene objects; docs/content.md lists their forms.</summary>
public static class References
{
    static NameIndex? names;

    /// <summary>
    /// Until the result is disposed, finds objects in the scene by name from an index instead of searching it outwards for
    /// each path: a scene of thousands of objects, with a thousand references to resolve as it loads, spent a tenth of its
    /// load in that search. The order in which the candidates come is the search's.
    /// </summary>
    internal static IDisposable Indexing(Scene scene)
    {
        var outer = names;
        names = new NameIndex(scene);
        return new Restore(outer);
    }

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
            var name => names?.Named(from, name) ?? Outwards(from).Where(candidate => candidate.Name == name),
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

    sealed class Restore(NameIndex? outer) : IDisposable
    {
        public void Dispose() => names = outer;
    }

    /// <summary>The objects of one scene by name, made again whenever the hierarchy has changed since.</summary>
    sealed class NameIndex(Scene scene)
    {
        readonly Dictionary<string, List<Transform>> byName = [];
        int shape = -1;

        /// <summary>The objects with the name in the order that <see cref="Outwards"/> meets them; null for a scene that this does not index.</summary>
        public IEnumerable<Transform>? Named(SceneObject from, string name)
        {
            if (from.Scene != scene)
                return null;
            if (shape != Transform.Shape)
                Refill();
            if (!byName.TryGetValue(name, out var all))
                return [];
            if (all.Count == 1)
                return all;

            // The search goes through the object's own subtree, then its parent's and so on up to its root, then every other
            // root's, each level by level and in the order of children. A candidate is met in the subtree of the nearest
            // of those ancestors that holds it, as deep below it as it lies, and among others as deep in the order of its
            // line of descent.
            var ancestors = new List<Transform>();
            for (var at = from.Transform; at is not null; at = at.Parent)
                ancestors.Add(at);
            return all.Select(candidate => (Candidate: candidate, Place: PlaceOf(candidate, ancestors)))
                .OrderBy(found => found.Place, PlaceOrder.Instance)
                .Select(found => found.Candidate)
                .ToList();
        }

        static List<int> PlaceOf(Transform candidate, List<Transform> ancestors)
        {
            var line = new List<int>();
            var at = candidate;
            int level;
            while ((level = ancestors.IndexOf(at)) < 0)
            {
                line.Add(at.SiblingIndex);
                if (at.Parent is not { } parent)
                {
                    level = ancestors.Count;
                    break;
                }

                at = parent;
            }

            line.Add(line.Count);
            line.Add(level);
            line.Reverse();
            return line;
        }

        void Refill()
        {
            byName.Clear();
            foreach (var root in scene.RootList)
                Add(root);
            shape = Transform.Shape;
        }

        void Add(Transform transform)
        {
            if (!byName.TryGetValue(transform.Name, out var same))
                byName[transform.Name] = same = [];
            same.Add(transform);
            foreach (var child in transform.ChildList)
                Add(child);
        }
    }

    /// <summary>Orders places written as level, depth and then the line of descent: element by element, the shorter first on a tie.</summary>
    sealed class PlaceOrder : IComparer<List<int>>
    {
        public static readonly PlaceOrder Instance = new();

        public int Compare(List<int>? a, List<int>? b)
        {
            for (var i = 0; i < Math.Min(a!.Count, b!.Count); i++)
            {
                if (a[i] != b[i])
                    return a[i].CompareTo(b[i]);
            }

            return a.Count.CompareTo(b.Count);
        }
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
