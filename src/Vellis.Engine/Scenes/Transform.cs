namespace Vellis.Engine;

/// <summary>An object's place in the hierarchy and in space. World values are worked out when they are read.</summary>
public sealed class Transform : SceneMember
{
    internal readonly List<Transform> ChildList = [];

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 localToWorld;
    Quaternion rotation;
    Vector3 worldScale;
    int version;
    bool stale = true;

    internal Transform(SceneObject owner, Transform? parent)
    {
        SceneObject = owner;
        Transform = this;
        Parent = parent;
        Siblings.Add(this);
        Shape++;
    }

    /// <summary>Raised when the world pose changes, and then not again until somebody has read it. Handlers only take note.</summary>
    public event Action? Moved;

    /// <summary>Changes whenever an object is made, named, moved in the hierarchy or taken out of it, so that what was worked out from the hierarchy can tell that it is stale.</summary>
    internal static int Shape { get; set; }

    public string Name => SceneObject.Name;
    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>Index it on the per-frame path; <c>foreach</c> over the interface allocates.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
            Shape++;
        }
    }

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value, value.IsValid); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, Quaternion.Normalize(value), float.IsNormal(value.LengthSquared())); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value, value.IsValid); }
    public Vector3 LocalEulerAngles { get => localRotation.EulerAngles; set => LocalRotation = Rotations.Euler(value); }

    public Vector3 Position { get => Fresh.localToWorld.Translation; set => LocalPosition = Parent?.ToLocalPoint(value) ?? value; }
    public Quaternion Rotation { get => Fresh.rotation; set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value; }
    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Rotations.Euler(value); }

    /// <summary>The product of the scales above it; exact unless a turned child has an unevenly scaled parent.</summary>
    public Vector3 WorldScale => Fresh.worldScale;

    public Vector3 Forward { get => Rotation * Vector3.UnitZ; set => Rotation = Rotations.Facing(value); }
    public Vector3 Right => Rotation * Vector3.UnitX;
    public Vector3 Up => Rotation * Vector3.UnitY;
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh.localToWorld;
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.CreateTranslation(-Position);

    /// <summary>Changes whenever the world pose does.</summary>
    public int Version => Fresh.version;

    internal List<Transform> Siblings => Parent?.ChildList ?? SceneObject.Scene.RootList;

    Transform Fresh => stale ? Refresh() : this;

    public void SetPose(Vector3 position, Quaternion worldRotation)
    {
        Position = position;
        Rotation = worldRotation;
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);
    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);
    public Vector3 ToWorldDirection(Vector3 local) => Rotation * local;
    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the object's own axes by Euler angles.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = localRotation * Rotations.Euler(angles);

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Forward = point - Position;
    }

    public void SetParent(Transform? parent, bool keepWorldPose = true) =>
        MoveTo(parent?.SceneObject.Scene ?? SceneObject.Scene, parent, keepWorldPose);

    /// <summary>True for the transform itself too.</summary>
    public bool IsUnder(Transform ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>A direct child by name, or a descendant by a path of names; active or not.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>A descendant by name at any depth; active or not.</summary>
    public Transform? FindDeep(string name)
    {
        foreach (var child in ChildList)
        {
            if ((child.Name == name ? child : child.FindDeep(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>This transform and every one below it, depth first.</summary>
    public List<Transform> SelfAndDescendants(List<Transform>? into = null)
    {
        (into ??= []).Add(this);
        foreach (var child in ChildList)
            child.SelfAndDescendants(into);
        return into;
    }

    public override string ToString() => SceneObject.Path;

    internal void MoveTo(Scene scene, Transform? parent, bool keepWorldPose)
    {
        if (IsDestroyed || parent == Parent && scene == SceneObject.Scene)
            return;
        if (parent != null && (parent.IsDestroyed || parent.IsUnder(this)))
        {
            Log.Error($"{parent} cannot become the parent", this);
            return;
        }

        var (position, turn, scale) = (Position, Rotation, WorldScale);
        var moved = SelfAndDescendants();
        Siblings.Remove(this);
        Parent = parent;
        moved.ForEach(member => member.SceneObject.Scene = scene);
        Siblings.Add(this);
        Shape++;
        MarkStale();

        if (keepWorldPose)
        {
            SetPose(position, turn);
            scale /= parent?.WorldScale ?? Vector3.One;
            if (scale.IsValid)
                LocalScale = scale;
        }

        Lifecycle.Refresh(SceneObject);
        moved.ForEach(member => member.SceneObject.Notify(0, static (component, _) => (component as IParentListener)?.OnParentChanged()));
    }

    void Change<T>(ref T slot, T value, bool isValid) where T : IEquatable<T>
    {
        if (!isValid)
        {
            Log.Error($"{value} is no valid pose, and was ignored", this);
        }
        else if (!slot.Equals(value))
        {
            slot = value;
            MarkStale();
        }
    }

    // Nothing below a stale transform can be fresh, so the walk stops there.
    void MarkStale()
    {
        if (stale)
            return;

        stale = true;
        foreach (var child in ChildList)
            child.MarkStale();
        Moved?.Invoke();
    }

    Transform Refresh()
    {
        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        if (localScale != Vector3.One)
            localToWorld = Matrix4x4.CreateScale(localScale) * localToWorld;
        localToWorld.Translation = localPosition;
        rotation = localRotation;
        worldScale = localScale;

        if (Parent?.Fresh is { } parent)
        {
            localToWorld *= parent.localToWorld;
            rotation = parent.rotation * localRotation;
            worldScale *= parent.worldScale;
        }

        version++;
        stale = false;
        return this;
    }
}
