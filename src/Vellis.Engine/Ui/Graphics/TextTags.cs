using System.Globalization;

namespace Vellis.Engine;

/// <summary>How a run of letters looks. No colour means the text's own.</summary>
public readonly record struct TextStyle(float Size, Color? Color = null, bool Bold = false, bool Italic = false);

/// <summary>Follows the tags of a rich text. One left open lasts to the end, so a text can be shown while it is typed.</summary>
internal sealed class TextTags
{
    static readonly (string Name, uint Rgb)[] NamedColors =
    [
        ("white", 0xffffff), ("black", 0x000000), ("grey", 0x909090), ("red", 0xff2020), ("green", 0x20d020),
        ("blue", 0x4060ff), ("yellow", 0xffff00), ("orange", 0xffa500), ("cyan", 0x00ffff), ("magenta", 0xff00ff),
    ];

    readonly Stack<TextStyle> outer = [];

    public TextStyle Current { get; private set; }

    public void Begin(float size)
    {
        outer.Clear();
        Current = new TextStyle(size);
    }

    /// <summary>Applies the tag at the start of the text; false if there is none that we know.</summary>
    public bool TryRead(ReadOnlySpan<char> text, out int length)
    {
        length = text.IndexOf('>') + 1;
        if (length < 3)
            return false;

        ReadOnlySpan<char> tag = text[1..(length - 1)];
        if (tag is "/b" or "/i" or "/color" or "/size")
        {
            Current = outer.TryPop(out TextStyle style) ? style : Current;
            return true;
        }

        if (Opened(tag) is not { } opened)
            return false;

        outer.Push(Current);
        Current = opened;
        return true;
    }

    TextStyle? Opened(ReadOnlySpan<char> tag)
    {
        ReadOnlySpan<char> value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
        if (tag is "b")
            return Current with { Bold = true };

        if (tag is "i")
            return Current with { Italic = true };

        if (tag.StartsWith("size=") && float.TryParse(value, CultureInfo.InvariantCulture, out float size))
            return Current with { Size = size };

        return tag.StartsWith("color=") && ColorOf(value) is { } color ? Current with { Color = color } : null;
    }

    static Color? ColorOf(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. { Length: 6 or 8 } digits] && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint hex))
            return digits.Length == 6 ? Unpack(hex, 255) : Unpack(hex >> 8, (byte)hex);

        foreach ((string name, uint rgb) in NamedColors)
        {
            if (value.Equals(name, StringComparison.OrdinalIgnoreCase))
                return Unpack(rgb, 255);
        }

        return null;
    }

    static Color Unpack(uint rgb, byte alpha) => new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha / 255f);
}
