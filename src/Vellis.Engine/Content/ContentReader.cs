using System.Collections;

namespace Vellis.Engine;

/// <summary>Turns content nodes into values. References to scene objects are looked up from <see cref="Owner"/>.</summary>
public sealed class ContentReader(SceneObject? owner = null)
{
    /// <summary>The object whose component is being read; null in an asset.</summary>
    public SceneObject? Owner => owner;

    /// <summary>The component whose fields are being read.</summary>
    public Component? Component { get; init; }

    internal Blackboard? Blackboard { get; init; }

    /// <summary>Takes every reference as it is resolved, so that a copy can read the same content with <see cref="Replayed"/>.</summary>
    internal List<object>? Recorded { get; init; }

    internal Queue<object>? Replayed { get; init; }

    /// <summary>
    /// Takes every picture that the content names, directly or through the assets it names: an asset's own reader gives
    /// its own, and an object's reader its scene's, unless told otherwise.
    /// </summary>
    internal HashSet<Texture>? Pictures
    {
        get => field ?? owner?.Scene.NamedPictures;
        init;
    }

    public T Read<T>(ContentNode node) => (T)Read(typeof(T), node)!;

    public object? Read(Type type, ContentNode node)
    {
        if (node.IsNull && (!type.IsValueType || Nullable.GetUnderlyingType(type) != null) && !IsNeverNull(type))
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (PlainValues.TryRead(type, node) is { } plain)
            return plain;
        if (type.IsAssignableTo(typeof(SceneMember)) || type.IsInterface && node.IsScalar && !type.IsGenericType && owner != null)
            return Resolved(() => References.Resolve(owner ?? throw node.Error("an asset cannot refer to a scene object"), node, type));
        if (type.IsAssignableTo(typeof(Asset)) && node.IsScalar)
            return Named(Assets.Load(type, node.Text, node));
        if (TryReadCollection(type, node) is { } collection)
            return collection;

        var authored = node;
        var value = Instantiate(type, ref node);
        (value is Asset asset ? new ContentReader { Pictures = asset.NamedPictures } : this).Fill(value, node);
        if (value is IAuthoredPlace placed)
            placed.AuthoredAt = authored;
        (value as Asset)?.OnLoaded();
        return value is Asset made ? Named(made) : value;
    }

    Asset Named(Asset asset)
    {
        if (Pictures is not { } pictures)
            return asset;

        if (asset is Texture picture)
            pictures.Add(picture);
        pictures.UnionWith(asset.NamedPictures);
        return asset;
    }

    /// <summary>Sets the target's members from a map, by name. Keys listed in <paramref name="except"/> are left to the caller.</summary>
    public void ReadInto(object target, ContentNode node, params string[] except)
    {
        ReadMembers(target, except.Length == 0 ? node : node.Without(except), null);
        CheckRequired(target, node);
    }

    /// <summary>Makes the object that a node describes: of the given class, or of the kind of it that the node names.</summary>
    internal static object Instantiate(Type type, ref ContentNode node)
    {
        if (!type.IsSealed && node.IsMap && node["type"] is { IsScalar: true } named && (type.IsAbstract || AuthoredMembers.Of(type).Find("type") is null && !type.IsAssignableTo(typeof(IContentReadable))))
        {
            type = ContentTypes.Find(named.Text, type, named);
            node = node.Without("type");
        }
        else if (type.IsAbstract)
        {
            var (name, fields) = node.IsScalar ? new(node.Text, node.AsMap([])) : node.Entries is [var only] ? only : throw node.Error($"name one kind of {type.Name}");
            type = ContentTypes.Find(name, type, node);
            node = fields;
        }

        try
        {
            return ObjectBuilder.Create(type, node);
        }
        catch (Exception exception) when (exception is MemberAccessException or ArgumentException)
        {
            throw node.Error($"content cannot make a {type.Name}");
        }
    }

    internal static void CheckRequired(object target, ContentNode node)
    {
        foreach (var member in AuthoredMembers.Of(target.GetType()).References)
        {
            if (member.Get(target) is null && member.IsRequired)
                throw node.Error($"{(target as Component)?.ToString() ?? target.GetType().Name} needs '{member.Name}'");
        }
    }

    internal void Fill(object target, ContentNode node)
    {
        if (target is IContentReadable readable)
            readable.Read(node, this);
        else if (node.IsList)
            ReadInOrder(target, node);
        else
            ReadInto(target, node);
    }

    /// <summary>Reads the members that refer to scene objects, those that do not, or with null all of them.</summary>
    internal void ReadMembers(object target, ContentNode node, bool? sceneBound)
    {
        var members = AuthoredMembers.Of(target.GetType());
        foreach (var (key, value) in node.Entries)
        {
            var member = members.Find(key) ?? throw value.Unknown($"{target.GetType().Name} field", key, members.All.Select(m => m.Name));
            if (sceneBound is not null && sceneBound != AuthoredMembers.IsSceneBound(member.Type))
                continue;

            var read = Read(member.Type, value);
            if (member.NamesScene)
                Project.RequireScene((read as Param<string> is { IsBound: false } constant ? constant.Value : read as string) ?? "", value);
            member.Set(target, read);
        }
    }

    static bool IsNeverNull(Type type) => type.IsAssignableTo(typeof(ICollection)) || type.IsAssignableTo(typeof(SceneEvent))
        || type.IsAssignableTo(typeof(Param));

    T Resolved<T>(Func<T> resolve) where T : class
    {
        var found = (T?)Replayed?.Dequeue() ?? resolve();
        Recorded?.Add(found);
        return found;
    }

    // Lets a small class be written as a list of its fields, such as a range as [1, 3].
    void ReadInOrder(object target, ContentNode node)
    {
        var members = AuthoredMembers.Of(target.GetType()).All;
        if (node.Items.Count > members.Length)
            throw node.Error($"a {target.GetType().Name} has only {members.Length} values");
        ReadInto(target, node.AsMap([.. node.Items.Select((item, i) => new ContentEntry(members[i].Name, item))]));
    }

    object? TryReadCollection(Type type, ContentNode node)
    {
        var generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(type)!;
            foreach (var (key, value) in node.Entries)
                map[Read(type.GenericTypeArguments[0], value.AsScalar(key))!] = Read(type.GenericTypeArguments[1], value);
            return map;
        }

        if (!type.IsArray && generic != typeof(List<>) && generic != typeof(IReadOnlyList<>))
            return null;

        var element = type.GetElementType() ?? type.GenericTypeArguments[0];
        List<object?> values = [];

        // Asked once for the list, not for each of its items: a list of points runs to thousands.
        var membersOf = element.IsAssignableTo(typeof(SceneMember)) ? owner : null;
        foreach (var item in node.OneOrMany)
        {
            if (membersOf != null && item.IsScalar && item.Text.EndsWith("/*"))
                values.AddRange(Resolved(() => References.ResolveChildren(membersOf, item, element).ToList()));
            else
                values.Add(Read(element, item));
        }

        var array = Array.CreateInstance(element, values.Count);
        for (var i = 0; i < values.Count; i++)
            array.SetValue(values[i], i);
        return generic == typeof(List<>) ? Activator.CreateInstance(type, [array]) : array;
    }
}
