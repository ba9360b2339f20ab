using System.Globalization;

namespace Vellis.Engine;

/// <summary>A value of a content file (a scalar, a list or a map) that knows where it was written. Never changed once made.</summary>
public sealed class ContentNode
{
    readonly string? text;
    readonly IReadOnlyList<ContentNode>? items;
    readonly IReadOnlyList<ContentEntry>? entries;

    internal ContentNode(string file, int line, string? text = null, IReadOnlyList<ContentNode>? items = null, IReadOnlyList<ContentEntry>? entries = null)
    {
        File = file;
        Line = line;
        this.text = text;
        this.items = items;
        this.entries = entries;
        HasParameters = text?.Contains('$') ?? items?.Any(item => item.HasParameters) ?? entries?.Any(e => e.Value.HasParameters || e.Key.Contains('$')) ?? false;
    }

    public string File { get; }
    public int Line { get; }
    public bool IsScalar => text != null;
    public bool IsList => items != null;
    public bool IsMap => entries != null;

    /// <summary>Written as null or left empty. It reads as an empty list or map.</summary>
    public bool IsNull => text is null && items is null && entries is null;

    public string Text => text ?? throw Error("expected a single value");
    public IReadOnlyList<ContentNode> Items => items ?? (IsNull ? [] : throw Error("expected a list"));
    public IReadOnlyList<ContentEntry> Entries => entries ?? (IsNull ? [] : throw Error("expected names with values"));

    /// <summary>The items of a list; anything else as a list of one.</summary>
    public IReadOnlyList<ContentNode> OneOrMany => items ?? (IsNull ? [] : [this]);

    /// <summary>No length, speed or scale in a scene comes near this; a number past it is a slip, and would break the physics.</summary>
    public const float LargestNumber = 1_000_000;

    public bool IsNumber => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);

    public float Number => !IsNumber ? throw Error($"expected a number, not '{Text}'")
        : float.Parse(text!, NumberStyles.Float, CultureInfo.InvariantCulture) is var number && Math.Abs(number) <= LargestNumber ? number
        : throw Error($"'{Text}' is out of range: numbers go from -{LargestNumber:0} to {LargestNumber:0}");

    /// <summary>A whole number from the smallest to the largest allowed.</summary>
    public int Count(int smallest, int largest) => Integer is var count && count >= smallest && count <= largest ? count
        : throw Error($"'{Text}' is out of range: it goes from {smallest} to {largest}");
    public int Integer => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"expected a whole number, not '{Text}'");
    public bool Flag => Text switch { "true" => true, "false" => false, _ => throw Error($"expected true or false, not '{Text}'") };

    internal bool HasParameters { get; }

    /// <summary>A map's value for the key, or null when it has none.</summary>
    public ContentNode? this[string key]
    {
        get
        {
            for (var i = 0; i < Entries.Count; i++)
            {
                if (Entries[i].Key == key)
                    return Entries[i].Value;
            }

            return null;
        }
    }

    public ContentNode Require(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Fails on any key but these.</summary>
    public void AllowOnly(params string[] keys)
    {
        foreach (var (key, value) in Entries)
        {
            if (!keys.Contains(key))
                throw value.Unknown("key", key, keys);
        }
    }

    public ContentNode Without(params string[] keys) => AsMap([.. Entries.Where(entry => !keys.Contains(entry.Key))]);

    public ContentNode With(string key, ContentNode value) => this[key] is null
        ? AsMap([.. Entries, new(key, value)])
        : AsMap([.. Entries.Select(entry => entry.Key == key ? new(key, value) : entry)]);

    /// <summary>Lays another value over this one: maps merge key by key, anything else is replaced.</summary>
    public ContentNode Merged(ContentNode over) => IsMap && over.IsMap
        ? over.AsMap([
            .. Entries.Select(entry => over[entry.Key] is { } value ? new(entry.Key, entry.Value.Merged(value)) : entry),
            .. over.Entries.Where(entry => this[entry.Key] is null)])
        : over;

    public ContentNode AsScalar(string value) => new(File, Line, text: value);
    public ContentNode AsList(IReadOnlyList<ContentNode> values) => new(File, Line, items: values);
    public ContentNode AsMap(IReadOnlyList<ContentEntry> values) => new(File, Line, entries: values);

    public ContentException Error(string reason) => new($"{File}:{Line}: {reason}");

    /// <summary>An error for a name that is not among the valid ones, which offers the nearest of them.</summary>
    public ContentException Unknown(string kind, string name, IEnumerable<string> valid) => Error(Suggestion.Unknown(kind, name, valid));
}

public readonly record struct ContentEntry(string Key, ContentNode Value);

/// <summary>Broken content; the message gives the file, the line and the reason.</summary>
public sealed class ContentException(string message) : Exception(message);
