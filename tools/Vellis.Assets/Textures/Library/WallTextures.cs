/*
 * Registers the wall/ textures. The papers are drawn clean on 256 pixel tiles by their own methods
 * and then pass through Aged, which adds seams, damp and grime. Plaster also serves the ceiling
 * and the concrete, and Masonry makes both brick and stone from different counts and colours.
 * Motifs are placed by turning one counter into a column and a row, using integer division
 * throughout.
 */
namespace Vellis.Assets.Textures;

/// <summary>Wallpaper, plaster and masonry.</summary>
public sealed class WallTextures : IRecipes
{
    /// <summary>
    /// The left half of the damask figure, 12 columns by 23 rows, with # marking the inked pixels.
    /// Damask stamps the mirrored half 12 pixels to the right, so a change of width here has to be
    /// made there too.
    /// </summary>
    const string HalfOrnament = """
        ...........#
        ..........##
        .........###
        ..........##
        ......##...#
        .....####..#
        .....#..##.#
        ........####
        ..###....###
        .#####..##.#
        ##..######..
        #....####..#
        #.#...###.##
        .##..####.##
        ....##.##..#
        ...##...##..
        ..###..#####
        ..##..###.##
        ...#..##...#
        ......#...##
        .........###
        ..........##
        ...........#
        """;

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("wall/damask_green", () => Aged(Damask("#4f604a", "#77835c", 1)));
        catalogue.Texture("wall/damask_red", () => Aged(Damask("#5a3430", "#7a5442", 2)));
        catalogue.Texture("wall/damask_blue", () => Aged(Damask("#475768", "#6f7d84", 3)));
        catalogue.Texture("wall/stripes", () => Aged(Stripes("#867c60", "#615a46", 4)));
        catalogue.Texture("wall/stripes_green", () => Aged(Stripes("#6b7660", "#48533f", 5)));
        catalogue.Texture("wall/floral", () => Aged(Floral()));
        catalogue.Texture("wall/stars", () => Aged(Stars()));
        catalogue.Texture("wall/plaster", () => Plaster("#948e7c", 6).Drips("#2a201250", 30));
        catalogue.Texture("wall/ceiling", () => Plaster("#706c62", 7));
        catalogue.Texture("wall/brick", () =>
            Masonry("#745242", "#575046", 4, 12, 8).Stains("#b0ac9830", 0.2f).Drips("#10140c60").Worn());
        catalogue.Texture("wall/stone", () =>
            Masonry("#77766c", "#34322c", 3, 6, 9).Stains("#2c3c2060").Drips("#0c100c70", 16).Worn(1.3f));
        catalogue.Texture("wall/tiles", Tiles);
        catalogue.Texture("wall/concrete", () => Plaster("#7c7b74", 10).Specks("#20201c80", 200).Drips("#14141050"));
    }

    /// <summary>
    /// Expects a 256 pixel tile: the dark lines at x = 0 and x = 128 are the joins of two strips,
    /// each 256 high. They go on first so that the drips and stains cross them.
    /// </summary>
    static Picture Aged(Picture paper) =>
        paper.Box(0, 0, 1, 256, "#00000040").Box(128, 0, 1, 256, "#00000030").Drips("#1c140a60", 44, 0.6f)
            .Stains("#281c0e60", 0.3f, 2).Stains("#14180e50", 0.1f, 6).Specks("#14140c70", 260).Mottle(0.34f, 8, 2).Grain(0.05f);

    static Picture Damask(Ink ground, Ink figure, int seed)
    {
        Picture half = Picture.FromRows(HalfOrnament, ('#', figure));
        Picture paper = Picture.Tile(256, ground, seed);
        for (int i = 0; i < 64; i++)
        {
            // Eight motifs to a row, with odd rows moved half a step: i = 9 gives left = 32 + 16 =
            // 48 and top = 32. In odd rows the last motif starts at 240 and is 24 wide, so it runs
            // past 256 and relies on how a tile treats its edge.
            int left = i % 8 * 32 + i / 8 % 2 * 16;
            int top = i / 8 * 32;
            // The dot sits in the middle of the 8 pixel gap between figures, which covers offsets
            // 24 to 32.
            paper.Stamp(half, left, top).Stamp(half.Mirrored(), left + 12, top).Disc(left + 28, top + 12, 1.6f, figure);
        }

        return paper;
    }

    /// <summary>
    /// Repeats every 32 columns: a band over 0 to 9, single lines at 12 and 29, and at 20 and 21 a
    /// dash two rows high in every eight.
    /// </summary>
    static Picture Stripes(Ink ground, Ink stripe, int seed) =>
        Picture.Tile(256, ground, seed).Map((x, y, ink) =>
            x % 32 is < 10 or 12 or 29 || (x % 32 is 20 or 21 && y % 8 < 2) ? stripe : ink);

    static Picture Floral()
    {
        Picture paper = Picture.Tile(256, "#9a8a78", 11);
        for (int i = 0; i < 64; i++)
        {
            float x = i % 8 * 32 + i / 8 % 2 * 16;
            float y = i / 8 * 32;
            // Stem and leaves come first so that the petals and the centre cover the top of the
            // stem.
            paper.Stroke("#5c6444", 1, (x, y), (x + 2, y + 8), (x - 1, y + 16))
                .Ellipse(x + 5, y + 8, 3, 1.5f, "#5c6444").Ellipse(x - 3, y + 11, 3, 1.5f, "#5c6444");
            for (int petal = 0; petal < 5; petal++)
                paper.Spoke(x, y, petal * 72, 2, 3.5f, "#86494a", 3);
            paper.Disc(x, y, 1.4f, "#c0a868");
        }

        return paper;
    }

    static Picture Stars()
    {
        Picture paper = Picture.Tile(256, "#66788a", 12);
        for (int i = 0; i < 64; i++)
        {
            float x = i % 8 * 32 + i / 8 % 2 * 16;
            float y = i / 8 * 32;
            if (i % 3 == 0)
            {
                // The crescent is a full disc partly covered by a smaller one in the paper's
                // ground colour, so that colour must stay equal to the one given to Tile above.
                paper.Disc(x, y, 7, "#c2b688").Disc(x + 4, y - 2, 6, "#66788a");
                continue;
            }

            for (int ray = 0; ray < 5; ray++)
                paper.Spoke(x, y, ray * 72, 0, 4, "#c2b688", 1.4f);
        }

        return paper;
    }

    static Picture Plaster(Ink ink, int seed) =>
        Picture.Tile(256, ink, seed).Mottle(0.12f, 24, 24).Stains("#4a381c40", 0.25f, 2).Cracks("#241c14b0", 5, 70).Worn(0.8f);

    /// <summary>
    /// Starts from a tile of mortar and lays blocks on it in courses. Each block is 2 pixels short
    /// of its cell, and that gap is the visible joint: four columns give a 32 pixel cell and a
    /// width of 30.
    /// </summary>
    static Picture Masonry(Ink block, Ink mortar, int columns, int rows, int seed)
    {
        Picture wall = Picture.Tile(128, mortar, seed);
        for (int i = 0; i < columns * rows; i++)
        {
            int row = i / columns;
            // Odd courses move by half a block. The hash depends only on row and seed, so a whole
            // course slides together and its joints stay even: with four columns, row 1 starts at
            // 16 plus that slide.
            float left = MathF.Round((i % columns + row % 2 * 0.5f + Noise.Hash(row, seed) * 0.2f) * 128 / columns);
            float top = MathF.Round(row * 128f / rows);
            (float width, float height) = (MathF.Round(128f / columns - 2), MathF.Round(128f / rows - 2));
            wall.Box(left, top, width, height, block * wall.Range(0.68f, 1.15f)).Emboss(left, top, width, height, 0.25f);
        }

        return wall.Mottle(0.3f, 16, 16).Cracks("#14100c90");
    }

    static Picture Tiles()
    {
        Picture wall = Picture.Tile(128, "#4a4638", 13);
        for (int i = 0; i < 64; i++)
        {
            // Tile 21, column 5 of row 2, has a duller glaze. Tiles are 15 pixels in a 16 pixel
            // cell, leaving one line of grout.
            Ink glaze = i is 21 ? "#8c8c78" : "#b2b8a6";
            wall.Box(i % 8 * 16, i / 8 * 16, 15, 15, glaze * wall.Range(0.88f, 1.04f))
                .Emboss(i % 8 * 16, i / 8 * 16, 15, 15, 0.14f);
        }

        return wall.Cracks("#28241cb0", 4, 24).Drips("#5a381860", 12).Worn();
    }
}
