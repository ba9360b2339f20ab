using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>One square of ground. A column of the grid holds one for each storey.</summary>
struct NavCell
{
    public float Y;
    public ushort X;
    public ushort Z;
    public byte Area;

    /// <summary>The cell one step away on each side, or <see cref="GroundGrid.None"/>.</summary>
    public NavSides Next;

    /// <summary>Empty where nobody can stand: too near a wall, or carved out.</summary>
    public NavPolygon? Polygon;
}

/// <summary>A number for each of a cell's four sides.</summary>
[InlineArray(4)]
struct NavSides
{
    int first;
}

/// <summary>The ground of a level as linked cells. It knows heights and what lies next to what; paths run over polygons.</summary>
sealed class GroundGrid(Vector2 origin, float cellSize, int width, int depth)
{
    public const int None = -1;
    public const int East = 0;
    public const int North = 1;
    public const int West = 2;
    public const int South = 3;

    // Points are kept this far inside their cell, in cells, so that none lies exactly on a border.
    const float Margin = 0.004f;

    public Vector2 Origin { get; } = origin;
    public float CellSize { get; } = cellSize;
    public int Width { get; } = width;
    public int Depth { get; } = depth;

    /// <summary>Where each column's cells begin in <see cref="Cells"/>; they end where the next column's begin.</summary>
    public int[] ColumnStart { get; } = new int[width * depth + 1];

    public NavCell[] Cells { get; set; } = [];

    /// <summary>
    /// For each cell near an edge of the ground, the nearest point of what is in the way, seen from above; NaN for the rest.
    /// </summary>
    public Vector2[] Obstacles { get; set; } = [];

    /// <summary>How far a walker keeps from what is in the way.</summary>
    public float Radius { get; set; }

    public static int StepX(int side) => side == East ? 1 : side == West ? -1 : 0;

    public static int StepZ(int side) => side == North ? 1 : side == South ? -1 : 0;

    /// <summary>A point with x and z counted in cells; y stays in metres.</summary>
    public Vector3 ToCells(Vector3 point) => new((point.X - Origin.X) / CellSize, point.Y, (point.Z - Origin.Y) / CellSize);

    public Vector3 ToWorld(float x, float y, float z) => new(Origin.X + x * CellSize, y, Origin.Y + z * CellSize);

    public Vector3 CenterOf(int cell) => ToWorld(Cells[cell].X + 0.5f, Cells[cell].Y, Cells[cell].Z + 0.5f);

    /// <summary>The neighbour on one side if it can be stood on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Open(int cell, int side)
    {
        int next = Cells[cell].Next[side];
        return next != None && Cells[next].Polygon != null ? next : None;
    }

    /// <summary>Adds the cells on which someone of the given size would touch a box.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public List<int> CellsTouching(NavBox box, float height, float radius, List<int> found)
    {
        var min = ToCells(box.Center - box.Reach - new Vector3(radius, height, radius));
        var max = ToCells(box.Center + box.Reach + new Vector3(radius, 0.05f, radius));
        int firstX = (int)Math.Clamp(min.X, 0, Width);
        int endX = (int)Math.Clamp(max.X + 1, 0, Width);
        for (int z = (int)Math.Clamp(min.Z, 0, Depth); z < Math.Min(max.Z, Depth); z++)
        {
            for (int cell = ColumnStart[z * Width + firstX]; cell < ColumnStart[z * Width + endX]; cell++)
            {
                if (Cells[cell].Y >= min.Y && Cells[cell].Y <= max.Y && box.Touches(CenterOf(cell), height, radius))
                    found.Add(cell);
            }
        }

        return found;
    }

    /// <summary>Whether a fair part of the ground lies above other ground.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool HasStoreys()
    {
        int stacked = 0;
        for (int cell = 1; cell < Cells.Length; cell++)
        {
            if (Cells[cell].X == Cells[cell - 1].X && Cells[cell].Polygon != null && Cells[cell - 1].Polygon != null)
                stacked++;
        }

        return stacked > Cells.Length / 20;
    }

    /// <summary>The cell of a polygon that is nearest to a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int CellOf(NavPolygon polygon, Vector3 point)
    {
        var at = ToCells(point);
        int x = Math.Clamp((int)at.X, polygon.X, polygon.X + polygon.Width - 1);
        int z = Math.Clamp((int)at.Z, polygon.Z, polygon.Z + polygon.Depth - 1);
        int cell = ColumnStart[z * Width + x];
        while (Cells[cell].Polygon != polygon)
            cell++;

        return cell;
    }

    /// <summary>The point of a cell that is nearest to another, at a height that runs smoothly into the cells around.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 PointIn(int cell, Vector3 point)
    {
        ref var here = ref Cells[cell];
        var at = ToCells(point);
        float x = Math.Clamp(at.X - here.X, Margin, 1 - Margin);
        float z = Math.Clamp(at.Z - here.Z, Margin, 1 - Margin);
        float y = here.Y + Rise(cell, x < 0.5f ? West : East) * MathF.Abs(x - 0.5f)
            + Rise(cell, z < 0.5f ? South : North) * MathF.Abs(z - 0.5f);
        var inside = ToWorld(here.X + x, y, here.Z + z);
        return new Vector3(x == at.X - here.X ? point.X : inside.X, y, z == at.Z - here.Z ? point.Z : inside.Z);
    }

