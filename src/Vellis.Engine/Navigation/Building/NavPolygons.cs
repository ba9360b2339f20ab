using System.Runtime.CompilerServices;
using static Vellis.Engine.GroundGrid;

namespace Vellis.Engine;

/// <summary>Covers a grid's ground with polygons and keeps their portals true while obstacles come and go.</summary>
sealed class NavPolygons
{
    // Bounds the work of carving one polygon.
    const int MostCellsAcross = 48;

    // Portals end this far short of their corners, in cells: paths run along the middles of the outermost cells, which the
    // mesh keeps at the walker's radius from walls.
    const float Inset = 0.45f;

    readonly GroundGrid grid;
    readonly NavSettings settings;

    // Ground that no polygon covers at the moment but one may.
    readonly bool[] free;
    readonly NavPolygon?[] wholeOf;
    readonly List<NavPortal> portals = [];

    // The polygons of each island that has been gone round since the last carve, by its number; and lists to use again.
    readonly Dictionary<int, List<NavPolygon>> islands = [];
    readonly Stack<List<NavPolygon>> spareLists = new();
    readonly List<int> covered = [];
    int lastIsland;

    // Island numbers below this one date from before the last carve.
    int firstFreshIsland = 1;

    public NavPolygons(GroundGrid grid, bool[] usable, NavSettings settings)
    {
        this.grid = grid;
        this.settings = settings;
        free = usable;
        wholeOf = new NavPolygon?[free.Length];
        for (int cell = 0; cell < free.Length; cell++)
        {
            if (free[cell])
                Wholes.Add(Grow(cell, null));
        }

        Wholes.ForEach(Link);
    }

    /// <summary>The polygons as built, before any carving.</summary>
    public List<NavPolygon> Wholes { get; } = [];

    /// <summary>Changes whenever the polygons or their portals do.</summary>
    public int Version { get; private set; }

    /// <summary>Makes the ground under some boxes anew, leaving out what the obstacles cover.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Recarve(List<NavBox> changed, List<NavBox> obstacles)
    {
        var touched = new List<NavPolygon>();
        foreach (var box in changed)
        {
            foreach (int cell in Covered(box))
            {
                if (wholeOf[cell] is { } whole && !touched.Contains(whole))
                    touched.Add(whole);
            }
        }

        // Portals go both ways: whatever lay next to the old pieces or lies next to the new ones has to look again.
        var stale = new HashSet<NavPolygon>();
        foreach (var whole in touched)
        {
            AddNeighbours(whole, stale);
            Release(whole);
        }

        foreach (var box in obstacles)
        {
            if (!IsNear(box, touched))
                continue;

            foreach (int cell in Covered(box))
                free[cell] = false;
        }

        touched.ForEach(Cover);
        foreach (var whole in touched)
        {
            whole.Pieces!.ForEach(Link);
            AddNeighbours(whole, stale);
        }

        foreach (var polygon in stale)
        {
            if (grid.Cells[polygon.FirstCell].Polygon == polygon)
                Link(polygon);
        }

        Version++;
        firstFreshIsland = lastIsland + 1;
        foreach (var island in islands.Values)
            spareLists.Push(island);

        islands.Clear();
    }

