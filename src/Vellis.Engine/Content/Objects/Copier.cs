/*
 * Duplicates a scene object with its components and children. Copy works in two passes: CopyTree
 * first creates the objects and bare components and records each pair in copies, then MapMembers
 * fills the components' members through Map. With the pairs complete before any member is mapped,
 * a reference to a later part of the tree finds its copy. The finished copy then moves to its
 * scene, is set up and is activated last.
 */
using System.Collections;

namespace Vellis.Engine;

/// <summary>Copies an object: authored members are taken over, references into the original lead into the copy, all else starts afresh.</summary>
public sealed class Copier
{
    /// <summary>
    /// Compared by identity, so two equal objects keep separate copies, while an object recorded
    /// here and met twice becomes one copy.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> originals = [];

    /// <summary>What a value of the original becomes in the copy.</summary>
    public object? Map(object? value)
    {
        if (value is null or string or Asset or ContentNode or Type)
            return value;
        if (copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        // The order of the cases matters. A SceneMember that gets here has no recorded copy, so
        // the reference stays on the original. A struct with scene references is boxed anew, or
        // setting its members would change the original's box. The last case records the new
        // object before mapping its members, so that a cycle ends; a class without a public
        // parameterless constructor gives null.
        return value switch
        {
            SceneMember => value,
            ISceneBound bound => copies[value] = bound.Copy(this),
            IContentReadable => value,
            Array array => MapItems((IList)array.Clone(), type.GetElementType()!),
            IList when type.IsGenericType => MapItems((IList)Activator.CreateInstance(type, value)!, type.GenericTypeArguments[0]),
            IDictionary map when type.IsGenericType => MapEntries(map),
            ValueType => AuthoredMembers.IsSceneBound(type) ? MapMembers(value, System.Runtime.CompilerServices.RuntimeHelpers.GetObjectValue(value)) : value,
            _ => type.GetConstructor([]) is null ? null : MapMembers(value, copies[value] = Activator.CreateInstance(type)!),
        };
    }

    internal static SceneObject Copy(SceneObject original, Transform? parent, Action<SceneObject>? setUp)
    {
        var copier = new Copier();

        // The copy is put together outside any scene, so that an object can be copied to below itself.
        var copy = copier.CopyTree(original, new Scene(original.Name), null);
        // Has to wait until the whole tree exists: a component on the root may refer to one on the
        // last child.
        foreach (var component in copier.originals)
            copier.MapMembers(component, copier.copies[component]);

        var isActive = copy.IsActiveSelf;
        // The copy stays inactive while it moves and while setUp runs, so it is switched on with
        // its values in place.
        copy.IsActiveSelf = false;
        copy.Transform.MoveTo(parent?.SceneObject.Scene ?? Scenes.Active, parent, keepWorldPose: false);
        setUp?.Invoke(copy);
        // Active if the original was, or if setUp switched the copy on.
        copy.SetActive(isActive || copy.IsActiveSelf);
        return copy;
    }

    SceneObject CopyTree(SceneObject original, Scene scene, Transform? parent)
    {
        var copy = new SceneObject(original.Name, scene, parent) { Tag = original.Tag, Layer = original.Layer, IsActiveSelf = original.IsActiveSelf };
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        // Recorded so that members pointing at the original object or its transform lead to the
        // copy's.
        copies[original] = copy;
        copies[original.Transform] = copy.Transform;

        foreach (var component in original.ComponentList)
        {
            // The component has just what its constructor gives it until the second pass, and its
            // type needs a public parameterless constructor.
            copies[component] = copy.Attach((Component)Activator.CreateInstance(component.GetType())!);
            originals.Add(component);
        }

        foreach (var child in original.Transform.ChildList)
            CopyTree(child.SceneObject, scene, copy.Transform);
        return copy;
    }

    object MapMembers(object original, object copy)
    {
        foreach (var member in AuthoredMembers.Of(original.GetType()).All)
        {
            var value = member.Get(original);
            // A value that could not be copied maps to null. The member then keeps what the copy's
            // constructor gave it, whereas a null in the original is copied as null.
            if (Map(value) is var mapped && (mapped != null || value is null))
                member.Set(copy, mapped);
        }

        return copy;
    }

    IList MapItems(IList items, Type element)
    {
        // The list is already a copy of its own, so plain values such as numbers are done, and
        // items are replaced in place below.
        if (element.IsValueType && !AuthoredMembers.IsSceneBound(element))
            return items;

        for (var i = 0; i < items.Count; i++)
            items[i] = Map(items[i]);
        return items;
    }

    IDictionary MapEntries(IDictionary original)
    {
        var copy = (IDictionary)Activator.CreateInstance(original.GetType())!;
        foreach (DictionaryEntry entry in original)
            copy[Map(entry.Key)!] = Map(entry.Value);
        return copy;
    }
}
