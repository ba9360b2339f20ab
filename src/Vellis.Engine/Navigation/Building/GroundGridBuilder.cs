using System.Runtime.CompilerServices;
using static Vellis.Engine.GroundGrid;

namespace Vellis.Engine;

/// <summary>Finds the ground in a level: faces with room above them, joined where one step leads across, less a rim.</summary>
sealed class GroundGridBuilder
{
    const int MostColumns = 4_000_000;
    const int MostCellsAcross = 8000;

    readonly NavSettings settings;
    readonly GroundGrid grid;
    readonly List<float> ceilings = [];
    float[] headrooms = [];
    bool[] usable = [];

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
        builder.FindFloors(new SolidColumns(builder.grid, geometry, settings), lowest, min.Y, max.Y);
        builder.MarkAreas(geometry.Zones);
        builder.Join();
        int rim = (int)MathF.Ceiling(settings.Radius / builder.grid.CellSize - 0.25f);
        for (int pass = 0; pass < rim; pass++)
            builder.TrimRim(corners: pass % 2 == 0);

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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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
                if (!isFloor || stretch.High < minY || stretch.High > maxY)
                    continue;

                cells.Add(new NavCell { X = (ushort)(column % grid.Width), Z = (ushort)(column / grid.Width), Y = stretch.High });
                ceilings.Add(ceiling);
            }

            grid.ColumnStart[column + 1] = cells.Count;
        }

        grid.Cells = [.. cells];
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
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

    /// <summary>Takes one cell off every edge. Counting corners on every other pass rounds the result.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void TrimRim(bool corners)
    {
        var cells = grid.Cells;
        var kept = new bool[cells.Length];
        for (int cell = 0; cell < cells.Length; cell++)
        {
            bool isInner = usable[cell];
            for (int side = 0; side < 4 && isInner; side++)
            {
                int next = cells[cell].Next[side];
                isInner = next != None && usable[next];
                if (isInner && corners)
                    isInner = cells[next].Next[(side + 1) & 3] is var across and not None && usable[across];
            }

            kept[cell] = isInner;
        }

        usable = kept;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void DropSmallIslands()
    {
        var cells = grid.Cells;
        var seen = new bool[cells.Length];
        var island = new int[cells.Length];
        for (int first = 0; first < cells.Length; first++)
        {
            if (!usable[first] || seen[first])
                continue;

            int count = 0;
            island[count++] = first;
            seen[first] = true;
            for (int i = 0; i < count; i++)
            {
                foreach (int next in cells[island[i]].Next)
                {
                    if (next != None && usable[next] && !seen[next])
                        (seen[next], island[count++]) = (true, next);
                }
            }

            bool isSmall = count * grid.CellSize * grid.CellSize < settings.SmallestIsland;
            for (int i = 0; isSmall && i < count; i++)
                usable[island[i]] = false;
        }
    }
}
