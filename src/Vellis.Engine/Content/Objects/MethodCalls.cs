/*
 * Looks up a type's public instance methods by name through reflection, keeps each result in a
 * static dictionary so that a repeated lookup skips the scan, and invokes the method that the
 * caller picks.
 */
using System.Reflection;

namespace Vellis.Engine;

/// <summary>Finds and calls the operations that content and graphs name.</summary>
public static class MethodCalls
{
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public;

    static readonly Dictionary<(Type, string), MethodInfo[]> byName = [];

    /// <summary>The public methods of this name, fewest parameters first.</summary>
    public static MethodInfo[] Named(Type type, string name) => byName.TryGetValue((type, name), out var methods)
        ? methods
        : byName[(type, name)] = [.. Callable(type).Where(method => method.Name == name).OrderBy(method => method.GetParameters().Length)];

    public static IEnumerable<MethodInfo> Callable(Type type) =>
        type.GetMethods(Instance).Where(method => !method.IsSpecialName && !method.IsGenericMethod && method.DeclaringType != typeof(object));

    /// <summary>
    /// DoNotWrapExceptions lets an exception from the called method reach the caller as itself, not
    /// inside a TargetInvocationException.
    /// </summary>
    public static object? Invoke(MethodInfo method, object target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
}
