using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellis.Dev;

/// <summary>Looks into static fields: to put the game's back as a new process has them, and to find handlers left behind.</summary>
public static class GameStatics
{
    const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static List<Action>? restorers;

    /// <summary>The first call notes the game's static state; every later one restores it.</summary>
    public static void Reset()
    {
        restorers ??= [.. Fields(typeof(VellisGame).Assembly).Select(Restorer)];
        restorers.ForEach(restore => restore());
    }

    /// <summary>The static events that still hold a handler of something destroyed.</summary>
    public static List<string> LeakedHandlers() =>
    [
        .. from field in Fields(typeof(VellisGame).Assembly).Concat(Fields(typeof(Simulation).Assembly))
           where field.FieldType.IsAssignableTo(typeof(Delegate))
           from handler in (field.GetValue(null) as Delegate)?.GetInvocationList() ?? []
           where IsDead(handler.Target)
           select $"{field.DeclaringType}.{field.Name} holds {handler.Method.DeclaringType}.{handler.Method.Name}",
    ];

    static IEnumerable<FieldInfo> Fields(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.Name.StartsWith('<'))
        .SelectMany(type => type.GetFields(Static)).Where(field => !field.IsLiteral);

    // A lambda's target is a closure that holds the component.
    static bool IsDead(object? target) => target is IDestroyable thing
        ? thing.IsDestroyed
        : target != null && target.GetType().IsDefined(typeof(CompilerGeneratedAttribute))
            && target.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public).Any(field => IsDead(field.GetValue(target)));

    static Action Restorer(FieldInfo field)
    {
        var value = field.GetValue(null);
        var items = (value as IEnumerable)?.Cast<object?>().ToArray() ?? [];
        return () =>
        {
            if (!field.IsInitOnly)
                field.SetValue(null, value);

            if (value is Array { Rank: 1 } array)
                Array.ForEach([.. items.Index()], item => array.SetValue(item.Item, item.Index));
            else if (value is IEnumerable && items.Length == 0)
                value.GetType().GetMethod("Clear", [])?.Invoke(value, null);
        };
    }
}