    /// <summary>Every polygon that can be reached from one. The list is good until the mesh changes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<NavPolygon> IslandOf(NavPolygon start)
    {
        if (start.Island >= firstFreshIsland && islands.TryGetValue(start.Island, out var known))
            return known;

        var flood = spareLists.TryPop(out var spare) ? spare : [];
        flood.Clear();
        flood.Add(start);
        start.Island = ++lastIsland;
        for (int i = 0; i < flood.Count; i++)
        {
            foreach (var portal in flood[i].Portals)
            {
                if (portal.To.Island != lastIsland)
                {
                    portal.To.Island = lastIsland;
                    flood.Add(portal.To);
                }
            }
        }

        islands[lastIsland] = flood;
        return flood;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool AreJoined(NavPolygon a, NavPolygon b)
    {
        if (a.Island < firstFreshIsland)
            IslandOf(a);

        return a.Island == b.Island;
    }

    static void AddNeighbours(NavPolygon whole, HashSet<NavPolygon> neighbours)
    {
        foreach (var piece in whole.Pieces ?? [whole])
        {
            foreach (var portal in piece.Portals)
                neighbours.Add(portal.To);
        }
    }

    bool IsNear(NavBox box, List<NavPolygon> polygons)
    {
        var reach = box.Reach.XZ + new Vector2(settings.Radius);
        var (min, max) = (box.Center.XZ - reach, box.Center.XZ + reach);
        return polygons.Exists(polygon => Vector2.LessThanOrEqualAll(min, polygon.Max) && Vector2.LessThanOrEqualAll(polygon.Min, max));
    }

    List<int> Covered(NavBox box)
    {
        covered.Clear();
        return grid.CellsTouching(box, settings.Headroom, settings.Radius, covered);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Release(NavPolygon whole)
    {
        var cells = grid.Cells;
        for (int z = 0, row = whole.FirstCell; z < whole.Depth; z++, row = cells[row].Next[North])
        {
            for (int x = 0, cell = row; x < whole.Width; x++, cell = cells[cell].Next[East])
                (free[cell], cells[cell].Polygon) = (true, null);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Cover(NavPolygon whole)
    {
        var cells = grid.Cells;
        whole.Pieces = [];
        for (int z = 0, row = whole.FirstCell; z < whole.Depth; z++, row = cells[row].Next[North])
        {
            for (int x = 0, cell = row; x < whole.Width; x++, cell = cells[cell].Next[East])
            {
                if (free[cell])
                    whole.Pieces.Add(Grow(cell, whole));
            }
        }
    }

    /// <summary>The polygon that reaches east from a cell as far as it can, and then north.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    NavPolygon Grow(int first, NavPolygon? whole)
    {
        var cells = grid.Cells;
        var polygon = new NavPolygon { FirstCell = first, X = cells[first].X, Z = cells[first].Z, Whole = whole };
        for (int cell = first; polygon.Width < MostCellsAcross && Fits(cell, polygon); cell = cells[cell].Next[East])
            polygon.Width++;

        int row = first;
        (polygon.Lowest, polygon.Highest) = (float.MaxValue, float.MinValue);
        do
        {
            for (int x = 0, cell = row; x < polygon.Width; x++, cell = cells[cell].Next[East])
            {
                (free[cell], cells[cell].Polygon, wholeOf[cell]) = (false, polygon, whole ?? polygon);

                // A point of a cell is as high as a blend of it and the cells beside it.
                (polygon.Lowest, polygon.Highest) = (MathF.Min(polygon.Lowest, cells[cell].Y), MathF.Max(polygon.Highest, cells[cell].Y));
                for (int side = 0; side < 4; side++)
                {
                    if (cells[cell].Next[side] is var next and not None)
                        (polygon.Lowest, polygon.Highest) = (MathF.Min(polygon.Lowest, cells[next].Y), MathF.Max(polygon.Highest, cells[next].Y));
                }
            }

            polygon.Depth++;
            row = cells[row].Next[North];
        }
        while (polygon.Depth < MostCellsAcross && RowFits(row, polygon));

        polygon.Min = grid.Origin + new Vector2(polygon.X, polygon.Z) * grid.CellSize;
        polygon.Max = polygon.Min + new Vector2(polygon.Width, polygon.Depth) * grid.CellSize;
        return polygon;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool Fits(int cell, NavPolygon polygon) =>
        cell != None && free[cell] && wholeOf[cell] == polygon.Whole && grid.Cells[cell].Area == grid.Cells[polygon.FirstCell].Area;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool RowFits(int row, NavPolygon polygon)
    {
        var cells = grid.Cells;
        for (int x = 0, cell = row; x < polygon.Width; x++, cell = cells[cell].Next[East])
        {
            if (!Fits(cell, polygon) || cells[cell].Next[South] == None || cells[cells[cell].Next[South]].Polygon != polygon)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Goes once round a polygon's border, anticlockwise, and notes each run of cells that opens into one neighbour.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Link(NavPolygon polygon)
    {
        var cells = grid.Cells;
        portals.Clear();
        int cell = polygon.FirstCell;
        foreach (int side in (ReadOnlySpan<int>)[South, East, North, West])
        {
            int along = (side + 1) & 3;
            int length = side is South or North ? polygon.Width : polygon.Depth;
            int runStart = cell;
            for (int i = 1; i <= length; i++)
            {
                int next = i < length ? cells[cell].Next[along] : None;
                var beyond = Beyond(cell, side);
                if (next == None || Beyond(next, side) != beyond)
                {
                    if (beyond != null)
                        portals.Add(new NavPortal(beyond, side, EndOf(cell, side, along), EndOf(runStart, side, along ^ 2)));

                    runStart = next;
                }

                cell = next == None ? cell : next;
            }
        }

        polygon.Portals = [.. portals];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    NavPolygon? Beyond(int cell, int side) => grid.Cells[cell].Next[side] is var next and not None ? grid.Cells[next].Polygon : null;

    Vector2 EndOf(int cell, int side, int end)
    {
        var middle = new Vector2(grid.Cells[cell].X + 0.5f, grid.Cells[cell].Z + 0.5f);
        var offset = new Vector2(StepX(side), StepZ(side)) * 0.5f + new Vector2(StepX(end), StepZ(end)) * (0.5f - Inset);
        return grid.Origin + (middle + offset) * grid.CellSize;
    }
}