    /// <summary>
    /// The point of a cell nearest to another that keeps the walker's radius from what is in the way, as far as the cell
    /// allows: the cells at the edge of the mesh reach a little nearer than that.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 PointClearOf(int cell, Vector3 point)
    {
        var inside = PointIn(cell, point);
        var edge = Obstacles.Length == 0 ? new Vector2(float.NaN) : Obstacles[cell];
        var away = inside.XZ - edge;
        float distance = away.Length();
        if (!(distance < Radius && distance > 1e-4f))
            return inside;

        var clear = edge + away * (Radius / distance);
        var moved = PointIn(cell, new Vector3(clear.X, point.Y, clear.Y));
        if (Vector2.Distance(moved.XZ, edge) >= Radius - 1e-4f)
            return moved;

        // Failing that, the corner of the cell farthest from it, which is where any point of the cell ends up.
        ref var here = ref Cells[cell];
        var farthest = ToWorld(here.X + Margin, 0, here.Z + Margin).XZ;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(1 - Margin, Margin), (Margin, 1 - Margin), (1 - Margin, 1 - Margin)])
        {
            var corner = ToWorld(here.X + x, 0, here.Z + z).XZ;
            if (Vector2.DistanceSquared(corner, edge) > Vector2.DistanceSquared(farthest, edge))
                farthest = corner;
        }

        return PointIn(cell, new Vector3(farthest.X, point.Y, farthest.Y));
    }

    /// <summary>
    /// The cell nearest to a point within a range. Height above the ground counts times <paramref name="heightWeight"/>,
    /// so that a small weight finds the floor under someone's chest.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Nearest(Vector3 point, float range, float heightWeight)
    {
        var at = ToCells(point);
        int middleX = (int)Math.Clamp(at.X, 0, Width - 1);
        int middleZ = (int)Math.Clamp(at.Z, 0, Depth - 1);
        int nearest = None;
        float least = range * range;
        for (int ring = 0; ring < Math.Max(Width, Depth) && (ring - 1) * CellSize < MathF.Sqrt(least); ring++)
        {
            for (int z = Math.Max(middleZ - ring, 0); z <= Math.Min(middleZ + ring, Depth - 1); z++)
            {
                float gapZ = float.MaxNative(MathF.Abs(at.Z - z - 0.5f) - 0.5f, 0) * CellSize;
                int stride = Math.Abs(z - middleZ) == ring ? 1 : 2 * ring;
                for (int x = middleX - ring; x <= middleX + ring; x += stride)
                {
                    float gapX = float.MaxNative(MathF.Abs(at.X - x - 0.5f) - 0.5f, 0) * CellSize;
                    float flat = gapX * gapX + gapZ * gapZ;
                    if (x < 0 || x >= Width || flat > least)
                        continue;

                    for (int cell = ColumnStart[z * Width + x]; cell < ColumnStart[z * Width + x + 1]; cell++)
                    {
                        float above = point.Y - Cells[cell].Y;
                        above *= above > 0 ? heightWeight : 1;
                        if (flat + above * above >= least || Cells[cell].Polygon == null)
                            continue;

                        // The cells at the edge reach a little nearer to walls than a walker stands.
                        float clear = Vector2.DistanceSquared(PointClearOf(cell, point).XZ, point.XZ) + above * above;
                        if (clear < least)
                            (nearest, least) = (cell, clear);
                    }
                }
            }
        }

        return nearest;
    }

    /// <summary>Walks from a point of a cell towards another point, sliding along edges; gives the cell where it ends.</summary>
    public int Slide(int cell, Vector3 from, Vector3 to) => Slide(cell, from, to, out _);

    /// <inheritdoc cref="Slide(int, Vector3, Vector3)"/>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Slide(int cell, Vector3 from, Vector3 to, out bool metEdge)
    {
        metEdge = false;
        var start = ToCells(from);
        var end = ToCells(to);
        int steps = (int)Math.Clamp(2 * MathF.Max(MathF.Abs(end.X - start.X), MathF.Abs(end.Z - start.Z)) + 1, 1, 4096);
        for (int step = 1; step <= steps; step++)
        {
            var at = Vector3.Lerp(start, end, (float)step / steps);
            for (int before = None; before != cell;)
            {
                before = cell;
                cell = StepTowards(cell, at.X - Cells[cell].X, East);
                cell = StepTowards(cell, at.Z - Cells[cell].Z, North);
            }

            metEdge |= (int)at.X != Cells[cell].X || (int)at.Z != Cells[cell].Z;
        }

        return cell;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int StepTowards(int cell, float offset, int forwardSide)
    {
        int next = offset >= 1 ? Open(cell, forwardSide) : offset < 0 ? Open(cell, forwardSide + 2) : None;
        return next == None ? cell : next;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    float Rise(int cell, int side) => Cells[cell].Next[side] is var next and not None ? Cells[next].Y - Cells[cell].Y : 0;
}
