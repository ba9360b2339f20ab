/*
 * Draws the maze's characters and tiles and packs them into three strips: two of figures from
 * MazeCast and one of square tiles. A frame has no name, just its place in the strip, so inserting
 * or reordering entries changes what an existing index shows. The text pictures are read with
 * Pixels.Read, while walls, floors and doors are computed from pixel positions and Speckle, which
 * makes variants that come out the same on each build.
 */
using static Vellis.Assets.Arcade.MazeCast;

namespace Vellis.Assets.Arcade;

/// <summary>The maze's characters, tiles and pickups. Whatever a maze tints is drawn in greys.</summary>
sealed class MazeSprites : IRecipes
{
    const int Tile = 12;

    const string Key = """
        .yyy......
        yw.yyyyyyy
        y..yYYYyYy
        yyyY...y.y
        .YY....Y..
        """;

    const string Heart = """
        .rr...rr.
        rwrr.rrrR
        rwrrrrrrR
        rrrrrrrRR
        .rrrrrRR.
        ..rrrRR..
        ...rRR...
        ....R....
        """;

    const string Stairs = """
        ............
        ..kkkkkkkk..
        ..kyyyyyyk..
        ..kywwwwyk..
        ..kywwwwyk..
        ..kyyyyyyk..
        ..kmmmmmmk..
        ..kMMMMMMk..
        ..mmmmmmmm..
        ..MMMMMMMM..
        .mmmmmmmmmm.
        .nnnnnnnnnn.
        """;

    const string Arch = """
        ..gwwggwwg..
        .gwG....Gwg.
        gw........wg
        GG........GG
        gw........wg
        gg........gg
        GG........GG
        gw........wg
        gg........gg
        GG........GG
        """;

    // Chalked on the floor of a gap in a room's outer wall, pointing into the next room.
    const string WayOn = """
        ....y...
        ....yy..
        yyyyyyy.
        yyyyyyyy
        yyyyyyy.
        ....yy..
        ....y...
        """;

    static readonly string[] Litter =
    [
        ".ggg....\nggggG...\nkgkgG...\nggggG..g\n.g.g..g.\n.....gG.",
        "..RR....\n.RRRRR..\nRRrRRRR.\n.RRRR..R\n...R....\n.R......",
        "..Y.Y...\n.YYYYY..\nYYn.nYY.\n.YYYYY..\n..Y.Y..M\n......MM",
        "...y....\n...h....\n..mm....\n..mM....\n..mM.m..\n.mmMMM..",
    ];

    public void AddTo(Catalogue catalogue)
    {
        catalogue.AddPixels("zelfa", () => Pixels.Strip(Walks(Zelfa).Concat(ZelfaDying())));
        catalogue.AddPixels("killer", () => Pixels.Strip(Walks(Killer)));
        catalogue.AddPixels("tiles", () => Pixels.Strip(Tiles()));
    }

    /// <summary>
    /// The steps of one facing come together, in the order of the enum's values, before those of
    /// the next facing.
    /// </summary>
    static IEnumerable<Pixels> Walks(Func<Facing, int, Pixels> draw) =>
        Enum.GetValues<Facing>().SelectMany(facing => Enumerable.Range(0, Steps).Select(step => draw(facing, step)));

    /// <summary>
    /// The indices run: 0-2 wall tops, 3-5 wall faces, 6-8 floors, 9-12 litter, 13-16 door, 17-20
    /// keys (red, yellow, blue, dark), 21 heart, 22 stairs, 23 arch, 24 plain white, 25 way on. The
    /// arch has ten rows, so it is stamped on an empty tile to fill twelve.
    /// </summary>
    static IEnumerable<Pixels> Tiles() =>
    [
        .. Enumerable.Range(0, 3).Select(WallTop),
        .. Enumerable.Range(0, 3).Select(WallFace),
        .. Enumerable.Range(0, 3).Select(Floor),
        .. Litter.Select(litter => Floor(1).Stamp(Dimmed(Pixels.Read(litter)), 2, 3)),
        .. Enumerable.Range(0, 4).Select(Door),
        Centred(Pixels.Read(Key).Swap('y', 'r').Swap('Y', 'R')),
        Centred(Pixels.Read(Key)),
        Centred(Pixels.Read(Key).Swap('y', 'b').Swap('Y', 'B')),
        Centred(Pixels.Read(Key).Swap('y', 'D').Swap('Y', 'D').Swap('w', 'D')),
        Centred(Pixels.Read(Heart)),
        Pixels.Read(Stairs),
        new Pixels(Tile, Tile).Stamp(Pixels.Read(Arch), 0, 0),
        new Pixels(Tile, Tile).Fill(0, 0, Tile, Tile, Inks.Of('w')),
        Centred(Pixels.Read(WayOn)),
    ];

