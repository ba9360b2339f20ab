/*
 * Works out by reflection which fields and properties of a type content may set, and reads and
 * writes them on live objects. Of builds one list per type, with the base class's members first,
 * and caches it; Find looks names up in it, and FillNearest uses its subset of nearest members to
 * fill empty references from the object tree. IsSceneBound follows the same lists from type to
 * type, so a change to what counts as authored also changes which types are held to be scene
 * bound.
 */
using System.Reflection;

namespace Vellis.Engine;

/// <summary>A field or property that content can set.</summary>
public sealed class AuthoredMember(MemberInfo info)
{
    public string Name => info.Name;
    public Type Type { get; } = (info as FieldInfo)?.FieldType ?? ((PropertyInfo)info).PropertyType;

    internal bool IsNearest { get; } = info.IsDefined(typeof(NearestAttribute));
    internal bool NamesScene { get; } = info.IsDefined(typeof(SceneNameAttribute));
    internal bool IsReference => Type.IsAssignableTo(typeof(SceneMember)) || Type.IsAssignableTo(typeof(Asset));

    /// <summary>
    /// Worked out on first use and then kept. Only a field can be required: one of type SoundClip
    /// is, while SoundClip? and every property are not.
    /// </summary>
    internal bool IsRequired => required ??= IsReference && info is FieldInfo declared
        && new NullabilityInfoContext().Create(declared).WriteState == NullabilityState.NotNull;

    bool? required;

    public object? Get(object target) => info is FieldInfo declared ? declared.GetValue(target) : ((PropertyInfo)info).GetValue(target);

    public void Set(object target, object? value)
    {
        // An exception from the property's setter reaches the caller as it was thrown, not inside
        // a TargetInvocationException.
        if (info is FieldInfo declared)
            declared.SetValue(target, value);
        else
            ((PropertyInfo)info).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }
}

/// <summary>What content can set on a class, and a copy takes over: its public, writable members and those marked [Authored].</summary>
public sealed class AuthoredMembers
{
    /// <summary>
    /// DeclaredOnly matters because the constructor adds the base class's list itself; without it,
    /// inherited members would be listed twice.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, AuthoredMembers> ofType = [];
    static readonly Dictionary<Type, bool> sceneBound = [];

    readonly AuthoredMember[] nearest;

    AuthoredMembers(Type type)
    {
        var inherited = type.BaseType is { } parent ? Of(parent).All : [];
        All = [.. inherited, .. type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared)).Where(IsAuthored).Select(m => new AuthoredMember(m))];
        nearest = Array.FindAll(All, member => member.IsNearest);
        References = Array.FindAll(All, member => member.IsReference);
    }

    public AuthoredMember[] All { get; }

    internal AuthoredMember[] References { get; }

    public static AuthoredMembers Of(Type type) => ofType.TryGetValue(type, out var members) ? members : ofType[type] = new(type);

    /// <summary>Case matters only between two members that differ by nothing else.</summary>
    public AuthoredMember? Find(string name)
    {
        // A loop rather than a search with a condition, which would make a closure for every field of every object read.
        for (int i = All.Length - 1; i >= 0; i--)
        {
            if (All[i].Name == name)
                return All[i];
        }

        // Reached only when no name matches exactly, so "volume" still finds Volume. Both loops
        // run backwards, so a derived class's member wins over a base member of the same name.
        for (int i = All.Length - 1; i >= 0; i--)
        {
            if (All[i].Name.Equals(name, StringComparison.OrdinalIgnoreCase))
                return All[i];
        }

        return null;
    }

    /// <summary>Whether a value of this type can hold a reference to a scene object.</summary>
    internal static bool IsSceneBound(Type type) => sceneBound.TryGetValue(type, out var known) ? known : sceneBound[type] = Reaches(type, []);

    internal static void FillNearest(Component component)
    {
        foreach (var member in Of(component.GetType()).nearest)
        {
            if (member.Get(component) != null)
                continue;

            SceneMember? found = null;
            // Climbs from the component's own transform, so a match there or above wins over one
            // among the children. If neither search finds any, null is set.
            for (var holder = component.Transform; holder != null && found is null; holder = holder.Parent)
                found = holder.Get(member.Type);
            member.Set(component, found ?? component.GetAllInChildren<Component>(includeInactive: true).Find(member.Type.IsInstanceOfType));
        }
    }

    static bool Reaches(Type type, HashSet<Type> seen)
    {
        // A type already seen answers false to end circles, which may not be its full answer;
        // hence IsSceneBound caches only the type it began with.
        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type.IsAssignableTo(typeof(Asset)) || !seen.Add(type))
            return false;
        if (type.IsAssignableTo(typeof(SceneMember)) || type.IsAssignableTo(typeof(ISceneBound)))
            return true;
        if (type.IsArray)
            return Reaches(type.GetElementType()!, seen);
        if (type.IsGenericType && type.Namespace?.StartsWith("System") == true)
            return type.GenericTypeArguments.Any(argument => Reaches(argument, seen));
        // A member of this type may hold any concrete kind that fits it, so one that reaches the
        // scene is enough.
        if (type.IsAbstract)
            return ContentTypes.All.Any(kind => !kind.IsAbstract && kind.IsAssignableTo(type) && Reaches(kind, seen));

        return Of(type).All.Any(member => Reaches(member.Type, seen));
    }

    static bool IsAuthored(MemberInfo member) => member switch
    {
        FieldInfo field => !field.IsInitOnly && IsOpen(field, field.IsPublic, field.FieldType),
        PropertyInfo property => property is { CanRead: true, SetMethod: { } setter } && property.GetIndexParameters().Length == 0
            && IsOpen(property, setter.IsPublic, property.PropertyType),
        _ => false,
    };

    /// <summary>
    /// Public members are in unless marked [Runtime], as SoundSource.Time is; others are out unless
    /// marked. For a property, the setter's access decides, so MixerSnapshot.Name, set privately,
    /// is out.
    /// </summary>
    static bool IsOpen(MemberInfo member, bool isPublic, Type type) => !type.IsAssignableTo(typeof(Delegate)) && (isPublic
        ? !member.IsDefined(typeof(RuntimeAttribute))
        : member.IsDefined(typeof(AuthoredAttribute)) || member.IsDefined(typeof(NearestAttribute)));
}
