namespace Vellis.Engine;

/// <summary>A texture, or one cell of a sheet, with a size in the world. In content: a texture's name, "sheet#frame" or a map.</summary>
public sealed record Sprite : IContentReadable
{
    public Texture Texture = Texture.White;

    /// <summary>The part of the texture, in 0..1 from the bottom left.</summary>
    public Rect Region = new(0, 0, 1, 1);

    /// <summary>The point of the sprite that lies on its object, in 0..1 from the bottom left.</summary>
    public Vector2 Pivot = new(0.5f);
    public float PixelsPerUnit = 16;

    public Vector2 PixelSize => Region.Size * new Vector2(Texture.Width, Texture.Height);

    public Vector2 Size => PixelSize / PixelsPerUnit;

    /// <summary>The region of one cell of a sheet, counted along the rows from the top left.</summary>
    public static Rect CellOf(int columns, int rows, int cell) =>
        new(cell % columns / (float)columns, 1 - (cell / columns + 1) / (float)rows, 1f / columns, 1f / rows);

    void IContentReadable.Read(ContentNode node, ContentReader reader)
    {
        if (node.IsScalar && node.Text.Split('#') is [var sheetName, var number])
        {
            var sheet = reader.Read<SpriteSheet>(node.AsScalar(sheetName));
            (Texture, Pivot, PixelsPerUnit) = (sheet.Texture, sheet.Pivot, sheet.PixelsPerUnit);
            Region = CheckedCell(new Vector2(sheet.Frames, 1), node.AsScalar(number).Integer, node);
            return;
        }

        if (node.IsScalar)
        {
            Texture = reader.Read<Texture>(node);
            return;
        }

        reader.ReadInto(this, node, "grid", "cell");
        if (node["grid"] is { } grid)
            Region = CheckedCell(reader.Read<Vector2>(grid), node["cell"]?.Integer ?? 0, node);
    }

    static Rect CheckedCell(Vector2 grid, int cell, ContentNode at) => grid.X >= 1 && cell >= 0 && cell < grid.X * grid.Y
        ? CellOf((int)grid.X, (int)grid.Y, cell)
        : throw at.Error($"the sheet has no cell {cell}");
}
