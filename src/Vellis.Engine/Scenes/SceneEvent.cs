/*
 * Reading content resolves each wired call once into a target, an operation and an argument array,
 * so that running it needs no lookup. Run makes the calls in content order, logs what one throws
 * and goes on, then raises Fired; the generic form raises FiredWith last.
 */
namespace Vellis.Engine;

/// <summary>A list of calls wired in content, and of listeners added in code, that a component runs at a stated moment.</summary>
public class SceneEvent : IContentReadable, ISceneBound
{
    Call[] calls = [];

    public event Action? Fired;

    public bool IsEmpty => calls.Length == 0 && Fired is null;

    private protected virtual Type? PassedType => null;

    public void Invoke() => Run(null);

    void IContentReadable.Read(ContentNode node, ContentReader reader) => calls = [.. node.OneOrMany.Select(call => ReadCall(call, reader))];

    object ISceneBound.Copy(Copier copier)
    {
        var copy = (SceneEvent)Activator.CreateInstance(GetType())!;
        // Each copy needs its own argument arrays, because Run writes the passed value into them.
        // Listeners added in code are not carried over.
        copy.calls = Array.ConvertAll(calls, call => call with { Target = (SceneMember)copier.Map(call.Target)!, Arguments = Array.ConvertAll(call.Arguments, copier.Map) });
        return copy;
    }

    private protected void Run(object? passed)
    {
        foreach (var call in calls)
        {
            if (!call.Target.Exists())
                continue;

            try
            {
                if (call.TakesPassed)
                    call.Arguments[0] = passed;
                call.Operation.Invoke(call.Target, call.Arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, call.Target);
            }
        }

        Fired?.Invoke();
    }

    Call ReadCall(ContentNode node, ContentReader reader)
    {
        node.AllowOnly("target", "call", "with");
        var place = reader.Read<SceneMember>(node["target"] ?? node.AsScalar("."));
        var operation = Operation.Find(node.Require("call"), place, node["with"], PassedType);
        // The operation may belong to a neighbour of the named member: one on Transform, wired to
        // a scene object, resolves to that object's transform.
        var target = (operation.TargetType.IsInstanceOfType(place) ? place : place.Get(operation.TargetType))
            ?? throw node.Error($"{place} has no {operation.TargetType.Name}");

        // Defaults fill the array and given values overwrite them by position, so two values for
        // three parameters leave the third at its default.
        var arguments = operation.Defaults.ToArray();
        foreach (var (index, argument) in operation.Split(node["with"]).Index())
            arguments[index] = reader.Read(operation.ParameterTypes[index], argument);

        // A plain event has a null PassedType, which makes this false. An event of int passes its
        // value to a first parameter of int, not of string.
        var takesPassed = node["with"] is null && operation.ParameterTypes is [var first, ..] && first.IsAssignableFrom(PassedType);
        return new(target, operation, arguments, takesPassed);
    }

    sealed record Call(SceneMember Target, Operation Operation, object?[] Arguments, bool TakesPassed);
}

/// <summary>A scene event with a value, which goes to every call that takes one and gives none of its own.</summary>
public sealed class SceneEvent<T> : SceneEvent
{
    public event Action<T>? FiredWith;

    private protected override Type PassedType => typeof(T);

    public void Invoke(T value)
    {
        // IsEmpty does not count FiredWith, which is therefore raised outside the test.
        if (!IsEmpty)
            Run(value);
        FiredWith?.Invoke(value);
    }
}
