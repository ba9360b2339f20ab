/*
 * Paints the labels and surfaces of carried items, the pages of the documents and a heart trace
 * animation. AddTo registers the items directly and walks Pages for the documents, using the
 * position in the list as the seed, so reordering the names changes how the pages look. Trace
 * draws the beat once and then derives the stacked frames from it.
 */
namespace Vellis.Assets.Textures;

/// <summary>The faces of what the first-person player carries, the pages that lie about the house, and the heart trace.</summary>
public sealed class ItemTextures : IRecipes
{
    const int TraceFrames = 32;
    const int TraceWidth = 96;
    const int TraceHeight = 32;

    /// <summary>
    /// The names become catalogue keys as they stand, spaces and capitals included.
    /// </summary>
    static readonly string[] Pages =
        [.. Enumerable.Range(1, 9).Select(number => $"Note{number}"), "End note1", "End note 2", "Vellis letter"];

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("items/skin", () => Picture.Tile(64, "#c89878", 1).Mottle(0.15f, 6, 6).Worn(0.4f));
        // The two bars of the cross share the centre (32, 20).
        catalogue.Texture("items/first-aid", () => new Picture(64, 48, "#2e6a44", 2).Frame(3, 3, 58, 42, "#d8d4c4")
            .Box(28, 8, 8, 24, "#e8e4d4").Box(20, 16, 24, 8, "#e8e4d4").Label("FIRST AID", 32, 39, "#e8e4d4").Scratches("#b0b0a080").Worn());
        catalogue.Texture("items/cartridges", () => new Picture(48, 32, "#a8843c", 3).Box(0, 10, 48, 12, "#6c1c14")
            .Label("CAL .38", 24, 16, "#e8dcc0").Worn());
        catalogue.Texture("items/tin", () => new Picture(128, 32, "#a03424", 4).Box(0, 10, 128, 12, "#d8cca0")
            .Label("CLOCK OIL", 32, 16, "#2c2018").Label("CLOCK OIL", 96, 16, "#2c2018").Worn());
        catalogue.Texture("items/radar", () => new Picture(64, 64, "#06200e").Glow(32, 32, 32, 32, "#14582c").Ring(32, 32, 31, "#38a058")
            .Ring(32, 32, 21, "#287840").Ring(32, 32, 11, "#287840").Line(32, 1, 32, 63, "#287840").Line(1, 32, 63, 32, "#287840"));
        catalogue.Texture("items/straw", () => Picture.Tile(64, "#a88c48", 5).Mottle(0.8f, 32, 2).Grain());
        catalogue.Texture("hud/trace", Trace);
        foreach (var (seed, page) in Pages.Index())
            catalogue.Texture($"documents/{page}", () => Page(seed));
    }

    /// <summary>
    /// The two faint lines cross at the middle of the sheet like folds, each slanting by one pixel.
    /// </summary>
    static Picture Page(int seed) => new Picture(192, 256, "#cfc4a2", seed + 1).Scribble(18, 26, 156, 200, "#2c242070", 11)
        .Line(0, 128, 192, 127, "#00000028").Line(96, 0, 97, 256, "#00000020").Stains("#70542c40", 0.15f).Vignette(0.35f).Worn(0.6f);

    // One frame under the other: a bright point runs along the beat and leaves a fading trail.
    static Picture Trace()
    {
        (float X, float Y)[] beat = [(0, 19), (24, 19), (29, 15), (34, 19), (40, 19), (43, 23), (47, 2), (52, 29), (55, 19), (62, 19),
            (68, 13), (74, 19), (96, 19)];
        var line = new Picture(TraceWidth, TraceHeight).Stroke(Ink.White, 2, beat);
        return new Picture(TraceWidth, TraceHeight * TraceFrames).Map((x, y, _) =>
        {
            // How far x lies behind the bright point, as a share of the width. The point moves 96
            // / 32 = 3 pixels a frame: in frame 10 it is at 30, so x = 27 has age 3/96 and x = 33,
            // just ahead, wraps to 93/96. Adding the width keeps the remainder from going
            // negative.
            var age = (y / TraceHeight * TraceWidth / TraceFrames - x + TraceWidth) % TraceWidth / (float)TraceWidth;
            // The factor 1.1 uses up the trail at age 0.91, which leaves a gap of about 8 pixels
            // ahead of the point.
            return line[x, y % TraceHeight].Fade(1 - age * 1.1f);
        });
    }
}
