/*
 * Turns a clip's channel, which is only a pair of names, into a writer for a live object. To finds
 * the object and picks how to write: a direct assignment for the transform and the active flag, or
 * a setter from a shared table for a component's field. Values travel as a Vector4 when they can
 * be mixed and as an object otherwise. TypeOf is used while tracks are read, and ToMember leans on
 * the checks made there.
 */
using System.Linq.Expressions;

namespace Vellis.Engine;

/// <summary>A channel tied to the object that it moves.</summary>
sealed class ClipBinding(Transform target, object? initial, Action<Vector4, object?> write)
{
    /// <summary>
    /// Compiling a setter is slow, so it is done once for a member; the component is an argument,
    /// which lets one setter serve many objects.
    /// </summary>
    static readonly Dictionary<AuthoredMember, Action<Component, Vector4, object?>> Setters = [];

    public Transform Target => target;
    /// <summary>
    /// Zero for a value that cannot be mixed; DefaultThing carries that one.
    /// </summary>
    public Vector4 Default { get; } = ToNumbers(initial) ?? default;
    public object? DefaultThing => initial;
    public bool IsTurn { get; } = initial is Quaternion;

    /// <summary>Looks for the channel's object below the skeleton first, then below the owner; null when it is not there.</summary>
    public static ClipBinding? To(ClipChannel channel, Transform owner, Transform skeleton, float legScale)
    {
        // A path with a slash is followed from the owner alone, while a bare name is tried below
        // the skeleton first.
        Transform? target = channel.Target is "" or "." ? owner
            : channel.Target.Contains('/') ? owner.Find(channel.Target)
            : skeleton.FindDeep(channel.Target) ?? owner.FindDeep(channel.Target);
        if (target is null)
            return null;

        // Read once, when the binding is made, so that shifts are measured from a fixed place and
        // do not pile up frame after frame. With a legScale of 0.5, a shift of 0.2 upwards writes
        // rest plus 0.1, and the default of zero writes rest itself.
        Vector3 rest = target.LocalPosition;
        return channel.Property switch
        {
            ClipChannel.Rotation => new(target, target.LocalRotation, (value, _) => target.LocalRotation = value.AsQuaternion()),
            ClipChannel.Position => new(target, rest, (value, _) => target.LocalPosition = value.AsVector3()),
            ClipChannel.Shift => new(target, Vector3.Zero, (value, _) => target.LocalPosition = rest + value.AsVector3() * legScale),
            ClipChannel.Scale => new(target, target.LocalScale, (value, _) => target.LocalScale = value.AsVector3()),
            ClipChannel.Active => new(target, target.SceneObject.IsActiveSelf, (value, _) => target.SceneObject.SetActive(value.X >= 0.5f)),
            _ => ToMember(channel, target),
        };
    }

    /// <summary>The type in which a property's keys are written.</summary>
    public static Type TypeOf(ContentNode property)
    {
        // Rotation is keyed as three angles, not as a quaternion; the track's curve converts them
        // after mixing.
        if (property.Text is ClipChannel.Position or ClipChannel.Rotation or ClipChannel.Scale or ClipChannel.Shift)
            return typeof(Vector3);
        if (property.Text == ClipChannel.Active)
            return typeof(bool);

        // The last dot parts type from field, so the type's name may hold dots itself: "A.B.c"
        // gives "A.B" and "c".
        int dot = property.Text.LastIndexOf('.');
        if (dot < 0)
            throw property.Unknown("property", property.Text,
                [ClipChannel.Position, ClipChannel.Rotation, ClipChannel.Scale, ClipChannel.Shift, ClipChannel.Active]);

        var members = AuthoredMembers.Of(ContentTypes.Find(property.Text[..dot], typeof(Component), property));
        string name = property.Text[(dot + 1)..];
        return members.Find(name)?.Type ?? throw property.Unknown("field", name, members.All.Select(member => member.Name));
    }

    /// <summary>The numbers of a value that can be mixed; null for any other.</summary>
    public static Vector4? ToNumbers(object? value) => value switch
    {
        float number => new Vector4(number, 0, 0, 0),
        int number => new Vector4(number, 0, 0, 0),
        bool flag => new Vector4(flag ? 1 : 0, 0, 0, 0),
        Vector2 vector => new Vector4(vector, 0, 0),
        Vector3 vector => new Vector4(vector, 0),
        Quaternion turn => turn.AsVector4(),
        Color color => color.ToVector4(),
        _ => null,
    };

    public void Write(Vector4 value, object? thing) => write(value, thing);

    static ClipBinding? ToMember(ClipChannel channel, Transform target)
    {
        int dot = channel.Property.LastIndexOf('.');
        // No null check here or on the member: TypeOf has already thrown for an unknown type or
        // field when the track was read.
        Type type = ContentTypes.TryFind(channel.Property[..dot])!;
        if (target.Get(type) is not Component component)
            return null;

        AuthoredMember member = AuthoredMembers.Of(type).Find(channel.Property[(dot + 1)..])!;
        if (!Setters.TryGetValue(member, out var set))
            Setters[member] = set = MakeSetter(type, member);
        return new ClipBinding(target, member.Get(component), (value, thing) => set(component, value, thing));
    }

    static Action<Component, Vector4, object?> MakeSetter(Type type, AuthoredMember member)
    {
        // These are expression trees, not delegates, so that a body can be set into the assignment
        // below. Mixed values fall between whole ones: an int takes the nearest, with 2.5 going to
        // 2, and a bool is true from 0.5.
        LambdaExpression? convert =
            member.Type == typeof(float) ? (Vector4 value) => value.X
            : member.Type == typeof(int) ? (LambdaExpression)((Vector4 value) => (int)MathF.Round(value.X))
            : member.Type == typeof(bool) ? (LambdaExpression)((Vector4 value) => value.X >= 0.5f)
            : member.Type == typeof(Vector2) ? (LambdaExpression)((Vector4 value) => value.AsVector2())
            : member.Type == typeof(Vector3) ? (LambdaExpression)((Vector4 value) => value.AsVector3())
            : member.Type == typeof(Quaternion) ? (LambdaExpression)((Vector4 value) => Quaternion.Normalize(value.AsQuaternion()))
            : member.Type == typeof(Color) ? (LambdaExpression)((Vector4 value) => new Color(value.X, value.Y, value.Z, value.W))
            : null;
        if (convert is null)
            return (component, _, thing) => member.Set(component, thing);

        // Reflection would box the number on every frame.
        ParameterExpression owner = Expression.Parameter(typeof(Component));
        Expression assign = Expression.Assign(Expression.PropertyOrField(Expression.Convert(owner, type), member.Name), convert.Body);
        // The converted body still refers to its own parameter, so that very parameter must be the
        // new lambda's second one, or Compile would find it unbound. The last parameter only fills
        // out the delegate's signature.
        return Expression.Lambda<Action<Component, Vector4, object?>>(
            assign, owner, convert.Parameters[0], Expression.Parameter(typeof(object))).Compile();
    }
}
