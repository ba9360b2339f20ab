/*
 * Turns rows of text into a room when OnBuild runs at load. Fill looks each character up in the
 * tile set and spawns what the cell holds, then AddColliders covers the row's solid cells with
 * boxes. Both place their results through LocalCentre, so pictures and colliders line up.
 */
namespace Vellis.Engine;

/// <summary>Builds a 2D room, centred on its object, from rows of characters. Solid cells get colliders on the object itself.</summary>
public sealed class TileMap : Component
{
    public TileSet Set = null!;

    /// <summary>One line for each row, from the top.</summary>
    public string Rows = "";

    /// <summary>
    /// Split once, on first use; later changes to Rows have no effect.
    /// </summary>
    string[] Lines => field ??= Rows.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    public int Width => Lines[0].Length;
    public int Height => Lines.Length;

    public char this[int column, int row] => Lines[row][column];

    /// <summary>
    /// Past the right or bottom edge nothing is solid, so the bottom row shows faces and runs of
    /// colliders end at Width.
    /// </summary>
    public bool IsSolid(int column, int row) => column < Width && row < Height && TileAt(column, row).Solid;

    public Vector3 CentreOf(int column, int row) => Transform.ToWorldPoint(LocalCentre(column, row));

    protected internal override void OnBuild()
    {
        if (Lines.Length == 0 || Array.Exists(Lines, line => line.Length != Width))
            throw new InvalidDataException("A tile map needs rows, all of one length.");

        for (var row = 0; row < Height; row++)
        {
            for (var column = 0; column < Width; column++)
                Fill(column, row);
            AddColliders(row);
        }
    }

    TileSet.Tile TileAt(int column, int row) => Set.Tiles.GetValueOrDefault($"{this[column, row]}")
        ?? throw new InvalidDataException($"The tile set has no tile '{this[column, row]}'.");

    /// <summary>
    /// Row 0 is topmost, as Y falls with each row. The column is fractional so that a run's middle
    /// can lie between cells.
    /// </summary>
    Vector3 LocalCentre(float column, int row) => new Vector3(column - (Width - 1) / 2f, (Height - 1) / 2f - row, 0) * Set.CellSize;

    void Fill(int column, int row)
    {
        var tile = TileAt(column, row);
        var sprites = tile.FaceSprites.Length > 0 && !IsSolid(column, row + 1) ? tile.FaceSprites : tile.Sprites;
        // Depends on the cell alone, so each load picks the same variant: column 2, row 1 gives 43
        // % 31 = 12, which is sprite 2 of 5.
        if (Spawn(tile.Ground, column, row) is { } ground && sprites.Length > 0)
            ground.Require<SpriteRenderer>().Sprite = sprites[(column * column * 7 + row * 13 + column * row) % 31 % sprites.Length];
        Spawn(tile.Thing, column, row);
    }

    SceneObject? Spawn(Template? template, int column, int row) =>
        template?.Spawn(Transform, made => made.Transform.LocalPosition += LocalCentre(column, row));

    void AddColliders(int row)
    {
        for (var column = 0; column < Width; column++)
        {
            var first = column;
            while (IsSolid(column, row))
                column++;
            if (column == first)
                continue;

            var run = SceneObject.Add<BoxCollider2D>();
            // One box spans the run: solid columns 2 to 4 leave first = 2 and column = 5, so width
            // 3, centred on column 3.
            run.Size = new Vector2(column - first, 1) * Set.CellSize;
            run.Offset = LocalCentre((first + column - 1) / 2f, row).XY;
        }
    }
}
