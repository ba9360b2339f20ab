/*
 * Replaces parameter references in content nodes with values, building new nodes where something
 * changes. Fill makes the table of values from a definition's "params" and the arguments, then
 * Apply walks the tree and passes map keys and scalars to Interpolate. Interpolate hands a
 * "$(...)" to Calculate, which works it out or writes it back for a later pass. RequireFilled
 * belongs after the last pass, because until then an unknown name is no error.
 */
using System.Globalization;
using System.Text;

namespace Vellis.Engine;

/// <summary>Fills in <c>$name</c> and <c>$(arithmetic)</c>. Names that it does not know are left for a later pass.</summary>
public sealed class Parameters
{
    readonly Dictionary<string, ContentNode> values = [];

    public Parameters(string name, ContentNode value) => values[name] = value;

    /// <summary>The parameters that a definition declares under "params", with the given arguments in place of their defaults.</summary>
    public Parameters(ContentNode? declared, ContentNode? arguments)
    {
        // Defaults are filled in the order of declaration, so one can use those before it: after
        // "size: 2", a default of "$(size*2)" gives 4, or 6 when the argument for size is 3.
        foreach (var (name, fallback) in declared?.Entries ?? [])
            values[name] = arguments?[name] ?? Apply(fallback);

        foreach (var (name, argument) in arguments?.Entries ?? [])
        {
            // The loop above has put each declared name into values, so a name missing here was
            // never declared.
            if (!values.ContainsKey(name))
                throw argument.Unknown("parameter", name, values.Keys);
        }
    }

    /// <summary>A definition with its parameters filled in, and without its "params".</summary>
    public static ContentNode Fill(ContentNode definition, ContentNode? arguments) =>
        new Parameters(definition["params"], arguments).Apply(definition.Without("params"));

    /// <summary>
    /// Fails on a "$name" that no parameter filled. A part that declares "params" of its own is filled later, and left alone.
    /// </summary>
    public static void RequireFilled(ContentNode node, IEnumerable<string> declared)
    {
        if (!node.HasParameters || node.IsMap && node["params"] != null)
            return;

        foreach (var item in node.IsList ? node.Items : node.IsMap ? node.Entries.Select(entry => entry.Value) : [])
            RequireFilled(item, declared);
        if (!node.IsScalar)
            return;

        for (var dollar = node.Text.IndexOf('$'); dollar >= 0; dollar = node.Text.IndexOf('$', dollar + 1))
        {
            var end = EndOfName(node.Text, dollar + 1);
            // A "$" without a letter right after it, as in "$5", counts as plain text.
            if (end > dollar + 1 && char.IsAsciiLetter(node.Text[dollar + 1]))
                throw node.Unknown("parameter", node.Text[dollar..end], declared.Select(name => "$" + name));
        }
    }

    public ContentNode Apply(ContentNode node)
    {
        // Returning the node itself keeps a node that an anchor shares shared.
        if (!node.HasParameters)
            return node;
        if (node.IsList)
            return node.AsList([.. node.Items.Select(Apply)]);
        if (node.IsMap)
            return node.AsMap([.. node.Entries.Select(entry => new ContentEntry(Interpolate(entry.Key, node), Apply(entry.Value)))]);

        // A scalar that is just "$name" becomes the value's own node, which may be a list or a
        // map. Inside longer text the value must be a scalar.
        return node.Text[0] == '$' && values.TryGetValue(node.Text[1..], out var whole) ? whole : node.AsScalar(Interpolate(node.Text, node));
    }

    static int EndOfName(string text, int at)
    {
        while (at < text.Length && (char.IsAsciiLetterOrDigit(text[at]) || text[at] == '_'))
            at++;
        return at;
    }

    string Interpolate(string text, ContentNode at)
    {
        var dollar = text.IndexOf('$');
        if (dollar < 0)
            return text;

        if (!text.AsSpan(dollar).StartsWith("$("))
        {
            var end = EndOfName(text, dollar + 1);
            // The recursion covers just the text after the name, so what a value brings in is not
            // searched again in this pass.
            return text[..dollar] + (values.GetValueOrDefault(text[(dollar + 1)..end])?.Text ?? text[dollar..end]) + Interpolate(text[end..], at);
        }

        var close = dollar + 2;
        // close ends one past the matching ")". In "$(a*(b+1))m" it starts at 2, depth rises to 2
        // at index 4 and reaches 0 at index 9, and close stops at 10: the formula is "a*(b+1)" and
        // "m" remains.
        for (var depth = 1; depth > 0; close++)
            depth += close == text.Length ? throw at.Error("a ')' is missing") : text[close] == '(' ? 1 : text[close] == ')' ? -1 : 0;
        return text[..dollar] + Calculate(text[(dollar + 2)..(close - 1)], at) + Interpolate(text[close..], at);
    }

    string Calculate(string formula, ContentNode at)
    {
        // A lone name skips the arithmetic, so its value need not be a number: "$(wood)s" gives
        // "oaks" when wood is "oak".
        if (values.TryGetValue(formula, out var single))
            return single.Text;

        var known = new StringBuilder();
        var isComplete = true;
        for (var i = 0; i < formula.Length;)
        {
            var word = formula[i..Math.Max(EndOfName(formula, i), i + 1)];
            i += word.Length;
            if (char.IsAsciiLetter(word[0]) && values.TryGetValue(word, out var value))
            {
                // The parentheses keep a value whole beside its neighbours: with a = -2, "3-a"
                // becomes "3-(-2)".
                known.Append('(').Append(value.IsNumber ? Format(value.Number) : value.Text.Replace("$", "")).Append(')');
                isComplete &= value.IsNumber;
            }
            else if (word != "$")
            {
                known.Append(word);
                isComplete &= !char.IsAsciiLetter(word[0]) || Arithmetic.IsFunction(word);
            }
        }

        // With w = 2 and h unknown, "w*h" comes back as "$((2)*h)", ready for a pass that knows h.
        return isComplete ? Format(Arithmetic.Evaluate(known.ToString(), at)) : $"$({known})";
    }

    /// <summary>
    /// Adding 0.0 turns a negative zero into a plain one, so that no "-0" is written.
    /// </summary>
    static string Format(double number) => (number + 0.0).ToString("0.######", CultureInfo.InvariantCulture);
}
