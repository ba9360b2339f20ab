/*
 * Checks the language data as content: each language in LanguageManager.Codes has the same text
 * IDs as English, and the font can draw each character. LettersOf reads the font file's bytes
 * directly to find which characters it covers. The last test covers lookups that find nothing.
 */
using System.Xml.Linq;

namespace Vellis.Tests;

public sealed class LanguageTests : WorldTest
{
    [Fact]
    public void EveryLanguageHasEveryTextOnce()
    {
        XElement root = XElement.Parse(ContentFiles.ReadText("text/Language_Data.xml"));
        List<string> IdsOf(string code) => [.. root.Element(code)!.Elements().Select(text => (string)text.Attribute("ID")!).Order()];

        // English must have no doubles. The others must then equal its sorted list, which catches
        // a missing, extra or doubled ID alike.
        Assert.Equal(IdsOf("EN").Distinct(), IdsOf("EN"));
        Assert.All(LanguageManager.Codes, code => Assert.Equal(IdsOf("EN"), IdsOf(code)));
    }

    [Fact]
    public void TheFontHasEveryLetterOfEveryText()
    {
        HashSet<int> drawable = LettersOf(ContentFiles.ReadBytes("fonts/DotGothic16-Regular.ttf"));
        // The whole file is checked, markup included; line breaks need no glyph.
        Assert.DoesNotContain(ContentFiles.ReadText("text/Language_Data.xml"), letter => letter != '\n' && !drawable.Contains(letter));
    }

    [Fact]
    public void MissingTextsAndLanguagesAreNotFound()
    {
        Assert.Equal("Back", LanguageManager.GetLocalization("menu_back"));
        Assert.Equal("NOT FOUND!", LanguageManager.GetLocalization("no_such_text"));
        LanguageManager.language = "*";
        Assert.False(LanguageManager.has_Localization("menu_back"));
    }

    /// <summary>The ranges of the font's character map in format 12.</summary>
    static HashSet<int> LettersOf(byte[] font)
    {
        // Font files store numbers with the high byte first.
        int Word(int at) => font[at] << 8 | font[at + 1];
        int Long(int at) => Word(at) << 16 | Word(at + 2);

        // In the font's table directory the offset follows a 4-byte tag and a 4-byte checksum,
        // hence 8.
        int maps = Long(font.AsSpan().IndexOf("cmap"u8) + 8);
        // Each 8-byte record after the 4-byte header ends in an offset counted from the start of
        // the table. First throws if the font has no map in format 12.
        int map = Enumerable.Range(0, Word(maps + 2)).Select(i => maps + Long(maps + 8 + 8 * i)).First(at => Word(at) == 12);
        IEnumerable<int> ranges = Enumerable.Range(0, Long(map + 12)).Select(i => map + 16 + 12 * i);
        // A range includes its last character: 65 to 90 gives 90 - 65 + 1 = 26 letters.
        return [.. ranges.SelectMany(at => Enumerable.Range(Long(at), Long(at + 4) - Long(at) + 1))];
    }
}
