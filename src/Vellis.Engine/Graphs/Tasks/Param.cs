using System.Globalization;

namespace Vellis.Engine;

/// <summary>A task's input or output: a constant, or with "=Name" in content a blackboard variable.</summary>
public abstract class Param : IContentReadable
{
    protected Variable? Bound { get; private set; }

    public bool IsBound => Bound != null;

    /// <summary>The bound variable's name; empty for a constant.</summary>
    public string Name => Bound?.Name ?? "";

    public abstract object? Boxed { get; set; }

    /// <summary>The value as a number, with no box for a whole number or a float.</summary>
    public virtual float Number => Convert.ToSingle(Boxed, CultureInfo.InvariantCulture);

    protected abstract Type Type { get; }

    /// <summary>Stores the value in a variable of its own type without a box, as a graph's "set" does every frame.</summary>
    public abstract void CopyTo(Variable variable);

    /// <summary>Whether a variable holds this value, as <c>Equals(variable.Boxed, Boxed)</c> says, but without a box.</summary>
    public abstract bool IsIn(Variable variable);

    /// <summary>Reads a parameter whose type is known only at run time.</summary>
    public static Param Read(Type type, ContentNode node, ContentReader reader) => (Param)reader.Read(typeof(Param<>).MakeGenericType(type), node)!;

    /// <summary>The display form: the variable's name or the constant.</summary>
    public override string ToString() => IsBound ? $"<b>={Name}</b>" : Convert.ToString(Boxed ?? "NULL", CultureInfo.InvariantCulture)!;

    void IContentReadable.Read(ContentNode node, ContentReader reader)
    {
        if (node is not { IsScalar: true, Text: ['=', .. var name] })
        {
            if (!node.IsNull)
                Boxed = reader.Read(Type, node);
            return;
        }

        Bound = (reader.Blackboard ?? throw node.Error("only a graph has variables")).Require(name, node);
        if (!Bound.Fits(Type))
            throw node.Error($"the variable '{name}' is a {Bound.Type.Name}, but a {Type.Name} is needed");
    }
}

/// <inheritdoc/>
public sealed class Param<T> : Param
{
    T constant = typeof(T) == typeof(string) ? (T)(object)""
        : typeof(T).IsArray ? (T)(object)Array.CreateInstanceFromArrayType(typeof(T), 0)
        : typeof(T).IsAssignableTo(typeof(System.Collections.IList)) ? Activator.CreateInstance<T>()
        : default!;

    /// <summary>Texts and lists start out empty, everything else as its type's zero.</summary>
    public T Value
    {
        get => Bound is null ? constant : Bound.As<T>();
        set
        {
            if (Bound is null)
                constant = value;
            else
                Bound.Assign(value);
        }
    }

    public override object? Boxed { get => Boxes.Of(Value); set => Value = (T)value!; }

    public override float Number => Boxes.AsNumber(Value) ?? base.Number;

    protected override Type Type => typeof(T);

    public override void CopyTo(Variable variable) => variable.Assign(Value);

    public override bool IsIn(Variable variable) =>
        variable is Variable<T> same ? EqualityComparer<T>.Default.Equals(same.Value, Value) : Equals(variable.Boxed, Boxed);

    public static implicit operator Param<T>(T value) => new() { constant = value };
}
