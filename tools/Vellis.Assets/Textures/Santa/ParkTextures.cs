/*
 * Registers a painting function under a "santa/" name for each texture, with short recipes inline
 * in AddTo and longer ones in the static methods. A picture is painted when its function is
 * called. Tile pictures wrap, so their patterns must meet at the edges. Random details come from
 * the picture's own seed, so adding or reordering a call that draws numbers changes those painted
 * after it.
 */
namespace Vellis.Assets.Textures;

/// <summary>The surfaces of Tinsel Pines and of the ship that fell there, and the minerals' icons.</summary>
public sealed class ParkTextures : IRecipes
{
    const string Snow = "#dce4f0";
    const string Cream = "#e8e0cc";
    const string Red = "#a82020";

    public void AddTo(Catalogue catalogue)
    {
        // The sine is zero at every sixth of the height, which makes six logs: brightness is 0.3
        // in the gaps and 1.1 along the middles. A count that is not whole would break the seam.
        catalogue.Texture("santa/logs", () => Picture.Tile(128, "#7c5636", 2).Mottle(0.35f, 2, 32).Mottle(0.2f, 6, 64)
            .Shade((_, v) => 0.3f + 0.8f * MathF.Sqrt(MathF.Abs(MathF.Sin(v * 6 * MathF.PI)))).Specks("#38241480", 14, 1.6f).Grain());
        catalogue.Texture("santa/boughs", () => Picture.Tile(64, "#1c3828", 3).Mottle(0.7f, 16, 6)
            .Paint((u, v) => ((Ink)Snow).Fade(Noise.Step(0.5f, 0.58f, Noise.Clouds(u, v, 5, 4, 7)))).Grain(0.15f));
        // Doubling keeps the stripes whole across the seam. At (0.1, 0.1) the value is 0.4, so
        // red; at (0.3, 0.1) it is 0.8, so the cream stays.
        catalogue.Texture("santa/candy", () => Picture.Tile(64, Cream, 4).Paint((u, v) => (u + v) * 2 % 1 < 0.5f ? Red : Ink.Clear).Worn());
        catalogue.Texture("santa/wrapping", Wrapping);
        catalogue.Texture("santa/track", Track);
        catalogue.Texture("santa/hull", () => Plating("#8894a0", "#20282c"));
        catalogue.Texture("santa/hull-glow", () => Picture.Tile(128, Ink.Black).Box(0, 62, 128, 2, "#20c098").Ring(32, 30, 9, "#189078")
            .Line(32, 39, 32, 62, "#189078").Stroke("#189078", 1, (96, 64), (96, 88), (84, 100), (108, 100)));
        catalogue.Texture("santa/straw", () => Picture.Tile(64, "#a08440", 5).Mottle(0.5f, 3, 32).Scratches("#e0c878", 70).Grain());
        catalogue.Texture("santa/dial", () => new Picture(64, 64, "#c8c0a8", 6).Ring(32, 32, 30, "#302820", 2)
            .Label("0", 32, 9, Red).Label("1", 55, 32, "#181410").Label("2", 32, 55, "#181410").Label("3", 9, 32, "#181410").Grain());
        catalogue.Texture("santa/map", Map);
        foreach (var (name, ink) in new[] { ("red", "#f04040"), ("blue", "#4890ff"), ("green", "#40e078"), ("gold", "#ffc838") })
            catalogue.Texture($"santa/mineral-{name}", () => Mineral(ink));
    }

    static Picture Wrapping()
    {
        var paper = Picture.Tile(64, "#b8b8b8", 7);
        // Odd rows shift by 8 pixels, and an even number of rows carries the stagger over the
        // seam: i = 5 lands at (28, 24).
        for (int i = 0; i < 16; i++)
            paper.Disc(i % 4 * 16 + i / 4 % 2 * 8 + 4, i / 4 * 16 + 8, 2.5f, Ink.White);
        return paper.Worn();
    }

    /// <summary>Trodden snow, which thins out towards its left and right edges.</summary>
    static Picture Track()
    {
        var track = Picture.Tile(128, "#7c8498", 8).Mottle(0.3f, 12, 6);
        for (int step = 0; step < 40; step++)
            track.Ellipse(track.Range(30, 98), track.Range(0, 128), 2.2f, 5, "#485064a0");
        // Fades last, since shapes laid afterwards would cover the cleared edges again. Column 0
        // is fully clear; from column 40 to 87 the noise takes off at most 14, which leaves 26 or
        // more and an opacity of 0.8.
        return track.Grain().Map((x, y, ink) =>
            ink.Fade(0.8f * Noise.Step(2, 26, Math.Min(x, 127 - x) - 14 * Noise.Smooth(x / 128f, y / 128f, 4, 8))));
    }

    static Picture Plating(Ink metal, Ink seam)
    {
        var hull = Picture.Tile(128, metal, 9).Mottle(0.15f, 2, 24);
        for (int i = 0; i < 8; i++)
        {
            var (left, top) = (i % 4 * 32, i / 4 * 64);
            // The bevel sits one pixel inside the plate, because the frame paints over the
            // outermost pixels.
            hull.Emboss(left + 1, top + 1, 30, 62).Frame(left, top, 32, 64, seam).Disc(left + 5, top + 5, 1.2f, seam);
        }

        return hull.Scratches("#c0c8d060", 20).Stains("#14181c50").Grain(0.04f);
    }

    static Picture Map()
    {
        const string Path = "#805830";
        var map = new Picture(192, 144, Cream, 10).Frame(2, 2, 188, 140, Red).Line(96, 24, 96, 132, Path, 3).Line(10, 133, 182, 133, "#505058", 4)
            .Line(40, 92, 152, 92, Path, 3).Line(40, 54, 152, 54, Path, 3).Stroke(Path, 1, (140, 54), (140, 26), (156, 26))
            .Polygon("#286038", (96, 78), (105, 100), (87, 100)).Ring(96, 17, 9, Red, 2).Label("?", 96, 17, Red);
        foreach (var (name, x, y) in new[] { ("SHOP", 32, 92), ("POWER", 160, 92), ("STABLE", 32, 54), ("GROTTO", 160, 54), ("LODGE", 74, 122) })
            map.Box(x - 8, y - 5, 16, 11, Red).Label(name, x, y - 12, "#201810");
        return map.Label("SNOWMEN", 160, 17, "#201810").Worn(0.5f);
    }

    /// <summary>
    /// Later shards cover earlier ones, so the darkest lies at the back. The outline comes last, as
    /// it follows whatever is opaque by then.
    /// </summary>
    static Picture Mineral(Ink ink) => new Picture(48, 48).Polygon(ink * 0.6f, (20, 42), (6, 24), (8, 16), (16, 20), (26, 40))
        .Polygon(ink * 0.75f, (24, 42), (33, 20), (41, 17), (42, 26), (30, 42)).Polygon(ink, (18, 42), (17, 14), (24, 4), (31, 14), (30, 42))
        .Line(23, 9, 22, 38, "#ffffff90", 2).Outline("#101014");
}
