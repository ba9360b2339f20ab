/*
 * Turns expanded content nodes into scene objects in passes, since a path may name an object that
 * comes later in the content or that a generator adds. Add walks the nodes depth first, making
 * objects, components and plain members, and notes the components and the requested parents in two
 * lists. Finish then runs the generators, moves objects under their requested parents and reads
 * the scene-bound members. Each Build has its own instance, so the lists cover one build.
 */
using System.Reflection;

namespace Vellis.Engine;

/// <summary>Makes scene objects from expanded content: the objects, their plain values, what generators add, and last the references.</summary>
sealed class ObjectBuilder(Scene scene)
{
    static readonly string[] keys =
        ["name", "active", "tag", "layer", "position", "rotation", "scale", "parent", "components", "children", "when", "template", "with", "overrides", "params"];

    readonly List<(Component Component, ContentNode Fields)> components = [];
    readonly List<(SceneObject Child, ContentNode Parent)> adoptions = [];

    public static bool IsKey(string key) => keys.Contains(key);

    public static void Build(List<ContentNode> objects, Scene scene)
    {
        var builder = new ObjectBuilder(scene);
        using (LoadTimes.Measure("  objects and plain values"))
        {
            foreach (var node in objects)
                builder.Add(node, null);
        }

        builder.Finish();
    }

    /// <summary>"Light#2" is the second light.</summary>
    public static (string Name, int Ordinal) SplitOrdinal(string key, ContentNode at) =>
        key.Split('#') is [var name, var number] ? (name, at.AsScalar(number).Integer) : (key, 1);

    void Add(ContentNode node, Transform? parent)
    {
        node.AllowOnly(keys);
        // A false "when" drops the whole subtree, because the children are only reached further
        // down. The keys were checked before this, so a dropped object still fails on an unknown
        // one.
        if (node["when"] is { } when && !TemplateExpander.IsTrue(when))
            return;

        // Without a layer of its own an object takes its parent's, which is already set because
        // parents are made first; a missing tag is not inherited.
        var made = new SceneObject(node["name"]?.Text ?? "Object", scene, parent)
        {
            IsActiveSelf = node["active"]?.Flag ?? true,
            Tag = node["tag"] is { IsNull: false } tag ? tag.Text : SceneObject.Untagged,
            Layer = node["layer"] is { IsNull: false } layer ? Layers.Read(layer) : parent?.SceneObject.Layer ?? 0,
            AuthoredAt = node,
        };

        var reader = new ContentReader(made);
        if (node["position"] is { } position)
            made.Transform.LocalPosition = reader.Read<Vector3>(position);
        if (node["rotation"] is { } rotation)
            made.Transform.LocalRotation = reader.Read<Quaternion>(rotation);
        if (node["scale"] is { } scale)
            made.Transform.LocalScale = reader.Read<Vector3>(scale);
        // Only noted here, as the path may lead to an object that does not exist yet.
        if (node["parent"] is { IsNull: false } adopter)
            adoptions.Add((made, adopter));

        foreach (var (key, fields) in node["components"]?.Entries ?? [])
        {
            if (fields is not { IsScalar: true, Text: "remove" })
                AddComponent(made, key, fields, reader);
        }

        foreach (var child in node["children"]?.Items ?? [])
            Add(child, made.Transform);
    }

    void AddComponent(SceneObject owner, string key, ContentNode fields, ContentReader reader)
    {
        // The ordinal is dropped: "Light" and "Light#2" are distinct keys that each attach one
        // Light, in the order of the entries.
        var type = ContentTypes.Find(SplitOrdinal(key, fields).Name, typeof(Component), fields);
        if (type.IsAbstract || type.ContainsGenericParameters)
            throw fields.Error($"content cannot make a {type.Name}");

        var component = owner.Attach((Component)Create(type, fields));
        component.AuthoredAt = fields;
        components.Add((component, fields));
        reader.ReadMembers(component, fields, sceneBound: false);
    }

    void Finish()
    {
        using (LoadTimes.Measure("  generators"))
        {
            foreach (var (component, fields) in components)
                RunGenerator(component, fields);
        }

        foreach (var (child, parent) in adoptions)
        {
            // Moves happen in content order, so a later path is resolved in the hierarchy that
            // earlier moves left.
            var adopter = References.Resolve(child, parent, typeof(Transform)).Transform;
            // Refuses a parent that is the child itself or lies below it, which would close a
            // loop.
            if (adopter.IsUnder(child.Transform))
                throw parent.Error($"{child} cannot be a child of {(adopter == child.Transform ? "itself" : adopter.ToString())}");
            child.Transform.SetParent(adopter, keepWorldPose: false);
        }

        using var references = LoadTimes.Measure("  references");
        // Opened after the moves, since which object a name finds depends on the hierarchy;
        // disposal at the end of the method restores the previous index.
        using var names = References.Indexing(scene);
        foreach (var (component, fields) in components)
        {
            new ContentReader(component.SceneObject) { Component = component }.ReadMembers(component, fields, sceneBound: true);
            // Runs between reading and checking, so a required member counts as missing only after
            // both content and this step could fill it.
            AuthoredMembers.FillNearest(component);
            ContentReader.CheckRequired(component, fields);
        }
    }

    /// <summary>A component that reads broken content as it is made reports that content, not the reflection that made it.</summary>
    internal static object Create(Type type, ContentNode at)
    {
        try
        {
            return Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (TargetInvocationException exception) when (exception.InnerException is ContentException broken)
        {
            // A message that starts with "content/" already tells its place and passes unchanged;
            // another gets the place of this node and the type's name.
            throw broken.Message.StartsWith("content/") ? broken : at.Error($"{type.Name}: {broken.Message}");
        }
    }

    static void RunGenerator(Component component, ContentNode at)
    {
        try
        {
            LoadTimes.Build(component);
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            // The first line of the stack trace is the innermost frame, so the message shows where
            // the generator threw.
            throw at.Error($"{component} cannot be built: {exception.Message} {exception.StackTrace?.Split('\n')[0].Trim()}");
        }
    }
}