    // Litter must not be taken for something to pick up.
    static Pixels Dimmed(Pixels item) => Pixels.Paint(item.Width, item.Height, (x, y) => Inks.Shade(item[x, y], 0.55));

    /// <summary>
    /// The outline adds a pixel on each side, hence the - 1. The 10 by 5 key becomes 12 by 7 and
    /// lands at (0, 2); an item over 10 pixels either way would not fit.
    /// </summary>
    static Pixels Centred(Pixels item) =>
        new Pixels(Tile, Tile).Stamp(item.Outlined(), (Tile - item.Width) / 2 - 1, (Tile - item.Height) / 2 - 1);

    static Pixels WallTop(int variant) => Pixels.Paint(Tile, Tile, (x, y) =>
    {
        // Bricks are 6 by 6, and the second row is shifted by 3. As 6 divides the tile's 12
        // pixels, the pattern carries on into the next tile.
        var across = (x + y / 6 * 3) % 6;
        var light = across == 5 || y % 6 == 5 ? 0.66 : across == 0 || y % 6 == 0 ? 1 : 0.86;
        return Inks.Shade(Inks.Of('w'), light - (Inks.Speckle(x, y, variant) < 0.08 ? 0.14 : 0));
    });

    static Pixels WallFace(int variant)
    {
        var top = WallTop(variant);
        return Pixels.Paint(Tile, Tile, (x, y) =>
        {
            if (y < 5)
                return y == 4 ? Inks.Of('w') : top[x, y];

            // Mortar lies on each third row and each fourth column, shifted by 2 from course to
            // course. Speckle gets the brick's number, not the pixel's, so a whole brick has one
            // shade, from 0.36 to 0.52.
            var mortar = y % 3 == 2 || (x + y / 3 * 2) % 4 == 0;
            return Inks.Shade(Inks.Of('w'), mortar ? 0.2 : 0.36 + 0.16 * Inks.Speckle((x + y / 3 * 2) / 4, y / 3, variant));
        });
    }

    /// <summary>
    /// The dark line runs along the top and left alone, so neighbouring floor tiles share a single
    /// line. Specks cover about 5, 10 or 15 % for variants 0, 1 and 2.
    /// </summary>
    static Pixels Floor(int variant) => Pixels.Paint(Tile, Tile, (x, y) =>
        Inks.Of(x == 0 || y == 0 ? 'k' : Inks.Speckle(x, y, variant + 9) < 0.05 * (variant + 1) ? 'D' : 'f'));

    /// <summary>A plank door that swings away on a pair of eyes.</summary>
    static Pixels Door(int opening)
    {
        var leaf = new[] { 8, 6, 3, 1 }[opening];
        var frame = new Pixels(Tile, Tile).Fill(0, 0, Tile, Tile, Inks.Of('d')).Fill(1, 1, 10, 11, Inks.Of('R'))
            .Fill(2, 2, 8, 10, Inks.Of('k'));
        // The eyes sit at x = 7 and 9, and the planks are stamped over them from x = 2. At opening
        // 1 the leaf is 6 wide and hides the left eye; at opening 2 it is 3 wide and both show.
        if (opening is 1 or 2)
            frame = frame.Stamp(Pixels.Read("r.r"), 7, 5);
        var planks = Pixels.Paint(leaf, 10, (x, y) => Inks.Of(y is 2 or 7 ? 'G' : x % 3 == 2 ? 'N' : 'n'));
        return frame.Stamp(planks, 2, 2);
    }
}
