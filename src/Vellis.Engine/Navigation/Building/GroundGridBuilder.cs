using System.Runtime.CompilerServices;
using static Vellis.Engine.GroundGrid;

namespace Vellis.Engine;

/// <summary>Finds the ground in a level: faces with room above them, joined where one step leads across, less a rim.</summary>
sealed class GroundGridBuilder
{
    const int MostColumns = 4_000_000;
    const int MostCellsAcross = 8000;
    const float HandBreadth = 0.05f;

    // Cutting a face into cells can round its height a little past the level's highest or lowest corner.
    const float Rounding = 1e-3f;

    readonly NavSettings settings;
    readonly GroundGrid grid;
    readonly List<float> ceilings = [];
    float[] headrooms = [];
    bool[] usable = [];

    // Each cell's distance from its middle to the nearest thing in the way, squared and counted in cells; empty without a radius.
    float[] clearances = [];

    GroundGridBuilder(NavSettings settings, GroundGrid grid)
    {
        this.settings = settings;
        this.grid = grid;
    }

    /// <summary>The grid of the ground between two corners, and which of its cells a walker's middle may be on.</summary>
    public static (GroundGrid Grid, bool[] Usable) Build(NavGeometry geometry, NavSettings settings, Vector3 min, Vector3 max)
    {
        var builder = new GroundGridBuilder(settings, Lay(settings.CellSize, min, max));
        float lowest = geometry.Zones.Select(zone => zone.Headroom).Append(settings.Headroom).Min();
        var solids = new SolidColumns(builder.grid, geometry, settings);
        builder.FindFloors(solids, lowest, min.Y, max.Y);
        builder.MarkAreas(geometry.Zones);
        builder.Join();

        // Paths run along the middles of the outermost cells. Keeping those half a cell short of the radius leaves a row
        // of cells in a gap that is just wide enough; coarse cells are kept no more than a hand's breadth short of it.
        float least = MathF.Max(settings.Radius - builder.grid.CellSize / 2, settings.Radius - HandBreadth);
        builder.Erode(solids.Walls, solids.Sides, least / builder.grid.CellSize);

        builder.DropSmallIslands();
        return (builder.grid, builder.usable);
    }

    static GroundGrid Lay(float cellSize, Vector3 min, Vector3 max)
    {
        var size = Vector3.Max(max - min, Vector3.Zero);
        float finest = MathF.Max(MathF.Sqrt(size.X / MostColumns * size.Z), MathF.Max(size.X, size.Z) / MostCellsAcross);
        finest = MathF.Max(finest, 0.02f);
        if (!(cellSize >= finest))
        {
            Log.Error($"Navigation cells of {cellSize} m are too small for a level of {size.X} by {size.Z} m");
            cellSize = finest;
        }

        var origin = new Vector2(MathF.Floor(min.X / cellSize), MathF.Floor(min.Z / cellSize)) * cellSize;
        return new GroundGrid(origin, cellSize, (int)(size.X / cellSize) + 2, (int)(size.Z / cellSize) + 2);
    }

    void FindFloors(SolidColumns solids, float headroom, float minY, float maxY)
    {
        var cells = new List<NavCell>(solids.Lowest.Length);
        for (int column = 0; column < solids.Lowest.Length; column++)
        {
            for (int i = solids.Lowest[column]; i != None; i = solids.Stretches[i].Above)
            {
                var stretch = solids.Stretches[i];
                float ceiling = stretch.Above == None ? float.MaxValue : solids.Stretches[stretch.Above].Low;
                bool isFloor = stretch.Floor >= stretch.High - settings.StepHeight && ceiling - stretch.High >= headroom;
                if (!isFloor || stretch.High < minY - Rounding || stretch.High > maxY + Rounding)
                    continue;

                cells.Add(new NavCell { X = (ushort)(column % grid.Width), Z = (ushort)(column / grid.Width), Y = stretch.High });
                ceilings.Add(ceiling);
            }

            grid.ColumnStart[column + 1] = cells.Count;
        }

        grid.Cells = [.. cells];
    }

    void MarkAreas(List<NavGeometry.Zone> zones)
    {
        var cells = grid.Cells;
        headrooms = new float[cells.Length];
        Array.Fill(headrooms, settings.Headroom);
        foreach (var zone in zones)
        {
            foreach (int cell in grid.CellsTouching(zone.Box, settings.StepHeight, 0, []))
                (cells[cell].Area, headrooms[cell]) = ((byte)zone.Area, zone.Headroom);
        }

        int blocked = NavAreas.IndexOf(NavAreas.Blocked);
        usable = new bool[cells.Length];
        for (int cell = 0; cell < cells.Length; cell++)
            usable[cell] = cells[cell].Area != blocked && ceilings[cell] - cells[cell].Y >= headrooms[cell];
    }

