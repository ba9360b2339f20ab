/*
 * Registers tiling surfaces in three groups, metal/, cloth/ and outdoor/, each added by its own
 * method. A recipe starts from a plain tile or from Weave, shapes it with per-pixel functions, and
 * then lays dirt and wear over the result. Every recipe has a seed of its own, from 1 to 20. Pixel
 * patterns use periods that divide the tile size, because otherwise a seam would show where copies
 * meet.
 */
namespace Vellis.Assets.Textures;

/// <summary>Metal, cloth and the outdoors. The pale ones are meant to be tinted.</summary>
public sealed class SurfaceTextures : IRecipes
{
    public void AddTo(Catalogue catalogue)
    {
        AddMetals(catalogue);
        AddCloths(catalogue);
        AddOutdoors(catalogue);
    }

    static void AddMetals(Catalogue catalogue)
    {
        catalogue.Texture("metal/iron", () =>
            Picture.Tile(64, "#48494a", 1).Stains("#6a402470", 0.2f, 4).Scratches("#90909050").Worn(1.4f));
        catalogue.Texture("metal/rust", () =>
            Picture.Tile(128, "#5c5852", 2).Stains("#7e4624e0", 0.55f).Stains("#40241490", 0.3f, 8)
            .Drips("#94562870").Grain(0.14f).Worn());
        catalogue.Texture("metal/brass", () =>
            Picture.Tile(64, "#c09a48", 3).Mottle(0.35f, 2, 6).Stains("#48604850", 0.15f).Worn());
        catalogue.Texture("metal/copper", () => Picture.Tile(64, "#a8643c", 4).Mottle(0.3f, 2, 6).Stains("#4c806c90", 0.2f).Worn());
        catalogue.Texture("metal/steel", () =>
            Picture.Tile(64, "#9ca0a4", 5).Mottle(0.25f, 2, 24).Scratches("#e0e0e060").Worn(0.8f));
        catalogue.Texture("metal/enamel", () =>
            Picture.Tile(128, "#d2cfc0", 6).Drips("#74441c50").Specks("#201c18", 16, 1.3f).Worn(0.7f));
        catalogue.Texture("metal/duct", Duct);
    }

    static void AddCloths(Catalogue catalogue)
    {
        catalogue.Texture("cloth/linen", () => Weave("#c4bca8", 7).Mottle(0.18f, 6, 2).Stains("#70502450", 0.2f));
        catalogue.Texture("cloth/burlap", () => Weave("#94805a", 8).Grain(0.2f).Worn());
        // Darkens two columns in every eight. 128 is a multiple of 8, so the stripes carry on
        // across the tile's edge.
        catalogue.Texture("cloth/ticking", () =>
            Weave("#b8b09a", 9).Map((x, _, ink) => x % 8 < 2 ? ink * 0.55f : ink).Stains("#5c341880"));
        catalogue.Texture("cloth/velvet", () => Picture.Tile(64, "#b8b4b0", 10).Mottle(0.35f, 5, 3).Grain().Worn());
        // The product of sines is zero along two sets of diagonals, giving creases at 0.55, and
        // peaks between them at 1. At u = 0.25, v = 0 both sines are 1, so the shade is 0.55 +
        // 0.45 = 1.
        catalogue.Texture("cloth/buttoned", () => Picture.Tile(64, "#c8c4c0", 11).Shade((u, v) =>
            0.55f + 0.45f * MathF.Sqrt(MathF.Abs(MathF.Sin((u + v) * MathF.Tau) * MathF.Sin((u - v) * MathF.Tau)))).Grain().Worn());
        // Integer division gives 16 pixel patches, and the hash takes patch indices, so a patch
        // has one even mix. The red test moves two patches per row: columns 0 and 4 in row 0, 2
        // and 6 in row 1. The first row and column of a patch are darkened as stitching.
        catalogue.Texture("cloth/quilt", () => Weave("#b0a490", 12).Map((x, y, ink) =>
            Ink.Mix(ink, (x / 16 + y / 16 * 2) % 4 == 0 ? "#6a2c28" : "#3c4c54", Noise.Hash(x / 16, y / 16))
            * (x % 16 == 0 || y % 16 == 0 ? 0.6f : 1)).Worn());
        catalogue.Texture("cloth/leather", () => Picture.Tile(64, "#6c4430", 13)
            .Shade((u, v) => 0.8f + 0.25f * Noise.Step(0, 0.2f, Noise.Cells(u, v, 14, 14).Border)).Cracks("#b0906860").Worn());
    }

    static void AddOutdoors(Catalogue catalogue)
    {
        catalogue.Texture("outdoor/snow", () =>
            Picture.Tile(128, "#d4dce8", 14).Mottle(0.12f, 4, 8).Specks(Ink.White, 120).Grain(0.03f));
        catalogue.Texture("outdoor/bark", () => Picture.Tile(64, "#5c4c3c", 15)
            .Shade((u, v) => 0.45f + 0.65f * Noise.Step(0, 0.4f, Noise.Cells(u, v, 9, 2).Border)).Grain(0.15f).Worn());
        catalogue.Texture("outdoor/grass", () =>
            Picture.Tile(128, "#46522e", 16).Stains("#4a3c28c0").Scratches("#76804880", 500, 5).Worn());
        catalogue.Texture("outdoor/needles", () =>
            Picture.Tile(64, "#22382a", 17).Scratches("#4c6c48", 260, 7).Scratches("#0c1810", 90, 7));
        // The var pattern matches whatever Cells returns; it only names the cell so that both its
        // fields can be used. The border factor climbs from 0.5 and stops at 1 once Border reaches
        // a sixth.
        catalogue.Texture("outdoor/gravel", () => Picture.Tile(128, "#77726a", 18).Shade((u, v) =>
            Noise.Cells(u, v, 24, 24) is var cell ? (0.6f + cell.Value * 0.6f) * (0.5f + MathF.Min(cell.Border * 3, 0.5f)) : 1)
                .Worn());
        // Each 16 pixel row shifts by 8, and y % 16 / 36f brightens a slate towards its lower
        // edge. The % 8 wraps the slate index: in row 1, x = 120 gives 128 / 16 = 8, which becomes
        // 0, so the half slate there matches its other half at x = 0.
        catalogue.Texture("outdoor/slates", () => Picture.Tile(128, "#565a62", 19).Map((x, y, ink) =>
            ink * ((x + y / 16 * 8) % 16 == 0 ? 0.4f : 0.5f + y % 16 / 36f + 0.3f * Noise.Hash((x + y / 16 * 8) / 16 % 8,
                y / 16))).Worn());
    }

    static Picture Weave(Ink thread, int seed) =>
        Picture.Tile(128, thread, seed).Map((x, y, ink) => (x + y) % 2 == 0 ? ink * 0.92f : ink).Grain(0.05f);

    static Picture Duct()
    {
        Picture sheet = Picture.Tile(128, "#80847f", 20).Mottle(0.25f, 10, 10)
            .Frame(0, 0, 128, 128, "#00000030", 7).Emboss(0, 0, 128, 128, 0.6f);
        // Rivets sit every 16 pixels from 8 to 120 along the top, left and right. They follow the
        // frame and embossing but precede the stains, so dirt runs over them.
        for (int along = 8; along < 128; along += 16)
            sheet.Disc(along, 4, 1.4f, "#2c2824").Disc(4, along, 1.4f, "#2c2824").Disc(124, along, 1.4f, "#2c2824");
        return sheet.Stains("#74401c90", 0.2f, 4).Drips("#60341870").Scratches("#d0d0c860", 20, 24).Worn();
    }
}
