using System.Collections.Concurrent;

namespace Vellis.Engine;

/// <summary>Rewrites objects as they are authored (template, with, overrides, each, repeat, when) into plain ones.</summary>
public static class TemplateExpander
{
    const int DeepestNesting = 40;

    /// <summary>The most copies that one "repeat" makes; the largest room needs a few dozen.</summary>
    public const int MostRepeats = 1000;

    static readonly ConcurrentDictionary<string, bool> used = [];

    /// <summary>Whether a scene or another template has been built from this template.</summary>
    public static bool WasUsed(string template) => used.ContainsKey(template);

    /// <summary>Finds out which templates this one is built from, for <see cref="WasUsed"/>.</summary>
    public static void NoteUses(string template) => Expand(Parameters.Fill(ContentFiles.FindDefinition(Template.Folder, template)!, null));

    internal static List<ContentNode> ExpandAll(ContentNode? list, int depth = 0) =>
        [.. (list?.Items ?? []).SelectMany(Multiply).Select(node => Expand(node, depth))];

    internal static ContentNode Expand(ContentNode node, int depth = 0)
    {
        if (depth > DeepestNesting)
            throw node.Error("a template contains itself");

        var expanded = node.Without("template", "with", "overrides");
        if (node["children"] is { } children)
            expanded = expanded.With("children", children.AsList(ExpandAll(children, depth + 1)));

        if (node["template"] is { IsNull: false } name)
            expanded = Merge(Expand(Definition(name, node["with"]), depth + 1), expanded);
        else if (node["with"] is { } stray && node["template"] is null)
            throw stray.Error("'with' needs a template");

        foreach (var (path, change) in node["overrides"]?.Entries ?? [])
        {
            expanded = Override(expanded, path.Split('/'), Expand(change, depth + 1), anyDepth: true)
                ?? throw change.Unknown("child", path, DescendantNames(expanded));
        }

        return expanded;
    }

    /// <summary>A template's definition with its parameters filled in. Unless it says otherwise, the object takes the template's name.</summary>
    static ContentNode Definition(ContentNode name, ContentNode? arguments)
    {
        var definition = ContentFiles.FindDefinition(Template.Folder, name.Text)
            ?? throw name.Unknown("template", name.Text, ContentFiles.DefinitionNames(Template.Folder, ObjectBuilder.IsKey));
        used[name.Text] = true;
        definition = Parameters.Fill(definition, arguments);
        return definition["name"] is null ? definition.With("name", name.AsScalar(name.Text.Split('/')[^1])) : definition;
    }

    static IEnumerable<ContentNode> Multiply(ContentNode node)
    {
        if (node["repeat"] is { } count)
            return Enumerable.Range(0, count.Count(0, MostRepeats)).SelectMany(i => Multiply(Numbered(node.Without("repeat"), i)));
        if (node["each"] is { } variants)
            return variants.Items.SelectMany((variant, i) => Multiply(Numbered(node.Without("each").Merged(Placement(variant)), i)));
        return node["when"] is { } when && !IsTrue(when) && node["template"] != null ? [] : [node];
    }

    internal static bool IsTrue(ContentNode when) => !when.IsNull && !(when.IsScalar && when.Text is "false" or "0" or "");

    static ContentNode Numbered(ContentNode node, int index) => new Parameters("i", node.AsScalar(index.ToString())).Apply(node);

    // In "each", [x, y, z] and [x, y, z, yaw] are short for a position and a rotation.
    static ContentNode Placement(ContentNode variant) => variant switch
    {
        { IsList: true, Items: [var x, var y, var z, var yaw] } => variant.AsMap([new("position", variant.AsList([x, y, z])), new("rotation", yaw)]),
        { IsList: true } => variant.AsMap([new("position", variant)]),
        _ => variant,
    };

    /// <summary>Lays one object over another; a child that shares its name with one of the original's is laid over that one.</summary>
    static ContentNode Merge(ContentNode original, ContentNode over)
    {
        if (over["components"] is { IsMap: true } components)
            over = over.With("components", components.AsMap([.. components.Entries.Select(c => c.Value.IsNull ? new(c.Key, c.Value.AsMap([])) : c)]));

        var merged = original.Merged(over);
        if (original["children"] is not { } inherited || over["children"] is not { } added)
            return merged;

        var children = inherited.Items.ToList();
        foreach (var child in added.Items)
        {
            var index = child["name"] is { } name ? children.FindIndex(0, inherited.Items.Count, c => c["name"]?.Text == name.Text) : -1;
            if (index >= 0 && ReferenceEquals(children[index], inherited.Items[index]))
                children[index] = Merge(children[index], child);
            else
                children.Add(child);
        }

        return merged.With("children", added.AsList(children));
    }

    static ContentNode? Override(ContentNode node, string[] path, ContentNode change, bool anyDepth)
    {
        var children = node["children"]?.Items.ToList() ?? [];
        for (var pass = 0; pass < (anyDepth ? 2 : 1); pass++)
        {
            for (var i = 0; i < children.Count; i++)
            {
                var changed = pass == 1 ? Override(children[i], path, change, anyDepth: true)
                    : children[i]["name"]?.Text != path[0] ? null
                    : path.Length == 1 ? Merge(children[i], change)
                    : Override(children[i], path[1..], change, anyDepth: false);
                if (changed is null)
                    continue;

                children[i] = changed;
                return node.With("children", node.AsList(children));
            }
        }

        return null;
    }

    static IEnumerable<string> DescendantNames(ContentNode node) =>
        (node["children"]?.Items ?? []).SelectMany(child => DescendantNames(child).Prepend(child["name"]?.Text ?? ""));
}
