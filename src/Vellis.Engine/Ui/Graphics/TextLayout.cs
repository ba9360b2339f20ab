namespace Vellis.Engine;

/// <summary>Breaks a text into lines and gives every letter its place and style.</summary>
public sealed class TextLayout
{
    /// <summary>How much of a letter's height lies under the baseline.</summary>
    const float Descent = 0.12f;

    const string NeverStartsALine = "、。，．・：；？！ー」』）】…ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    const string NeverEndsALine = "「『（【";

    readonly TextTags tags = new();

    public List<Letter> Letters { get; } = [];

    public Vector2 Extent { get; private set; }

    /// <summary>The font has two widths: half a square for Latin letters, a whole one for Japanese, symbols and pad buttons.</summary>
    public static float WidthOf(char letter) => letter switch
    {
        '\n' or '\r' => 0,
        >= '\u0080' and < '\u00a0' or '…' or '―' or '※' => 1,
        < '\u0370' or (>= '\u2000' and <= '\u2122') or (>= '\uff61' and <= '\uff9f') => 0.5f,
        _ => 1,
    };

    /// <summary>Takes the letters out of a text; <paramref name="scale"/> multiplies every size, those of tags too.</summary>
    public void Read(ReadOnlySpan<char> text, float size, float scale, bool rich)
    {
        Letters.Clear();
        tags.Begin(size);
        for (int i = 0; i < text.Length; i++)
        {
            if (rich && text[i] == '<' && tags.TryRead(text[i..], out int length))
                i += length - 1;
            else
                Letters.Add(new Letter(text[i], tags.Current with { Size = tags.Current.Size * scale }, Vector2.Zero));
        }
    }

    /// <summary>Places the letters in an area, counted from its bottom left; <paramref name="align"/> is in fractions of it.</summary>
    public void Arrange(Vector2 area, Vector2 align, bool wrap, float lineSpacing)
    {
        float depth = 0, widest = 0;
        for (int start = 0; start < Letters.Count;)
        {
            int end = EndOfLine(start, wrap ? area.X : float.MaxValue);
            (float width, float height) = Measure(start, end);
            depth += start == 0 ? height : height * lineSpacing;
            widest = MathF.Max(widest, width);

            var pen = new Vector2((area.X - width) * align.X, height * Descent - depth);
            for (; start < end; start++)
            {
                Letters[start] = Letters[start] with { Pen = pen };
                pen.X += Letters[start].Width;
            }
        }

        Extent = new Vector2(widest, depth);
        var rise = new Vector2(0, depth + (area.Y - depth) * align.Y);
        for (int i = 0; i < Letters.Count; i++)
            Letters[i] = Letters[i] with { Pen = Letters[i].Pen + rise };
    }

    int EndOfLine(int start, float room)
    {
        const float Slack = 0.01f;
        int lastBreak = start;
        float width = 0;
        for (int i = start; i < Letters.Count; i++)
        {
            char letter = Letters[i].Character;
            if (letter == '\n')
                return i + 1;

            if (i > start && MayBreakBetween(Letters[i - 1].Character, letter))
                lastBreak = i;

            width += Letters[i].Width;
            if (width > room + Slack && letter != ' ' && i > start)
                return lastBreak > start ? lastBreak : i;
        }

        return Letters.Count;
    }

    (float Width, float Height) Measure(int start, int end)
    {
        float width = 0, inked = 0, height = 0;
        for (int i = start; i < end; i++)
        {
            width += Letters[i].Width;
            height = MathF.Max(height, Letters[i].Style.Size);
            if (Letters[i].Character is not (' ' or '\n'))
                inked = width;
        }

        return (inked, height);
    }

    static bool MayBreakBetween(char before, char after) => after != ' '
        && (before is ' ' or '-' || before >= '\u3000' || after >= '\u3000')
        && !NeverStartsALine.Contains(after) && !NeverEndsALine.Contains(before);

    /// <summary>A letter, and where its baseline starts.</summary>
    public readonly record struct Letter(char Character, TextStyle Style, Vector2 Pen)
    {
        public float Width => WidthOf(Character) * Style.Size;
    }
}
