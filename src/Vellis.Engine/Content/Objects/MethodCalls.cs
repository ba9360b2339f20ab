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

    public static object? Invoke(MethodInfo method, object target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    internal static bool Broadcast(SceneObject target, string name, object?[] arguments)
    {
        var wasHeard = false;
        target.Notify(0, (component, _) =>
        {
            var methods = Named(component.GetType(), name);
            if ((Array.Find(methods, method => Accepts(method, arguments)) ?? Array.Find(methods, method => Accepts(method, []))) is not { } found)
                return;

            wasHeard = true;
            Invoke(found, component, found.GetParameters().Length == 0 ? [] : arguments);
        });
        return wasHeard;
    }

    static bool Accepts(MethodInfo method, object?[] arguments) => method.GetParameters() is var parameters
        && parameters.Length == arguments.Length
        && parameters.Zip(arguments).All(pair => pair.Second is null || pair.First.ParameterType.IsInstanceOfType(pair.Second));
}
