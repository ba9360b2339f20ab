namespace Vellis.Engine;

/// <summary>The layers named in content/project.yaml; a layer's number is its place in that list.</summary>
public static class Layers
{
    public static IReadOnlyList<string> Names => Project.Current.Layers;

    /// <summary>The layer's number. An unknown name is a programming error, and throws.</summary>
    public static int Of(string name) => Array.IndexOf(Project.Current.Layers, name) is >= 0 and var layer
        ? layer
        : throw new ArgumentException(Suggestion.Unknown("layer", name, Names));

    public static int Read(ContentNode node) => Names.Contains(node.Text) ? Of(node.Text) : throw node.Unknown("layer", node.Text, Names);
}

/// <summary>A set of layers. In content: a name, a list of names, "all", "none" or {except: [names]}.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static readonly LayerMask All = new(-1);
    public static readonly LayerMask None = new(0);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);
    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);
    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
            bits |= 1 << Layers.Of(name);
        return new(bits);
    }

    public static LayerMask Read(ContentNode node) => node switch
    {
        { IsMap: true } => ~Read(node.Require("except")),
        { IsScalar: true, Text: "all" } => All,
        { IsScalar: true, Text: "none" } => None,
        _ => new(node.OneOrMany.Aggregate(0, (bits, name) => bits | 1 << Layers.Read(name))),
    };

    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
