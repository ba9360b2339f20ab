/*
 * Turns a verb and its content node into a task: an action for verbs such as wait, set or call, a
 * condition for is, near or check. Variables, parameters and members are looked up once, while the
 * node is read, and the task keeps delegates that fetch the current values at each use. Members of
 * classes go through Member and then Getter or NumberGetter, which join a compiled reader to Part,
 * the lookup of the object. Compiled readers kept in the static dictionaries serve every graph, so
 * they must hold nothing that belongs to one.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Vellis.Engine;

/// <summary>Reads the verbs that every graph has: waiting, variables, calls and events. docs/content/graphs.md lists them.</summary>
sealed class StockTaskReader(GraphOwner owner, Blackboard blackboard, ContentReader reader)
{
    /// <summary>
    /// FlattenHierarchy is what brings in public static members inherited from a base class;
    /// reflection leaves them out otherwise.
    /// </summary>
    const BindingFlags Readable = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    // Compiling a reader costs more than all else that reading a graph does, and the graphs of a scene's copies of a
    // thing read the same members: each member is compiled once, for the life of the process.
    static readonly ConcurrentDictionary<(Type Owner, MemberInfo Member), Func<object?, object?>> readers = [];
    static readonly ConcurrentDictionary<MemberInfo, Func<object?, float>> numberReaders = [];

    /// <summary>
    /// Each verb with the other keys that may stand beside it. A verb listed here needs its own arm
    /// in Read as well, since the last arm takes whatever is left as a signal.
    /// </summary>
    public static readonly Dictionary<string, string[]> Verbs = new()
    {
        ["wait"] = [], ["set"] = [], ["add"] = [], ["log"] = [], ["finish"] = [],
        ["call"] = ["on", "with", "into"], ["read"] = ["on", "into"], ["send"] = ["on", "with"],
        ["is"] = [], ["has"] = [], ["above"] = [], ["below"] = [], ["chance"] = [], ["near"] = ["on", "within"],
        ["check"] = ["on", "equals", "over", "under"], ["event"] = ["into"], ["signal"] = ["on"],
    };

    /// <summary>
    /// The verb must be a key of Verbs, or the lookup throws before anything is read.
    /// </summary>
    public GraphTask Read(string verb, ContentNode node)
    {
        node.AllowOnly([verb, .. Verbs[verb]]);
        var value = node.Require(verb);
        // The arms run once, at reading; only the lambdas run with the graph. For "read", the
        // getter itself stores the value in the variable, so the action merely calls it.
        return verb switch
        {
            "wait" => new WaitTask(Seconds(value)),
            "set" => Do(verb, Pairs(value), static pair => pair.Value.CopyTo(pair.Variable)),
            "add" => Do(verb, Pairs(value), static pair => pair.Variable.Add(pair.Value.Number)),
            "log" => Do(verb, [value.Text], text => Log.Info(Statement.Fill(text, blackboard))),
            "finish" => Do(verb, [value.Flag], owner.Stop),
            "call" => Call(value, node),
            "read" => Do(verb, [Getter(value, node, Into(node.Require("into"))).Get], static read => read()),
            "send" => Send(value, node),
            "is" => Ask(verb, Pairs(value), static pair => pair.Value.IsIn(pair.Variable)),
            "has" => Ask(verb, [.. value.OneOrMany.Select(Into)], static variable => IsSet(variable.Boxed)),
            "above" => Ask(verb, Pairs(value), static pair => pair.Variable.Number > pair.Value.Number),
            "below" => Ask(verb, Pairs(value), static pair => pair.Variable.Number < pair.Value.Number),
            "chance" => Ask(verb, [reader.Read<Param<float>>(value)], static odds => Chance.Value < odds.Value),
            "near" => Near(value, node),
            "check" => Check(value, node),
            "event" => Event(value.Text, node["into"] is { } into ? Into(into) : null),
            _ => Signal(value),
        };
    }

    /// <summary>A number, a range [min, max], or a variable that holds either.</summary>
    public Func<float> Seconds(ContentNode node)
    {
        // A list such as [2, 5] becomes X = 2 and Y = 5, and a variable takes this way only if it
        // is found as a Vector2. The draw is inside the delegate, so each start of a wait gets a
        // new length.
        if (node.IsList || node.Text is ['=', .. var name] && blackboard.Find<Vector2>(name) != null)
        {
            var range = reader.Read<Param<Vector2>>(node);
            return () => Chance.Range(range.Value.X, range.Value.Y);
        }

        var seconds = reader.Read<Param<float>>(node);
        return () => seconds.Value;
    }

    /// <summary>
    /// Ends in success unless an item throws; then the items after it are skipped, and ActionTask
    /// logs the exception and reports failure.
    /// </summary>
    static InstantTask Do<T>(string verb, T[] items, Action<T> act) => new(verb, () =>
    {
        Array.ForEach(items, act);
        return true;
    });

    /// <summary>
    /// Stops at the first item that does not hold, and is true for an empty list.
    /// </summary>
    static QuestionTask Ask<T>(string verb, T[] items, Predicate<T> holds) => new(verb, () => Array.TrueForAll(items, holds));

    /// <summary>
    /// Null converts to 0, and a value that has no conversion to a number throws.
    /// </summary>
    static float Number(object? value) => Convert.ToSingle(value);

    /// <summary>
    /// Not set are null, false, the int 0, an empty string, a destroyed object and an empty
    /// collection.
    /// </summary>
    static bool IsSet(object? value) => value is not (null or false or 0 or "" or IDestroyable { IsDestroyed: true } or System.Collections.ICollection { Count: 0 });

    /// <summary>
    /// The leading "=" is optional here: "=target" and "target" name the same variable.
    /// </summary>
    Variable Into(ContentNode name) => blackboard.Require(name.Text.TrimStart('='), name);

    (Variable Variable, Param Value)[] Pairs(ContentNode map) =>
        [.. map.Entries.Select(entry => (Variable: blackboard.Require(entry.Key, entry.Value), entry.Value)).Select(p => (p.Variable, Param.Read(p.Variable.Type, p.Value, reader)))];

    /// <summary>
    /// Without "on", the place is the graph's own object.
    /// </summary>
    Param<SceneMember> Place(ContentNode node) => node["on"] is { } on ? reader.Read<Param<SceneMember>>(on) : owner.SceneObject;

    /// <summary>The part of the named object that has the given type. A fixed object is checked now, one in a variable at each use.</summary>
    Func<SceneMember?> Part(Param<SceneMember> place, Type type, ContentNode at)
    {
        // Throwing here reports the mistake at the content node while the graph is read, not when
        // the task first runs.
        if (!place.IsBound && place.Value.Get(type) is null)
            throw at.Error($"{place.Value} has no {type.Name}");

        return () =>
        {
            // An object that is itself of the type is taken as it is; otherwise it is asked for
            // the part. Callers must be ready for null, which is logged at each use that meets it.
            var part = !place.Value.Exists() ? null : type.IsInstanceOfType(place.Value) ? place.Value : place.Value.Get(type);
            if (part is null)
                Log.Error($"{at.File}:{at.Line}: no {type.Name} on {place.Value?.ToString() ?? "nothing"}", owner);
            return part;
        };
    }

    InstantTask Call(ContentNode call, ContentNode node)
    {
        var place = Place(node);
        // The object in a variable may differ from one use to the next, so Find gets null in its
        // place and only a fixed object is passed on.
        var operation = Operation.Find(call, place.IsBound ? null : place.Value, node["with"]);
        var target = Part(place, operation.TargetType, call);
        var given = operation.Split(node["with"]).Select((argument, i) => Param.Read(operation.ParameterTypes[i], argument, reader)).ToArray();
        // A copy, so that filling in arguments leaves the operation's own defaults alone. It is
        // reused by each run: with three parameters and one given, index 0 is rewritten every time
        // while 1 and 2 keep their defaults.
        var arguments = operation.Defaults.ToArray();
        var into = node["into"] is { } name ? Into(name) : null;

        return new($"Call {call.Text}", () =>
        {
            // Without a target the action fails, and "into" keeps what it had.
            if (target() is not { } part)
                return false;

            // Read again at each run, so that an argument bound to a variable passes its present
            // value.
            for (var i = 0; i < given.Length; i++)
                arguments[i] = given[i].Boxed;
            var result = operation.Invoke(part, arguments);
            into?.Assign(result);
            return true;
        });
    }

    InstantTask Send(ContentNode name, ContentNode node)
    {
        var receiver = Part(Place(node), typeof(GraphOwner), name);
        // A text with "=" may carry a value of any type from a variable; any other text is read as
        // a Transform.
        var value = node["with"] is { } with ? Param.Read(with.Text.StartsWith('=') ? typeof(object) : typeof(Transform), with, reader) : null;
        // A missing receiver is logged by Part and the event is not sent, yet the action still
        // succeeds, unlike Call.
        return Do($"Send {name.Text}", [name.Text], sent => (receiver() as GraphOwner)?.SendEvent(sent, value?.Boxed));
    }

    QuestionTask Event(string name, Variable? into) => new($"Event {name}", () =>
    {
        // The event is only compared, not used up, so other conditions can answer to the same one.
        // The variable is written on a match alone.
        if (owner.CurrentEvent.Name != name)
            return false;

        into?.Assign(owner.CurrentEvent.Value);
        return true;
    });

    QuestionTask Near(ContentNode other, ContentNode node)
    {
        // The distance runs from "on", or the graph's own object, to the named one. The limit is
        // included: at 3 apart, "within" 3 holds. If either object is gone the answer is false,
        // with nothing logged, as Part is not involved.
        var (from, to, within) = (Place(node), reader.Read<Param<SceneMember>>(other), reader.Read<Param<float>>(node.Require("within")));
        return new($"Near {other.Text}", () => from.Value.Exists() && to.Value.Exists()
            && Vector3.Distance(from.Value.Transform.Position, to.Value.Transform.Position) <= within.Value);
    }

    /// <summary>
    /// "equals" takes precedence over the bounds, and with none of the three the question is
    /// whether the value is set. Bounds are exclusive: over 1 and under 5 holds for 3, but not for
    /// 1 or 5.
    /// </summary>
    QuestionTask Check(ContentNode member, ContentNode node)
    {
        var over = node["over"] is { } lowest ? reader.Read<Param<float>>(lowest) : null;
        var under = node["under"] is { } highest ? reader.Read<Param<float>>(highest) : null;

        // A distance or a speed is checked every frame; read as a number, it needs no box.
        if (node["equals"] is null && (over != null || under != null) && NumberGetter(member, node) is { } number)
        {
            // The value is read once per check, so both bounds judge the same number.
            return new($"Check {member.Text}", () => number() is var value
                && (over is null || value > over.Value) && (under is null || value < under.Value));
        }

        var (type, get) = Getter(member, node);
        // Read as the member's own type because Equals on boxed values compares types too: an int
        // 3 does not equal a float 3.
        var expected = node["equals"] is { } equals ? Param.Read(type, equals, reader) : null;

        return new($"Check {member.Text}", () => get() is var value && (expected != null ? Equals(value, expected.Boxed)
            : over is null && under is null ? IsSet(value)
            : (over is null || Number(value) > over.Value) && (under is null || Number(value) < under.Value)));
    }

    /// <summary>
    /// SignalTask attaches a plain Action, so an event with any other delegate type is refused
    /// while the graph is read.
    /// </summary>
    static SignalTask Signal(ContentNode member) => Member(member) is EventInfo signal && signal.EventHandlerType == typeof(Action)
        ? new SignalTask(signal)
        : throw member.Error($"'{member.Text}' is no event without arguments");

    /// <summary>
    /// "Class.Member": a field, a property or a method without parameters, of a component or static. Given a variable, the
    /// getter stores the value there, as its own type, and returns nothing.
    /// </summary>
    (Type Type, Func<object?> Get) Getter(ContentNode name, ContentNode node, Variable? into = null)
    {
        var member = Member(name);
        // A property is read through its getter. An event leaves both method and field null, which
        // leads to the error below.
        var method = member as MethodInfo ?? (member as PropertyInfo)?.GetMethod;
        var field = member as FieldInfo;
        Func<object?, object?> get = field != null || method != null ? Reading(member.ReflectedType!, field, method, into) : throw name.Error("an event has no value");
        var type = field?.FieldType ?? method!.ReturnType;
        // A static member needs no object, so "on" is not looked at.
        if (field?.IsStatic ?? method!.IsStatic)
            return (type, () => get(null));

        // ReflectedType is the class on which the member was looked up, so an inherited member is
        // sought on the class that the content names, not on the base that declares it.
        var part = Part(Place(node), member.ReflectedType!, name);
        return (type, () => part() is { } target ? get(target) : Missing(into));
    }

    /// <summary>Reads a member that is a float, a double or an int as a float; null for a member of any other type. What is missing reads 0.</summary>
    Func<float>? NumberGetter(ContentNode name, ContentNode node)
    {
        var member = Member(name);
        var method = member as MethodInfo ?? (member as PropertyInfo)?.GetMethod;
        var field = member as FieldInfo;
        // Null sends Check to the boxed way, which handles the other types.
        if ((field?.FieldType ?? method?.ReturnType) is not { } type || (type != typeof(float) && type != typeof(double) && type != typeof(int)))
            return null;

        bool isStatic = field?.IsStatic ?? method!.IsStatic;
        // The compiled code takes the object as an argument and captures no part, which is what
        // lets graphs share it.
        var get = numberReaders.GetOrAdd(member, _ =>
        {
            var target = Expression.Parameter(typeof(object));
            var typed = isStatic ? null : Expression.Convert(target, member.ReflectedType!);
            Expression value = field != null ? Expression.Field(typed, field) : Expression.Call(typed, method!);
            return Expression.Lambda<Func<object?, float>>(Expression.Convert(value, typeof(float)), target).Compile();
        });
        if (isStatic)
            return () => get(null);

        var part = Part(Place(node), member.ReflectedType!, name);
        // A missing part therefore passes a check for under 5, as 0 does; the boxed way agrees,
        // since Number turns null into 0.
        return () => part() is { } found ? get(found) : 0;
    }

    static object? Missing(Variable? into)
    {
        // Null is assigned so that the variable does not go on holding the result of an earlier
        // read.
        into?.Assign<object?>(null);
        return null;
    }

    /// <summary>Reads a field or calls a getter without reflection at each use, and without a new box for a flag or a count.</summary>
    static Func<object?, object?> Reading(Type owner, FieldInfo? field, MethodInfo? method, Variable? into)
    {
        // A reader with a variable is tied to that variable and must not be shared; a void method
        // is not compiled, so there is nothing to keep.
        if (into is null && method?.ReturnType != typeof(void))
            return readers.GetOrAdd((owner, (MemberInfo?)field ?? method!), _ => Compile(owner, field, method, null));
        return Compile(owner, field, method, into);
    }

    static Func<object?, object?> Compile(Type owner, FieldInfo? field, MethodInfo? method, Variable? into)
    {
        // Void cannot be a type argument, so neither Boxes.Of nor Assign could be built for such a
        // method; it is invoked through MethodCalls instead.
        if (method?.ReturnType == typeof(void))
        {
            return target =>
            {
                var result = MethodCalls.Invoke(method, target!, []);
                into?.Assign(result);
                return into is null ? result : null;
            };
        }

        var target = Expression.Parameter(typeof(object));
        // Expression trees want a null instance for a static member; for others the object is cast
        // to the class first.
        var typed = (field?.IsStatic ?? method!.IsStatic) ? null : Expression.Convert(target, owner);
        Expression value = field != null ? Expression.Field(typed, field) : Expression.Call(typed, method!);
        Expression body = into is null
            ? Expression.Call(typeof(Boxes), nameof(Boxes.Of), [value.Type], value)
            : Expression.Block(Expression.Call(Expression.Constant(into), nameof(Variable.Assign), [value.Type], value), Expression.Constant(null));
        // With a variable, the body calls Assign with the member's static type, so the value is
        // never turned into an object, and the closing null only satisfies the delegate's return
        // type.
        return Expression.Lambda<Func<object?, object?>>(body, target).Compile();
    }

    static MemberInfo Member(ContentNode name)
    {
        // The last dot divides the name, so a class name may contain dots itself: "A.B.Count" is
        // the member Count of "A.B".
        var dot = name.Text.LastIndexOf('.');
        var type = dot < 0 ? throw name.Error("expected Class.Member") : ContentTypes.Find(name.Text[..dot], typeof(object), name);
        // Overloads with parameters are passed over, so a name shared by several methods finds the
        // one that can be called without arguments.
        return type.GetMember(name.Text[(dot + 1)..], Readable).FirstOrDefault(member => member is not MethodInfo method || method.GetParameters() is [])
            ?? throw name.Unknown("member", name.Text[(dot + 1)..], type.GetMembers(Readable).Select(member => member.Name));
    }
}
