/*
 * Draws titles by enlarging a small sheet of capitals and colouring it from top to bottom, with an
 * optional slant or drips. Write asks Inked about each pixel, which maps it back to a place in the
 * text and then to the sheet.
 */
namespace Vellis.Assets.Arcade;

/// <summary>The heavy capitals of the games' titles.</summary>
static class Lettering
{
    /// <summary>
    /// A letter's index here is its place in Glyphs, 8 columns each: G is 2 and starts at column
    /// 16. A character not listed, such as a space, stays blank.
    /// </summary>
    const string Letters = "AEGLMNORSTV";
    const int Advance = 8;

    static readonly Pixels Glyphs = Pixels.Read("""
        ..www...wwwwwww..wwwww..www.....ww...ww.ww...ww..wwwww..wwwwww...wwwwww.wwwwwww.ww...ww.
        .wwwww..ww...ww.ww...ww.ww......www.www.www..ww.ww...ww.ww...ww.ww...ww.w.www.w.ww...ww.
        ww...ww.ww......ww......ww......wwwwwww.wwww.ww.ww...ww.ww...ww.www.......www...ww...ww.
        ww...ww.wwwww...ww.wwww.ww......ww.w.ww.wwwwwww.ww...ww.wwwwww...wwwww....www...ww...ww.
        wwwwwww.ww......ww...ww.ww......ww...ww.ww.wwww.ww...ww.ww.ww.......www...www...www.www.
        ww...ww.ww...ww.ww...ww.ww...ww.ww...ww.ww..www.ww...ww.ww..ww..ww...ww...www....wwwww..
        ww...ww.wwwwwww..wwwwww.wwwwwww.ww...ww.ww...ww..wwwww..ww..www.wwwwww....www.....www...
        """);

    /// <summary>The text in a ramp of inks from top to bottom, leaning forward or running like wet paint.</summary>
    public static Pixels Write(string text, int size, string ramp, double lean = 0, int drips = 0)
    {
        var height = Glyphs.Height * size;
        bool Inked(int x, int y)
        {
            x -= (int)((height - y) * lean);
            var place = x / size / Advance;
            return x >= 0 && y >= 0 && place < text.Length && Letters.IndexOf(text[place]) is >= 0 and var letter
                && Glyphs[letter * Advance + x / size % Advance, y / size] != 0;
        }

        // The last letter's blank column is dropped, and the slant's greatest shift is added: 12
        // letters at size 2 give 95 x 2 = 190.
        var width = (text.Length * Advance - 1) * size + (int)(height * lean);
        return Pixels.Paint(width, height + drips, (x, y) =>
        {
            if (Inked(x, y))
                return Inked(x, y - 1) ? Inks.Ramp(ramp, (double)y / height, x, y) : Inks.Of(ramp[0]);

            // The fifth power keeps most drips short: with 9 drips, 0.5 gives 0 pixels and 0.9
            // gives 5.
            var run = Math.Pow(Inks.Speckle(x, 0), 5) * drips;
            return y >= height && y < height + (int)run && Inked(x, height - 1) ? Inks.Of(ramp[^1]) : 0;
        }).Outlined();
    }
}
