/*
 * Draws text as blocks of pixels from a table that packs each character's rows into one number.
 * Label works out a top left corner and hands over to Text, which looks up each character, tests
 * its 35 cells and paints a box for every set bit. Scribble uses no glyphs: it scatters small
 * strokes with the picture's own random generator, so calling it also changes what is drawn at
 * random afterwards.
 */
namespace Vellis.Assets.Textures;

/// <summary>Capitals, digits and punctuation of 5 by 7 pixels, for signs, labels and dials.</summary>
public static class Lettering
{
    public const int LetterHeight = 7;
    const int LetterWidth = 5;
    /// <summary>
    /// Five columns of letter and one of gap.
    /// </summary>
    const int Advance = 6;

    // One byte to a row, top row first; bit 4 is the left column.
    static readonly Dictionary<char, long> Glyphs = new()
    {
        [' '] = 0,
        ['A'] = 0x0e11111f111111, ['B'] = 0x1e11111e11111e, ['C'] = 0x0e11101010110e, ['D'] = 0x1e11111111111e,
        ['E'] = 0x1f10101e10101f, ['F'] = 0x1f10101e101010, ['G'] = 0x0e11101711110f, ['H'] = 0x1111111f111111,
        ['I'] = 0x0e04040404040e, ['J'] = 0x0702020202120c, ['K'] = 0x11121418141211, ['L'] = 0x1010101010101f,
        ['M'] = 0x111b1515111111, ['N'] = 0x11191513111111, ['O'] = 0x0e11111111110e, ['P'] = 0x1e11111e101010,
        ['Q'] = 0x0e11111115120d, ['R'] = 0x1e11111e141211, ['S'] = 0x0f10100e01011e, ['T'] = 0x1f040404040404,
        ['U'] = 0x1111111111110e, ['V'] = 0x11111111110a04, ['W'] = 0x1111111515150a, ['X'] = 0x11110a040a1111,
        ['Y'] = 0x11110a04040404, ['Z'] = 0x1f01020408101f, ['0'] = 0x0e11111111110e, ['1'] = 0x040c040404040e,
        ['2'] = 0x0e11010204081f, ['3'] = 0x1e01010e01011e, ['4'] = 0x02060a121f0202, ['5'] = 0x1f101e0101110e,
        ['6'] = 0x0608101e11110e, ['7'] = 0x1f010204080808, ['8'] = 0x0e11110e11110e, ['9'] = 0x0e11110f01020c,
        ['.'] = 0x00000000000c0c, [','] = 0x000000000c0408, [':'] = 0x000c0c000c0c00, ['!'] = 0x04040404040004,
        ['?'] = 0x0e110102040004, ['-'] = 0x0000001f000000, ['+'] = 0x0004041f040400, ['='] = 0x00001f001f0000,
        ['/'] = 0x01010204081010, ['\''] = 0x04040800000000, ['('] = 0x02040808080402, [')'] = 0x08040202020408,
        ['<'] = 0x02040810080402, ['>'] = 0x08040201020408, ['&'] = 0x0c12140815120d, ['%'] = 0x18190204081303,
        ['*'] = 0x0004150e150400, ['#'] = 0x0a0a1f0a1f0a0a, ['_'] = 0x0000000000001f, ['$'] = 0x040f140e051e04,

        // For the house's writing on the walls in the other languages.
        ['Ö'] = 0x0a000e1111110e, ['Ü'] = 0x0a00111111110e, ['É'] = 0x02041f101e101f, ['Ç'] = 0x0e1110110e0408,
        ['キ'] = 0x041f041f040404, ['コ'] = 0x001f010101011f, ['エ'] = 0x001f040404041f, ['テ'] = 0x0e001f04040810,
        ['ル'] = 0x0a0a0a0a0b1214, ['イ'] = 0x01020c14040404, ['ツ'] = 0x15150101020408, ['モ'] = 0x1f04041f040403,
    };

    /// <summary>
    /// The gap after the last letter is left out: "STABLE" takes 6 * 6 - 1 = 35 pixels at scale 1.
    /// Empty text gives a negative width, -scale.
    /// </summary>
    public static int WidthOf(string text, int scale = 1) => (text.Length * Advance - 1) * scale;

    /// <summary>Writes from a top left corner. Small letters are drawn as capitals.</summary>
    public static Picture Text(this Picture picture, string text, int left, int top, Ink ink, int scale = 1)
    {
        for (int i = 0; i < text.Length; i++)
        {
            // Invariant upper-casing keeps the lookup independent of the machine's language. A
            // character without a glyph throws only when it is reached, with the letters before it
            // already painted.
            if (!Glyphs.TryGetValue(char.ToUpperInvariant(text[i]), out long glyph))
                throw new ArgumentException($"There is no glyph for '{text[i]}'.", nameof(text));

            for (int cell = 0; cell < LetterWidth * LetterHeight; cell++)
            {
                (int row, int column) = Math.DivRem(cell, LetterWidth);
                // Cells are counted five to a row, but each row fills a whole byte, so the top
                // left cell is bit 6 * 8 + 4 = 52 and the bottom right cell is bit 0.
                if ((glyph >> ((LetterHeight - 1 - row) * 8 + LetterWidth - 1 - column) & 1) != 0)
                    picture.Box(left + (i * Advance + column) * scale, top + row * scale, scale, scale, ink);
            }
        }

        return picture;
    }

    /// <summary>Writes with the text's middle at a point.</summary>
    public static Picture Label(this Picture picture, string text, float x, float y, Ink ink, int scale = 1) =>
        picture.Text(text, (int)MathF.Round(x - WidthOf(text, scale) / 2f),
            (int)MathF.Round(y - LetterHeight * scale / 2f), ink, scale);

    /// <summary>Fills a rectangle with lines of handwriting too small to read.</summary>
    public static Picture Scribble(this Picture picture, int left, int top, int width, int height, Ink ink, int spacing = 5)
    {
        // Starts one row down because a stroke may begin a row higher. The spacing must be above
        // zero, or the loop would not advance.
        for (int y = top + 1; y < top + height; y += spacing)
        {
            // Each line stops somewhere between 70 and 100 per cent of the width, which leaves a
            // ragged margin.
            float end = left + width * picture.Range(0.7f, 1);
            for (int x = left; x < end; x++)
            {
                // One time in seven leaves a gap between words: two columns here and one from the
                // loop's own step make three.
                if (picture.Random.Next(7) == 0)
                    x += 2;
                else
                    picture.Box(x, y - picture.Random.Next(2), 1, picture.Random.Next(1, 3), ink.Fade(picture.Range(0.5f, 1)));
            }
        }

        return picture;
    }
}
