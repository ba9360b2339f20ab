namespace Vellis.Engine;

/// <summary>A graph's named variables, each of a fixed type.</summary>
public sealed class Blackboard
{
    readonly Dictionary<string, Variable> variables = [];

    public IEnumerable<string> Names => variables.Keys;

    public Variable? Find(string name) => variables.GetValueOrDefault(name);

    /// <summary>Null when there is no such variable, or it has another type.</summary>
    public Variable<T>? Find<T>(string name) => Find(name) as Variable<T>;

    /// <summary>A missing variable is logged, and reads as the type's zero.</summary>
    public T Get<T>(string name) => Checked(name, typeof(T)) is { } variable ? variable.As<T>() : default!;

    /// <summary>A missing variable is made.</summary>
    public void Set<T>(string name, T value)
    {
        if (Find(name) is null)
            Declare(name, typeof(T));
        Checked(name, typeof(T))?.Assign(value);
    }

    internal Variable Declare(string name, Type type)
    {
        var variable = (Variable)Activator.CreateInstance(typeof(Variable<>).MakeGenericType(type), name)!;
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            variable.Boxed = Activator.CreateInstance(type);
        else if (type == typeof(string))
            variable.Boxed = "";
        return variables[name] = variable;
    }

    internal Variable Require(string name, ContentNode at) => Find(name) ?? throw at.Unknown("variable", name, Names);

    Variable? Checked(string name, Type type)
    {
        var variable = Find(name);
        if (variable?.Fits(type) == true)
            return variable;

        Log.Error(variable is null ? Suggestion.Unknown("variable", name, Names) : $"The variable '{name}' is no {type.Name}");
        return null;
    }
}

/// <summary>One variable. An object, its transform and its components can stand in for each other.</summary>
public abstract class Variable(string name)
{
    public string Name => name;
    public abstract Type Type { get; }
    public abstract object? Boxed { get; set; }

    /// <summary>The value as a number; a counter or a level is read so every frame without a box.</summary>
    public virtual float Number => System.Convert.ToSingle(Boxed);

    public virtual void Add(float amount) => Boxed = System.Convert.ChangeType(Number + amount, Type);

    public bool Fits(Type other) => other == Type || other == typeof(object) || IsMember(other) && IsMember(Type);

    public T As<T>() => this is Variable<T> same ? same.Value : (T)Convert(Boxed, typeof(T))!;

    public void Assign<T>(T value)
    {
        if (this is Variable<T> same)
            same.Value = value;
        else
            Boxed = Convert(value, Type);
    }

    static bool IsMember(Type type) => type.IsAssignableTo(typeof(SceneMember));

    static object? Convert(object? value, Type type) => value is SceneMember member && !type.IsInstanceOfType(value) ? member.Get(type) : value;
}

public sealed class Variable<T>(string name) : Variable(name)
{
    public T Value = default!;

    public override Type Type => typeof(T);
    public override object? Boxed { get => Boxes.Of(Value); set => Value = (T)value!; }

    public override float Number => Boxes.AsNumber(Value) ?? base.Number;

    public override void Add(float amount)
    {
        if (this is Variable<float> level)
            level.Value += amount;
        else if (this is Variable<int> count)
            count.Value = System.Convert.ToInt32(count.Value + amount);
        else
            base.Add(amount);
    }
}
