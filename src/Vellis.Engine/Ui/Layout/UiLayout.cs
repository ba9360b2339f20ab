namespace Vellis.Engine;

/// <summary>Sets its active children out in a grid of equal cells, in reading order. One column makes a list.</summary>
public sealed class UiLayout : Component
{
    /// <summary>Cells to a row; 0 puts every child in one row.</summary>
    public int Columns = 1;

    /// <summary>A side of 0 shares out this object's own rectangle.</summary>
    public Vector2 Cell;

    public Vector2 Spacing;

    /// <summary>Where the grid sits in this object's rectangle.</summary>
    public Anchor Align = Anchor.Top;

    /// <summary>The bottom left corner and the size of a child's cell.</summary>
    internal (Vector2 Corner, Vector2 Size) CellOf(Transform child, Vector2 area)
    {
        int index = 0, count = 0;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform sibling = Transform.Children[i];
            if (sibling == child)
                index = count;

            if (sibling == child || sibling.SceneObject.IsActiveSelf)
                count++;
        }

        int columns = Columns > 0 ? Columns : count;
        var grid = new Vector2(columns, (count + columns - 1) / columns);
        Vector2 share = (area + Spacing) / grid - Spacing;
        var cell = new Vector2(Cell.X > 0 ? Cell.X : share.X, Cell.Y > 0 ? Cell.Y : share.Y);
        Vector2 pitch = cell + Spacing;
        Vector2 corner = (area - (grid * pitch - Spacing)) * Align.Point();
        return (corner + new Vector2(index % columns, grid.Y - 1 - index / columns) * pitch, cell);
    }
}
