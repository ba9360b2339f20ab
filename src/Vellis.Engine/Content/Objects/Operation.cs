using System.Reflection;

namespace Vellis.Engine;

/// <summary>A method to call or a member to set, as content names it: "Light.Intensity", or a bare "SetActive".</summary>
public sealed class Operation
{
    MethodInfo? method;
    AuthoredMember? member;

    /// <summary>The object, its transform or the component that has the operation.</summary>
    public Type TargetType { get; private init; } = null!;

    public Type[] ParameterTypes { get; private init; } = [];

    /// <summary>The default of each parameter.</summary>
    public object?[] Defaults { get; private init; } = [];

    /// <summary>
    /// Finds the operation. A bare name is looked for on <paramref name="target"/>'s components and then on the object itself.
    /// <paramref name="arguments"/> is what the content gives, and <paramref name="passed"/> the type of what the caller passes on.
    /// </summary>
    public static Operation Find(ContentNode call, SceneMember? target, ContentNode? arguments, Type? passed = null)
    {
        var dot = call.Text.LastIndexOf('.');
        var name = call.Text[(dot + 1)..];
        var attached = target is Component ? [target.GetType()] : target?.SceneObject.Components.Select(component => component.GetType()).ToList() ?? [];
        List<Type> owners = dot < 0 ? [.. attached, typeof(SceneObject), typeof(Transform)] : [Named(call.Text[..dot], attached, call)];

        return owners.Select(owner => On(owner, name, arguments, passed)).FirstOrDefault(found => found != null)
            ?? throw (owners.Exists(owner => MethodCalls.Named(owner, name).Length > 0 || Settable(owner, name) != null)
                ? call.Error($"'{call.Text}' takes other arguments; give them under 'with'")
                : call.Unknown("method", name, owners.SelectMany(MethodCalls.Callable).Select(candidate => candidate.Name)));
    }

    /// <summary>The content's arguments, one for each parameter that it fills.</summary>
    public IReadOnlyList<ContentNode> Split(ContentNode? arguments) => arguments is null ? []
        : ParameterTypes.Length > 1 && arguments.IsList && !IsOneValue(ParameterTypes[0], arguments) ? arguments.Items
        : [arguments];

    public object? Invoke(object target, object?[] arguments)
    {
        member?.Set(target, arguments[0]);
        return method is null ? null : MethodCalls.Invoke(method, target, arguments);
    }

    // A component of the target may be named without its namespace.
    static Type Named(string name, List<Type> attached, ContentNode at) =>
        attached.Find(type => type.Name == name) ?? ContentTypes.Find(name, typeof(object), at);

    static bool IsOneValue(Type type, ContentNode list) => (type == typeof(Vector3) || type == typeof(Vector2) || type == typeof(Color)) && list.Items.All(item => item.IsNumber);

    static Operation? On(Type owner, string name, ContentNode? arguments, Type? passed)
    {
        var candidates = MethodCalls.Named(owner, name).Select(found => new Operation
        {
            method = found,
            TargetType = owner,
            ParameterTypes = [.. found.GetParameters().Select(parameter => parameter.ParameterType)],
            Defaults = [.. found.GetParameters().Select(parameter => parameter.HasDefaultValue ? parameter.DefaultValue : Missing.Value)],
        }).ToList();

        if (Settable(owner, name) is { } settable)
            candidates.Add(new() { member = settable, TargetType = owner, ParameterTypes = [settable.Type], Defaults = [Missing.Value] });

        return (arguments is null && passed != null ? candidates.Find(c => c.Takes(1) && c.ParameterTypes[0].IsAssignableFrom(passed)) : null)
            ?? candidates.Where(c => c.Takes(c.Split(arguments).Count)).OrderBy(c => !c.Suits(arguments)).FirstOrDefault();
    }

    // A call happens at run time, so it may also set the properties that loading and copying leave alone.
    static AuthoredMember? Settable(Type owner, string name) => AuthoredMembers.Of(owner).Find(name)
        ?? (Array.Find(owner.GetProperties(), property => property.Name == name && property.SetMethod is { IsPublic: true }) is { } open ? new(open) : null);

    bool Takes(int count) => count <= ParameterTypes.Length && !Defaults.Skip(count).Contains(Missing.Value);

    // Between overloads, a number goes to the one that takes a number.
    bool Suits(ContentNode? arguments) => Split(arguments).Zip(ParameterTypes).All(pair => pair.First.IsNumber == (pair.Second == typeof(float) || pair.Second == typeof(int)));
}
