/*
 * Registers the studio's textures under "camshow/" names, each with a delegate that paints it, so
 * AddTo itself draws nothing. Surfaces start from a tile picture and posters from a plain one,
 * some of them drawn by ShowArt. Flash gives the flash frames a shared size and finish. Stains,
 * grain and wear come late in the chains so that they lie over the pattern.
 */
namespace Vellis.Assets.Textures;

/// <summary>The surfaces and posters of the camera show's studio, and its flash frames.</summary>
public sealed class StudioTextures : IRecipes
{
    static readonly Ink Blood = "#6a0c08";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("camshow/tiles", () => Tiles("#98a49c", "#3c443e", 16).Stains("#40381870").Drips(Blood.Fade(0.6f), 9).Worn());
        catalogue.Texture("camshow/tiles-red", () => Tiles("#8c2420", "#2c1412", 16).Worn());
        catalogue.Texture("camshow/floor", () => Tiles("#7c7a72", "#34322e", 32).Stains(Blood.Fade(0.45f), 0.22f).Worn());
        // Stripes repeat every 32 pixels along x and y, which divides 64, so they meet at the
        // tile's edges.
        catalogue.Texture("camshow/hazard", () => Picture.Tile(64, Ink.Black)
            .Map((x, y, _) => (x + y) / 16 % 2 == 0 ? "#d8b020" : "#1c1a16").Scratches("#70685880", 30).Worn());
        catalogue.Texture("camshow/tread", () => Picture.Tile(64, "#70747a")
            .Map((x, y, ink) => IsTread(x, y) ? ink * 1.45f : ink).Stains("#4a2c1c80").Worn());
        catalogue.Texture("camshow/ribbed", () => Picture.Tile(64, "#8a9096")
            .Shade((_, v) => 0.8f + 0.25f * MathF.Sin(v * 8 * MathF.Tau)).Drips("#50301870", 8).Worn());
        // Whole numbers of waves, 3 and 7, make the folds join at the sides. Brightness runs from
        // 0.3 at u = 0.25 to 1.1 at u = 0.75.
        catalogue.Texture("camshow/curtain", () => Picture.Tile(64, "#a01828")
            .Shade((u, _) => 0.7f + 0.3f * MathF.Sin(u * 3 * MathF.Tau) + 0.1f * MathF.Sin(u * 7 * MathF.Tau)).Grain());
        catalogue.Texture("camshow/spike-plate", SpikePlate);
        catalogue.Texture("camshow/saw", Saw);
        catalogue.Texture("camshow/logo", () => ShowArt.Logo(new Picture(160, 90, "#180608")).Frame(1, 1, 158, 88, "#e8c050", 2));
        // The strip from row 108 is painted after the host, so it covers the shoulders and gives
        // the caption a plain ground.
        catalogue.Texture("camshow/poster", () => ShowArt.Host(new Picture(96, 128, "#c89828"), 48, 62, 1, 0.4f)
            .Box(0, 108, 96, 20, "#801010").Label("EVERY NIGHT", 48, 118, "#f8e8c0").Worn());
        catalogue.Texture("camshow/cuts", () => ShowArt.Cuts(new Picture(96, 128, "#d8ccb0"), 48, 12, 5)
            .Label("KNOW YOUR CUTS", 48, 120, "#401010").Worn());
        catalogue.Texture("camshow/bars", () => ShowArt.ColourBars(new Picture(70, 52)).Grain());
        catalogue.Texture("camshow/censored", () => new Picture(64, 26, Ink.Black).Label("CENSORED", 32, 13, Ink.White));

        Flash(catalogue, "tip", "#000000", picture => picture.Label("TIP MORE", 80, 45, "#f8f0e0", 3));
        Flash(catalogue, "host", "#700808", picture => ShowArt.Host(picture, 80, 40, 1.7f, 1));
        Flash(catalogue, "eye", "#100404", picture => picture.Ellipse(80, 45, 62, 30, "#e8dcd0").Disc(80, 45, 26, "#48702c")
            .Disc(80, 45, 13, Ink.Black).Cracks("#a01010", 9, 26));
        Flash(catalogue, "first", "#e8e0d0", picture => picture.Label("YOU ARE NOT", 80, 34, Blood, 2).Label("THE FIRST", 80, 56, Blood, 2));
        Flash(catalogue, "watch", "#000000", picture => picture.Label("KEEP", 80, 32, "#e02018", 3).Label("WATCHING", 80, 60, "#e02018", 3));
    }

    /// <summary>
    /// Painters work on 160 by 90 pixels, with the middle at (80, 45). Grain and vignette follow,
    /// so they cover the lettering too.
    /// </summary>
    static void Flash(Catalogue catalogue, string name, Ink background, Func<Picture, Picture> paint) =>
        catalogue.Texture($"camshow/flash-{name}", () => paint(new Picture(160, 90, background)).Grain(0.25f).Vignette());

    /// <summary>
    /// Cells of 8 pixels alternate between the two diagonals. Leaving out 0 and 7 keeps the bars
    /// clear of the cell edges: (3, 3) is on a bar and so is (11, 4), where 3 + 4 = 7.
    /// </summary>
    static bool IsTread(int x, int y) => (x / 8 + y / 8) % 2 == 0
        ? x % 8 == y % 8 && x % 8 is > 0 and < 7
        : x % 8 + y % 8 == 7 && x % 8 is > 0 and < 7;

    /// <summary>
    /// The size must divide 128, or the last row and column of tiles are cut short. Hashing the
    /// tile's index and not the pixel's gives a tile one even shade.
    /// </summary>
    static Picture Tiles(Ink glaze, Ink grout, int size) => Picture.Tile(128, glaze)
        .Map((x, y, ink) => x % size == 0 || y % size == 0 ? grout : ink * (0.88f + 0.16f * Noise.Hash(x / size, y / size)))
        .Cracks(grout, 2, 24);

    static Picture SpikePlate()
    {
        var plate = new Picture(80, 80, "#8a8478").Stains(Blood.Fade(0.7f), 0.45f).Frame(0, 0, 80, 80, "#c8a020", 3);
        // The remainder picks the column and the quotient the row, so hole 7 lies at (40, 24).
        for (int hole = 0; hole < 25; hole++)
            plate.Disc(8 + hole % 5 * 16, 8 + hole / 5 * 16, 3.4f, "#080404");
        return plate.Worn();
    }

    static Picture Saw()
    {
        const int Teeth = 18;
        return new Picture(96, 96).Map((x, y, _) =>
        {
            // The middle of pixels 0 to 95 is 47.5. Adding 1 puts turn between 0.5 and 1.5, so the
            // remainder below can't be negative.
            float radius = float.Hypot(x - 47.5f, y - 47.5f), turn = MathF.Atan2(y - 47.5f, x - 47.5f) / MathF.Tau + 1;
            // The rim climbs from 39 to 47 along a tooth and then drops back, which makes the
            // slanted teeth. A whole number of teeth hides the seam where the angle wraps.
            if (radius > 39 + 8 * (turn * Teeth % 1))
                return Ink.Clear;

            var steel = Ink.Grey(radius < 7 ? 0.2f : 0.75f + 0.15f * MathF.Sin(turn * 2 * MathF.Tau));
            // Blood thickens towards the rim, in 40 slices of differing strength.
            return Ink.Mix(steel, Blood, Noise.Step(24, 50, radius) * Noise.Hash((int)(turn * 40), 0));
        });
    }
}
