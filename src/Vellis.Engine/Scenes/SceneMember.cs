namespace Vellis.Engine;

/// <summary>What a scene object, its transform and its components have in common: each leads to the others.</summary>
public abstract class SceneMember : IDestroyable
{
    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform { get; internal set; } = null!;
    public bool IsDestroyed { get; internal set; }

    public bool HasTag(string tag) => SceneObject.Tag == tag;

    /// <summary>The object's first component of this class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/> for a type known at run time, which may also be the object's or its transform's.</summary>
    public SceneMember? Get(Type type)
    {
        if (type == typeof(Transform))
            return Transform;
        if (type.IsInstanceOfType(SceneObject))
            return SceneObject;

        foreach (var component in SceneObject.ComponentList)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }

        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{SceneObject} has no {typeof(T).Name}.");

    public List<T> GetAll<T>() where T : class => [.. SceneObject.ComponentList.OfType<T>()];

    /// <summary>Looks on this object and then, depth first, below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildList)
        {
            if ((includeInactive || child.SceneObject.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Gathers from this object and all below it, adding to <paramref name="into"/> when that is given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in SceneObject.ComponentList)
        {
            if (component is T found)
                into.Add(found);
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeInactive || child.SceneObject.IsActiveSelf)
                child.GetAllInChildren(includeInactive, into);
        }

        return into;
    }

    /// <summary>Looks on this object and then on its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.GetInParents<T>();
}
