namespace Vellis.Engine;

/// <summary>A texture, or one cell of a sheet, with a size in the world. In content: a texture's name, or a map.</summary>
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
        if (node.IsScalar)
        {
            Texture = reader.Read<Texture>(node);
            return;
        }

        reader.ReadInto(this, node, "grid", "cell");
        if (node["grid"] is not { } gridNode)
            return;

        var grid = reader.Read<Vector2>(gridNode);
        int cell = node["cell"]?.Integer ?? 0;
        Region = grid.X >= 1 && cell >= 0 && cell < grid.X * grid.Y
            ? CellOf((int)grid.X, (int)grid.Y, cell)
            : throw node.Error($"the sheet has no cell {cell}");
    }
}
