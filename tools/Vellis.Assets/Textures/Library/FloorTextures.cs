/*
 * Builds floor coverings pixel by pixel from integer patterns and registers them under floor/.
 * Checker, Carpet and Rug are shared by colour variants, while Flagstones and Runner stand alone.
 * Patterns come first and stains, grain and wear after, so the ageing lies over the design. Except
 * for the rugs these start from Picture.Tile, and their periods must divide the tile for the
 * pattern to meet at the edges.
 */
namespace Vellis.Assets.Textures;

/// <summary>Tiles, flags, carpets and rugs.</summary>
public sealed class FloorTextures : IRecipes
{
    static readonly Ink Gold = "#907c54";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("floor/checker", () => Checker("#b0a994", "#33322f", 4, 1));
        catalogue.Texture("floor/quarry", () => Checker("#785644", "#664c3e", 6, 2));
        catalogue.Texture("floor/mosaic", () => Checker("#a6ac9e", "#587068", 16, 3));
        catalogue.Texture("floor/flagstones", Flagstones);
        catalogue.Texture("floor/carpet_red", () => Carpet("#523230", 5));
        catalogue.Texture("floor/carpet_green", () => Carpet("#44523e", 6));
        catalogue.Texture("floor/rug_red", () => Rug("#5e2e2a", "#282e36", 7));
        catalogue.Texture("floor/rug_blue", () => Rug("#343e4a", "#54322e", 8));
        catalogue.Texture("floor/runner", Runner);
    }

    /// <summary>
    /// Count has to be even, or equal colours would meet where the tile repeats.
    /// </summary>
    static Picture Checker(Ink light, Ink dark, int count, int seed) => Picture.Tile(128, light, seed).Paint((u, v) =>
    {
        (int column, int row) = ((int)(u * count), (int)(v * count));
        // Count / 128 is one pixel measured in squares. Only the top and left of a square get
        // grout, so neighbours share a single line.
        bool grout = MathF.Min(u * count - column, v * count - row) < count / 128f;
        return grout ? "#28241e" : ((column + row) % 2 == 0 ? light : dark) * (0.85f + 0.2f * Noise.Hash(column, row, seed));
    }).Mottle(0.15f, 12, 12).Cracks("#181410c0", 4, 30).Scratches("#c0b8a030", 24).Worn();

    static Picture Flagstones() => Picture.Tile(128, Ink.Black, 4).Paint((u, v) =>
    {
        (float border, float value) = Noise.Cells(u, v, 4, 4, 4);
        return Ink.Mix("#24221c", (Ink)"#78746a" * (0.7f + 0.35f * value), Noise.Step(0.01f, 0.08f, border));
    }).Mottle(0.25f, 16, 16).Stains("#1c241460").Worn();

    /// <summary>
    /// The sum of the two distances from the centre of a 16 pixel cell: 8 draws a diamond touching
    /// its neighbours, 1 the four dots around the middle.
    /// </summary>
    static Picture Carpet(Ink pile, int seed) => Picture.Tile(128, pile, seed)
        .Map((x, y, ink) => Math.Abs(x % 16 - 8) + Math.Abs(y % 16 - 8) is 8 or 1 ? Ink.Mix(ink, Gold, 0.28f) : ink)
        .Grain(0.14f).Worn();

    static Picture Rug(Ink field, Ink border, int seed) => new Picture(128, 192, field, seed).Map((x, y, _) =>
    {
        (int dx, int dy) = ((int)MathF.Abs(x - 63.5f), (int)MathF.Abs(y - 95.5f));
        int edge = Math.Min(63 - dx, 95 - dy);
        // Rows count for two thirds, so the medallion reaches 34 across but 51 down.
        int diamond = dx + dy * 2 / 3;
        int motif = Math.Abs(dx % 10 - 5) + Math.Abs(dy % 10 - 5);
        if (edge < 20)
            return edge is 3 or 5 or 17 or 19 || (edge is > 6 and < 16 && motif is 3 or 0) ? Gold : border;
        if (diamond < 34)
            return diamond % 11 < 2 || motif == 1 ? Gold : diamond / 11 == 1 ? field : border;
        return motif == 2 ? Ink.Mix(field, Gold, 0.5f) : field;
    }).Stains("#8c806850", 0.2f).Grain(0.14f).Worn();

    static Picture Runner() => Picture.Tile(64, "#582a28", 9).Map((x, y, field) =>
    {
        int dx = (int)MathF.Abs(x - 31.5f);
        if (dx > 22)
            return dx is 23 or 29 || (dx == 26 && y % 4 < 2) ? Gold : "#28282e";
        // Repeats every 32 rows, twice in the tile, with nested diamonds centred on row 16 of each
        // repeat.
        return dx + Math.Abs(y % 32 - 16) is 15 or 14 or 8 or < 3 ? Ink.Mix(field, Gold, 0.6f) : field;
    }).Grain(0.14f).Worn();
}
