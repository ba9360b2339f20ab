namespace Vellis.Engine;

/// <summary>A named thing in a scene: a transform and a list of components.</summary>
public sealed class SceneObject : SceneMember
{
    public const string Untagged = "Untagged";

    internal readonly List<Component> ComponentList = [];

    /// <summary>Makes an empty, active object under the parent, or at the top of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null) : this(name, parent?.SceneObject.Scene ?? Scenes.Active, parent) =>
        IsActive = ShouldBeActive;

    internal SceneObject(string name, Scene scene, Transform? parent)
    {
        Name = name;
        Scene = scene;
        SceneObject = this;
        Transform = new Transform(this, parent);
    }

    public string Name
    {
        get;
        set
        {
            field = value;
            Transform.Shape++;
        }
    }
    public string Tag { get; set; } = Untagged;

    public int Layer
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Notify(0, static (component, _) => (component as ILayerListener)?.OnLayerChanged());
        }
    }

    public Scene Scene { get; internal set; }

    /// <summary>Where content wrote it, for reports that name its place; null for one made in code or copied.</summary>
    public ContentNode? AuthoredAt { get; internal set; }
    public IReadOnlyList<Component> Components => ComponentList;
    public bool IsActiveSelf { get; internal set; } = true;

    /// <summary>Whether this object and all its ancestors are active, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    internal bool IsDying { get; set; }

    bool ShouldBeActive => IsActiveSelf && !IsDying && (Transform.Parent?.SceneObject.IsActive ?? Scene.IsLoaded);

    /// <summary>The first active object with this name, or with this path of names.</summary>
    public static SceneObject? Find(string name) => name.Split('/', 2) is [var first, var rest]
        ? Scenes.ActiveObjects().Where(o => o.Name == first).Select(o => o.Transform.Find(rest)?.SceneObject).FirstOrDefault(o => o is { IsActive: true })
        : Scenes.FirstActive(name, static (candidate, wanted) => candidate.Name == wanted);

    public static SceneObject? FindByTag(string tag) => Scenes.FirstActive(tag, static (candidate, wanted) => candidate.Tag == wanted);

    public static List<SceneObject> FindAllByTag(string tag) => [.. Scenes.ActiveObjects().Where(candidate => candidate.Tag == tag)];

    public static T? FindComponent<T>() where T : class => Scenes.FirstActive(0, static (candidate, _) => candidate.Get<T>() != null)?.Get<T>();

    public static List<T> FindComponents<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in Scenes.Roots().Where(root => includeInactive || root.IsActive))
            root.GetAllInChildren(includeInactive, found);
        return found;
    }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        Lifecycle.Refresh(this);
    }

    /// <summary>Adds a component; <paramref name="setUp"/> fills its fields before <c>OnCreate</c> sees them.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new() => (T)Add(typeof(T), component => setUp?.Invoke((T)component));

    /// <inheritdoc cref="Add{T}"/>
    public Component Add(Type type, Action<Component>? setUp = null)
    {
        var component = Attach((Component)Activator.CreateInstance(type)!);
        setUp?.Invoke(component);
        component.OnBuild();
        component.Create();
        component.FollowActivity();
        return component;
    }

    /// <summary>Destroys the object and all below it at the end of the frame, or after some game seconds.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            Scheduler.After(delay, () => Destroy(), this);
        else
            Lifecycle.DestroyLater(this);
    }

    /// <summary>Copies the object with its local pose, under the parent or at the top of the active scene.</summary>
    public SceneObject Copy(Transform? parent = null) => Copier.Copy(this, parent, null);

    /// <summary>Copies the object to a world pose, which it has before its components are created.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Copier.Copy(this, parent, copy => copy.Transform.SetPose(position, rotation));

    /// <summary>Takes the object out of its scene, so that it outlives scene changes.</summary>
    public void KeepAcrossScenes() => Transform.MoveTo(Scenes.Kept, null, keepWorldPose: true);

    /// <summary>Calls every component, enabled or not; an exception is logged and the rest are still called.</summary>
    public void Notify<T>(T argument, Action<Component, T> callback)
    {
        for (var i = 0; i < ComponentList.Count; i++)
        {
            var component = ComponentList[i];
            try
            {
                callback(component, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    public override string ToString() => Path;

    internal Component Attach(Component component)
    {
        component.SceneObject = this;
        component.Transform = Transform;
        ComponentList.Add(component);
        return component;
    }

    internal void RefreshActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        foreach (var component in ComponentList)
        {
            if (!IsActive)
                component.StopRoutines();
            affected.Add(component);
        }

        foreach (var child in Transform.ChildList)
            child.SceneObject.RefreshActive(affected);
    }

    internal void Discard()
    {
        Transform.Siblings.Remove(Transform);
        Transform.Shape++;
        MarkDestroyed();
    }

    void MarkDestroyed()
    {
        IsDestroyed = Transform.IsDestroyed = IsDying = true;
        ComponentList.ForEach(component => component.IsDestroyed = true);
        Transform.ChildList.ForEach(child => child.SceneObject.MarkDestroyed());
    }
}

/// <summary>A component that is told when its object moves to another layer.</summary>
public interface ILayerListener
{
    void OnLayerChanged();
}

/// <summary>A component that is told when its object, or an ancestor, gets another parent.</summary>
public interface IParentListener
{
    void OnParentChanged();
}
