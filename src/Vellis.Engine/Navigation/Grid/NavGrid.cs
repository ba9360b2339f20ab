namespace Vellis.Engine;

/// <summary>
/// Square cells in the XY plane, each open or blocked as the 2D colliders stood at the last scan.
/// The object's position is the centre of the bottom left cell.
/// </summary>
public sealed class NavGrid : Component
{
    public int Columns = 32;
    public int Rows = 32;
    public float CellSize = 1;
    public LayerMask Obstacles;

    bool[] blocked = [];

    /// <summary>The grid that seekers search: the one enabled last.</summary>
    public static NavGrid? Current { get; private set; }

    /// <summary>Changes with every scan, so that movers know their paths are stale.</summary>
    internal int Version { get; private set; }

    internal int CellCount => blocked.Length;

    public void Rescan()
    {
        if (blocked.Length != Columns * Rows)
            blocked = new bool[Columns * Rows];

        Physics2D.FollowTransforms();
        for (var cell = 0; cell < blocked.Length; cell++)
            blocked[cell] = Physics2D.Covers(CentreOf(cell), Obstacles);
        Version++;
    }

    protected override void OnEnable() => Current = this;

    protected override void OnStart() => Rescan();

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }

    /// <summary>The centre of the cell that holds a point, whether or not the point lies inside the grid.</summary>
    public Vector2 CellCentreAt(Vector2 point) => Transform.Position.XY + Round(PlaceOf(point)) * CellSize;

    /// <summary>Whether the cell that holds a point was open at the last scan; outside the grid nothing is.</summary>
    public bool IsOpenAt(Vector2 point)
    {
        var cell = Round(PlaceOf(point));
        return blocked.Length > 0 && float.IsFinite(cell.X + cell.Y) && IsOpen((int)cell.X, (int)cell.Y);
    }

    Vector2 PlaceOf(Vector2 point) => (point - Transform.Position.XY) / CellSize;

    static Vector2 Round(Vector2 place) => new(MathF.Round(place.X), MathF.Round(place.Y));

    internal bool IsOpen(int column, int row) =>
        column >= 0 && row >= 0 && column < Columns && row < Rows && !blocked[row * Columns + column];

    internal Vector2 CentreOf(int cell) => Transform.Position.XY + new Vector2(cell % Columns, cell / Columns) * CellSize;

    internal bool CellHolds(int cell, Vector2 point)
    {
        var apart = Vector2.Abs(point - CentreOf(cell));
        return Math.Max(apart.X, apart.Y) <= CellSize / 2;
    }

    /// <summary>The open cell nearest to a point, or -1 when there is none.</summary>
    internal int NearestOpen(Vector2 point)
    {
        var place = PlaceOf(point);
        if (blocked.Length == 0 || !float.IsFinite(place.X + place.Y))
            return -1;

        var (column, row) = ((int)MathF.Round(place.X), (int)MathF.Round(place.Y));
        if (IsOpen(column, row))
            return row * Columns + column;

        var nearest = -1;
        var least = float.MaxValue;
        for (var cell = 0; cell < blocked.Length; cell++)
        {
            var distance = Vector2.DistanceSquared(place, new Vector2(cell % Columns, cell / Columns));
            if (!blocked[cell] && distance < least)
                (nearest, least) = (cell, distance);
        }

        return nearest;
    }
}