    void Join()
    {
        var cells = grid.Cells;
        for (int cell = 0; cell < cells.Length; cell++)
            ((Span<int>)cells[cell].Next).Fill(None);

        for (int cell = 0; cell < cells.Length; cell++)
        {
            for (int side = East; side <= North && usable[cell]; side++)
            {
                int x = cells[cell].X + StepX(side);
                int z = cells[cell].Z + StepZ(side);
                if (x >= grid.Width || z >= grid.Depth)
                    continue;

                int column = z * grid.Width + x;
                for (int other = grid.ColumnStart[column]; other < grid.ColumnStart[column + 1]; other++)
                {
                    if (usable[other] && cells[other].Next[side + 2] == None && CanStep(cell, other))
                    {
                        cells[cell].Next[side] = other;
                        cells[other].Next[side + 2] = cell;
                        break;
                    }
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool CanStep(int a, int b)
    {
        var cells = grid.Cells;
        float gap = float.MinNative(ceilings[a], ceilings[b]) - float.MaxNative(cells[a].Y, cells[b].Y);
        float climb = float.MaxNative(settings.StepHeight, grid.CellSize);
        return MathF.Abs(cells[a].Y - cells[b].Y) <= climb && gap >= float.MinNative(headrooms[a], headrooms[b]);
    }

    /// <summary>
    /// Keeps the cells whose middles lie at least <paramref name="least"/> cells from anything in the way, measured to where a
    /// wall really is within its column.
    /// </summary>
    void Erode(Vector4[] walls, Vector4[] sides, float least)
    {
        if (least <= 0)
            return;

        var cells = grid.Cells;
        var nearest = new Vector2[cells.Length];
        var distance = new float[cells.Length];
        Array.Fill(distance, float.MaxValue);
        for (int cell = 0; cell < cells.Length; cell++)
        {
            if (usable[cell])
                Seed(cell, walls, sides, nearest, distance);
        }

        // Two sweeps each way carry the nearest obstacle from cell to cell, as far as it matters.
        for (int round = 0; round < 2; round++)
        {
            for (int cell = 0; cell < cells.Length; cell++)
                Spread(cell, West, South, nearest, distance);

            for (int cell = cells.Length - 1; cell >= 0; cell--)
                Spread(cell, East, North, nearest, distance);
        }

        clearances = distance;
        float enough = least * least - 1e-4f;
        float near = (least + 2) * (least + 2);
        grid.Obstacles = new Vector2[cells.Length];
        grid.Radius = settings.Radius;
        float radius = settings.Radius / grid.CellSize;
        var kept = new bool[cells.Length];
        for (int cell = 0; cell < cells.Length; cell++)
            kept[cell] = usable[cell] && distance[cell] >= enough && (distance[cell] >= radius * radius || HasRoom(cell, radius, nearest, distance));

        for (int cell = 0; cell < cells.Length; cell++)
        {
            usable[cell] = kept[cell];
            grid.Obstacles[cell] = distance[cell] <= near ? grid.ToWorld(nearest[cell].X, 0, nearest[cell].Y).XZ : new Vector2(float.NaN);
        }
    }

    /// <summary>
    /// Whether a cell whose middle is nearer than the radius to what is in the way still holds a point that keeps the
    /// radius from it and from what lies nearest to the cells around. Moving away from one side of a narrow gap moves towards
    /// the other: a gap narrower than the walker closes, however its cells fall, and one as wide stays open.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    bool HasRoom(int cell, float radius, Vector2[] nearest, float[] distance)
    {
        var cells = grid.Cells;
        Span<Vector2> around = stackalloc Vector2[9];
        int count = 0;
        around[count++] = nearest[cell];
        for (int side = 0; side < 4; side++)
        {
            int next = cells[cell].Next[side];
            if (next == None)
                continue;

            if (distance[next] != float.MaxValue)
                around[count++] = nearest[next];

            int corner = cells[next].Next[(side + 1) & 3];
            if (corner != None && distance[corner] != float.MaxValue)
                around[count++] = nearest[corner];
        }

        // Points a quarter of a cell apart are tried, so the radius may be missed by up to an eighth of a cell.
        const float Slack = 0.15f;
        float least = (radius - Slack) * (radius - Slack);
        for (int step = 0; step < 25; step++)
        {
            var at = new Vector2(cells[cell].X + 0.5f + (step % 5 - 2) * 0.25f, cells[cell].Z + 0.5f + (step / 5 - 2) * 0.25f);
            bool isClear = true;
            foreach (var point in around[..count])
                isClear &= Vector2.DistanceSquared(at, point) >= least;

            if (isClear)
                return true;
        }

        return false;
    }

    /// <summary>Notes what is in the way on a cell's sides and corners.</summary>
    void Seed(int cell, Vector4[] walls, Vector4[] sides, Vector2[] nearest, float[] distance)
    {
        ref var here = ref grid.Cells[cell];
        var middle = new Vector2(here.X + 0.5f, here.Z + 0.5f);
        for (int side = 0; side < 4; side++)
        {
            var (x, z) = (StepX(side), StepZ(side));
            if (!IsOpen(here.Next[side]))
                Offer(cell, InTheWay(cell, x, z, walls, sides, middle), middle, nearest, distance);

            // The corner ahead and to the left, when both sides next to it are open.
            int left = (side + 1) & 3;
            if (!IsOpen(here.Next[side]) || !IsOpen(here.Next[left]))
                continue;

            int across = grid.Cells[here.Next[side]].Next[left];
            int around = grid.Cells[here.Next[left]].Next[side];
            if (!IsOpen(across) || across != around)
                Offer(cell, InTheWay(cell, x + StepX(left), z + StepZ(left), walls, sides, middle), middle, nearest, distance);
        }
    }

    bool IsOpen(int cell) => cell != None && usable[cell];

    /// <summary>
    /// The nearest point to a cell's middle of what blocks the way into the next column: its steep faces, or, where it has
    /// none, as at a drop, the side of the cell's own floor that looks that way. A floor that ends a little way into its last
    /// column ends there, and keeping clear of that column's far border instead would take a walker nearer the edge than its
    /// radius.
    /// </summary>
    Vector2 InTheWay(int cell, int stepX, int stepZ, Vector4[] walls, Vector4[] sides, Vector2 middle)
    {
        ref var here = ref grid.Cells[cell];
        int x = here.X + stepX;
        int z = here.Z + stepZ;
        var square = new Vector4(x, z, x + 1, z + 1);
        bool isInside = x >= 0 && z >= 0 && x < grid.Width && z < grid.Depth;
        if (isInside && IsClosedArea(z * grid.Width + x, here.Y))
            return Vector2.Clamp(middle, new Vector2(square.X, square.Y), new Vector2(square.Z, square.W));

        var wall = isInside ? walls[z * grid.Width + x] : SolidColumns.NoWall;
        if (wall.X <= wall.Z)
            return Vector2.Clamp(middle, new Vector2(wall.X, wall.Y), new Vector2(wall.Z, wall.W));

        // The border, or the corner, between this column and the next, moved back to the side of its own floor.
        var own = sides[here.Z * grid.Width + here.X];
        var edge = new Vector2(
            stepX > 0 ? float.MinNative(x, own.X > here.X ? own.X : x) : stepX < 0 ? float.MaxNative(here.X, own.Z < here.X + 1 ? own.Z : here.X) : middle.X,
            stepZ > 0 ? float.MinNative(z, own.Y > here.Z ? own.Y : z) : stepZ < 0 ? float.MaxNative(here.Z, own.W < here.Z + 1 ? own.W : here.Z) : middle.Y);
        return edge;
    }

    /// <summary>Whether ground next to a height is closed by its area rather than by anything solid.</summary>
    bool IsClosedArea(int column, float y)
    {
        int blocked = NavAreas.IndexOf(NavAreas.Blocked);
        for (int other = grid.ColumnStart[column]; other < grid.ColumnStart[column + 1]; other++)
        {
            if (grid.Cells[other].Area == blocked && MathF.Abs(grid.Cells[other].Y - y) <= settings.StepHeight)
                return true;
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Offer(int cell, Vector2 point, Vector2 middle, Vector2[] nearest, float[] distance)
    {
        float squared = Vector2.DistanceSquared(point, middle);
        if (squared < distance[cell])
            (nearest[cell], distance[cell]) = (point, squared);
    }

    /// <summary>Takes the nearest obstacle of a neighbour on two sides, or of the one on the corner between them, if nearer.</summary>
    void Spread(int cell, int sideX, int sideZ, Vector2[] nearest, float[] distance)
    {
        if (!usable[cell])
            return;

        ref var here = ref grid.Cells[cell];
        var middle = new Vector2(here.X + 0.5f, here.Z + 0.5f);
        foreach (int next in (ReadOnlySpan<int>)[here.Next[sideX], here.Next[sideZ]])
        {
            if (IsOpen(next) && distance[next] != float.MaxValue)
                Offer(cell, nearest[next], middle, nearest, distance);
        }

        if (IsOpen(here.Next[sideZ]) && grid.Cells[here.Next[sideZ]] is var beside)
        {
            foreach (int next in (ReadOnlySpan<int>)[beside.Next[sideX], beside.Next[sideX ^ 2]])
            {
                if (IsOpen(next) && distance[next] != float.MaxValue)
                    Offer(cell, nearest[next], middle, nearest, distance);
            }
        }
    }

    void DropSmallIslands()
    {
        var cells = grid.Cells;
        var seen = new bool[cells.Length];
        var island = new int[cells.Length];

        // An island is as large as the ground that a walker's middle may cover, which the cells at its rim overstate.
        float full = settings.Radius * settings.Radius / (grid.CellSize * grid.CellSize) - 1e-4f;
        for (int first = 0; first < cells.Length; first++)
        {
            if (!usable[first] || seen[first])
                continue;

            int count = 0, clear = 0;
            island[count++] = first;
            seen[first] = true;
            for (int i = 0; i < count; i++)
            {
                clear += clearances.Length == 0 || clearances[island[i]] >= full ? 1 : 0;
                foreach (int next in cells[island[i]].Next)
                {
                    if (next != None && usable[next] && !seen[next])
                        (seen[next], island[count++]) = (true, next);
                }
            }

            bool isSmall = clear * grid.CellSize * grid.CellSize < settings.SmallestIsland;
            for (int i = 0; isSmall && i < count; i++)
                usable[island[i]] = false;
        }
    }
}
