/*
 * Registers the wood/ textures, nearly all built on Timber, which makes grain from noise. Boards
 * cuts that grain into planks, Parquet rearranges it into blocks, and Panel presses mouldings into
 * a picture it is given. Door and Wainscot call Panel repeatedly on one picture, so it has to draw
 * in place. Wear and scratches come late in each recipe, so that they cross the joints and
 * mouldings.
 */
namespace Vellis.Assets.Textures;

/// <summary>Timber, boards and joinery. The grain runs up the picture.</summary>
public sealed class WoodTextures : IRecipes
{
    static readonly Ink Oak = "#7e6246";
    static readonly Ink Walnut = "#574132";
    static readonly Ink Pine = "#a08662";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("wood/oak", () => Timber(Oak, 1).Worn());
        catalogue.Texture("wood/walnut", () => Timber(Walnut, 2).Scratches("#b08a6040").Worn(0.8f));
        catalogue.Texture("wood/pine", () => Timber(Pine, 3).Scratches("#30201050", 30).Worn(1.3f));
        catalogue.Texture("wood/painted", () =>
            Picture.Tile(128, "#a49e8a", 4).Mottle(0.12f, 24, 2).Stains("#54402ca0", 0, 9).Worn());
        catalogue.Texture("wood/floorboards", () => Boards("#705a44", 8, 5).Scratches("#c0a07840", 40, 20).Worn());
        catalogue.Texture("wood/planks", () => Boards("#7d6f5a", 5, 6).Drips("#1a140c60").Worn(1.5f));
        catalogue.Texture("wood/parquet", Parquet);
        catalogue.Texture("wood/wainscot", Wainscot);
        catalogue.Texture("wood/panel", () => Panel(Timber(Walnut, 7, 64), 7, 7, 50, 50).Emboss(0, 0, 64, 64).Worn(0.7f));
        catalogue.Texture("wood/door", () => Door(Timber("#644a36", 8)));
        catalogue.Texture("wood/door_painted", () =>
            Door(Picture.Tile(128, "#a9a690", 9).Mottle(0.15f, 20, 2).Stains("#4a3826c0", 0.02f, 9)));
        catalogue.Texture("wood/crate", Crate);
    }

    /// <summary>
    /// Eleven sine bands cross the width, a whole number so that they meet at the edges, and low
    /// noise bends them. The finer noise uses size / 4 across but 2 along, which draws it out into
    /// streaks; that is 32 for a 128 tile and 16 for a 64 one.
    /// </summary>
    static Picture Timber(Ink ink, int seed, int size = 128) => Picture.Tile(size, ink, seed).Shade((u, v) =>
    {
        float rings = MathF.Sin((u * 11 + Noise.Clouds(u, v, 3, 1, seed, 3) * 5) * MathF.Tau);
        return 0.72f + 0.07f * rings + 0.56f * Noise.Clouds(u, v, size / 4, 2, seed + 1, 3);
    });

    static Picture Boards(Ink ink, int count, int seed)
    {
        Picture picture = Timber(ink, seed);
        float width = 128f / count;
        for (int i = 0; i < count; i++)
        {
            // Rounding puts every board on a whole pixel even when the width is not: five boards
            // of 25.6 start at 0, 26, 51, 77 and 102.
            float left = MathF.Round(i * width);
            int joint = picture.Random.Next(128);
            picture.Box(left, 0, width, 128, Ink.Black.Fade(picture.Range(0, 0.32f)))
                .Box(left, 0, 1, 128, "#0c0804e0").Box(left + 1, 0, 1, 128, "#ffffff12").Box(left, joint, width, 1, "#0c0804d0");
            // Nails 0 and 1 sit above the joint and 2 and 3 below, even ones near the left edge
            // and odd ones near the right. The joint may be anywhere from 0 to 127, so Dot can
            // receive rows from -3 to 130.
            for (int nail = 0; nail < 4; nail++)
                picture.Dot((int)(left + (nail % 2 == 0 ? 3 : width - 3)), joint + (nail < 2 ? -3 : 3), "#14100c");
        }

        return picture;
    }

    static Picture Parquet()
    {
        Picture along = Timber(Oak, 10);
        Picture across = along.Turned();
        return Picture.Tile(128, Oak, 11).Map((x, y, _) =>
        {
            // Blocks of 32 alternate direction like a chessboard, with strips 8 wide and 32 long.
            // Swapping the coordinates lets one seam rule serve both: at x = 40, y = 5 the block
            // is upright, side is 40, and 40 % 8 == 0 makes a dark seam.
            bool turned = (x / 32 + y / 32) % 2 == 0;
            (int side, int length) = turned ? (y, x) : (x, y);
            float seam = side % 8 == 0 || length % 32 == 0 ? 0.5f : 1;
            return (turned ? across : along)[x, y] * (seam * (0.68f + 0.35f * Noise.Hash(side / 8, length / 32)));
        }).Scratches("#d0b08830", 30).Worn();
    }

    /// <summary>
    /// Opposite signs shade the two edges in opposite ways, so the outer one looks sunk and the
    /// field 4 pixels inside it looks raised.
    /// </summary>
    static Picture Panel(Picture picture, int left, int top, int width, int height) => picture
        .Frame(left, top, width, height, "#00000048", 4).Emboss(left, top, width, height, -0.5f)
        .Emboss(left + 4, top + 4, width - 8, height - 8, 0.4f);

    /// <summary>
    /// Panels cover x 8 to 56 and 72 to 120. The 8 pixel margins add up to the same 16 pixel gap
    /// when tiles stand side by side.
    /// </summary>
    static Picture Wainscot() =>
        Panel(Panel(Timber(Walnut, 12), 8, 16, 48, 86), 72, 16, 48, 86).Scratches("#b08a6040")
            .Worn().Shade((_, v) => 1.1f - v * 0.3f);

    static Picture Door(Picture wood)
    {
        // The 128 pixel wood is stamped twice to fill the height; it comes from a tile, so the
        // grain meets at the middle.
        var door = new Picture(128, 256, seed: 13).Stamp(wood, 0, 0).Stamp(wood, 0, 128);
        foreach (int left in new[] { 16, 71 })
        {
            Panel(door, left, 16, 41, 36);
            Panel(door, left, 63, 41, 78);
            Panel(door, left, 163, 41, 70);
        }

        return door.Glow(112, 146, 20, 34, "#100a0470").Scratches("#d0b89060", 22, 18)
            .Drips("#1a100850").Vignette(0.3f, 0.08f).Worn();
    }

    /// <summary>
    /// The lettering goes on the boards before the frame, whose 12 pixel width sets the inner edge
    /// at 12 and its size at 128 - 24 = 104.
    /// </summary>
    static Picture Crate() => Boards(Pine, 5, 14).Label("SPRINGS", 64, 52, "#1c140cb0", 2).Label("THIS WAY UP", 64, 76, "#1c140ca0")
        .Frame(0, 0, 128, 128, "#6e5a40", 12).Emboss(12, 12, 104, 104, -0.6f).Emboss(0, 0, 128, 128).Mottle(0.2f, 16, 3).Worn(1.3f);
}
