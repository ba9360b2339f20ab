/*
 * Converts one content node into a string, number, enum or small value type. TryRead sends enums
 * to ReadEnum and looks up other types in a table by exact type, so a type without an entry gives
 * null, while a node of the wrong form throws an error that carries its place.
 */
namespace Vellis.Engine;

/// <summary>Reads numbers, texts, enums and the small value types.</summary>
static class PlainValues
{
    /// <summary>
    /// A single number fills each part of a vector, so 2 read as a Vector3 is (2, 2, 2). For a
    /// Quaternion it is the middle Euler angle alone: 90 becomes Euler(0, 90, 0).
    /// </summary>
    static readonly Dictionary<Type, Func<ContentNode, object>> readers = new()
    {
        [typeof(string)] = node => node.Text,
        [typeof(char)] = node => node.Text is [var letter] ? letter : throw node.Error("expected one character"),
        [typeof(bool)] = node => node.Flag,
        [typeof(int)] = node => node.Integer,
        [typeof(float)] = node => node.Number,
        [typeof(double)] = node => (double)node.Number,
        [typeof(Vector2)] = node => new Vector2(Numbers(node, 2)),
        [typeof(Vector3)] = node => new Vector3(Numbers(node, 3)),
        [typeof(Vector4)] = node => new Vector4(Numbers(node, 4)),
        [typeof(Quaternion)] = node => node.IsScalar ? Rotations.Euler(0, node.Number, 0) : Rotations.Euler(new Vector3(Numbers(node, 3))),
        [typeof(Color)] = node => ReadColor(node),
        [typeof(LayerMask)] = node => LayerMask.Read(node),
        [typeof(ContentNode)] = node => node,
        [typeof(Type)] = node => ContentTypes.Find(node.Text, typeof(object), node),
    };

    /// <summary>Null when the type is none of these.</summary>
    public static object? TryRead(Type type, ContentNode node) => type.IsEnum ? ReadEnum(type, node) : readers.GetValueOrDefault(type)?.Invoke(node);

    // One number stands for the same in every place.
    static float[] Numbers(ContentNode node, int count) => node.IsScalar ? [.. Enumerable.Repeat(node.Number, count)]
        : node.Items.Count == count ? [.. node.Items.Select(item => item.Number)]
        : throw node.Error($"expected {count} numbers");

    static Color ReadColor(ContentNode node) => node switch
    {
        { IsList: true, Items: [var r, var g, var b] } => new(r.Number, g.Number, b.Number),
        { IsList: true, Items: [var r, var g, var b, var a] } => new(r.Number, g.Number, b.Number, a.Number),
        { IsScalar: true } when Color.TryParse(node.Text, out var color) => color,
        _ => throw node.Error("expected a colour: \"#rrggbb\" in quotes, or [r, g, b]"),
    };

    /// <summary>
    /// Several names are combined bit by bit: members worth 1 and 4 give 5. Exact case is tried
    /// before any case, so members that differ only in case stay distinct. IsDefined is needed
    /// because TryParse also accepts numbers that match no member.
    /// </summary>
    static object ReadEnum(Type type, ContentNode node) => Enum.ToObject(type, node.OneOrMany.Aggregate(0L, (bits, item) =>
        (Enum.TryParse(type, item.Text, out var value) || Enum.TryParse(type, item.Text, ignoreCase: true, out value)) && Enum.IsDefined(type, value)
            ? bits | Convert.ToInt64(value)
            : throw item.Unknown(type.Name, item.Text, Enum.GetNames(type))));
}
