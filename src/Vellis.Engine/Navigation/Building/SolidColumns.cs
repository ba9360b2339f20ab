using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>The level seen from above as a grid; each column lists, bottom up, the stretches that are filled.</summary>
sealed class SolidColumns
{
    public const int None = -1;

    // A face that lies exactly on a cell border belongs to the cell behind it, and to that one only.
    const float Hair = 0.01f;

    /// <summary>A filled stretch. <c>Floor</c> is the highest face in it that is level enough to stand on.</summary>
    public struct Stretch
    {
        public float Low;
        public float High;
        public float Floor;
        public int Above;
    }

    readonly GroundGrid grid;
    readonly float levelEnough;
    readonly int[] solidSlot;
    readonly List<Stretch> solid = [];
    int count;

    public SolidColumns(GroundGrid grid, NavGeometry geometry, NavSettings settings)
    {
        this.grid = grid;
        levelEnough = MathF.Cos(float.DegreesToRadians(settings.MaxSlope));
        Lowest = new int[grid.Width * grid.Depth];
        Array.Fill(Lowest, None);
        solidSlot = (int[])Lowest.Clone();
        Stretches = new Stretch[Lowest.Length * 2 + 16];
        Walls = new Vector4[Lowest.Length];
        Array.Fill(Walls, NoWall);
        Sides = new Vector4[Lowest.Length];
        Array.Fill(Sides, NoSides);
        foreach (var shape in geometry.Shapes)
            AddShape(shape);
    }

    /// <summary>Marks a column that no face too steep to stand on passes through.</summary>
    public static readonly Vector4 NoWall = new(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);

    public int[] Lowest { get; }

    /// <summary>
    /// For each column, the box seen from above (least x and z, then greatest, counted in cells) that holds what its steep
    /// faces cover of it, or <see cref="NoWall"/>. It tells how far into a column a wall really begins.
    /// </summary>
    public Vector4[] Walls { get; }

    /// <summary>Marks a column that no steep face passes through, in <see cref="Sides"/>.</summary>
    public static readonly Vector4 NoSides = new(float.MinValue, float.MinValue, float.MaxValue, float.MaxValue);

    /// <summary>
    /// For each column, how far its steep faces that look east and north reach those ways, and how far those that look west
    /// and south reach theirs (greatest x and z, then least x and z, counted in cells). The side of a floor that ends within
    /// its last column is there.
    /// </summary>
    public Vector4[] Sides { get; }
    public Stretch[] Stretches { get; private set; }

    void AddShape(NavGeometry.Shape shape)
    {
        var (corners, isSolid) = shape;
        for (int i = 0; i + 2 < corners.Length; i += 3)
            AddTriangle(corners[i], corners[i + 1], corners[i + 2], isSolid);

        // The faces of a solid were gathered into one stretch for each column, which `Above` names meanwhile.
        foreach (var stretch in solid)
        {
            solidSlot[stretch.Above] = None;
            Insert(stretch.Above, stretch);
        }

        solid.Clear();
    }

    void AddTriangle(Vector3 a, Vector3 b, Vector3 c, bool isSolid)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-14f)
            return;

        normal = Vector3.Normalize(normal);
        bool isFloor = normal.Y >= levelEnough;

        // Undersides are left out: a floor's reaches under the ground beside it.
        bool isSteep = !isFloor && normal.Y > -levelEnough;
        var inward = MathF.Abs(normal.Y) < 0.1f ? new Vector3(normal.X, 0, normal.Z) * (-2 * Hair) : Vector3.Zero;
        ReadOnlySpan<Vector3> triangle = [grid.ToCells(a) + inward, grid.ToCells(b) + inward, grid.ToCells(c) + inward];
        var min = Vector3.Min(triangle[0], Vector3.Min(triangle[1], triangle[2]));
        var max = Vector3.Max(triangle[0], Vector3.Max(triangle[1], triangle[2]));
        Span<Vector3> strip = stackalloc Vector3[6];
        Span<Vector3> piece = stackalloc Vector3[12];
        var (firstZ, lastZ) = Covered(min.Z, max.Z, grid.Depth);
        for (int z = firstZ; z <= lastZ; z++)
        {
            var row = strip[..Clip(triangle, 2, z, strip, out var rowMin, out var rowMax)];
            if (row.IsEmpty)
                continue;

            var (firstX, lastX) = Covered(rowMin.X, rowMax.X, grid.Width);
            bool isFlat = rowMax.Y - rowMin.Y < 1e-4f;
            for (int x = firstX; x <= lastX; x++)
            {
                var (low, high) = (rowMin, rowMax);
                if (!isFlat && Clip(row, 0, x, piece, out low, out high) == 0)
                    continue;

                if (isSteep)
                {
                    AddWall(z * grid.Width + x, x, z, isFlat ? rowMin : low, isFlat ? rowMax : high);
                    AddSide(z * grid.Width + x, x, z, isFlat ? rowMin : low, isFlat ? rowMax : high, normal);
                }

                var stretch = new Stretch { Low = low.Y, High = high.Y, Floor = isFloor ? high.Y : float.MinValue };
                if (isSolid)
                    Gather(z * grid.Width + x, stretch);
                else
                    Insert(z * grid.Width + x, stretch);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void AddWall(int column, int x, int z, Vector3 low, Vector3 high)
    {
        var piece = Vector4.Clamp(new Vector4(low.X, low.Z, high.X, high.Z), new Vector4(x, z, x, z), new Vector4(x + 1, z + 1, x + 1, z + 1));
        ref var wall = ref Walls[column];
        wall = new Vector4(
            float.MinNative(wall.X, piece.X), float.MinNative(wall.Y, piece.Y), float.MaxNative(wall.Z, piece.Z), float.MaxNative(wall.W, piece.W));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void AddSide(int column, int x, int z, Vector3 low, Vector3 high, Vector3 normal)
    {
        ref var side = ref Sides[column];
        if (MathF.Abs(normal.X) >= MathF.Abs(normal.Z))
        {
            if (normal.X > 0)
                side.X = float.MaxNative(side.X, Math.Clamp(high.X, x, x + 1));
            else
                side.Z = float.MinNative(side.Z, Math.Clamp(low.X, x, x + 1));
        }
        else if (normal.Z > 0)
        {
            side.Y = float.MaxNative(side.Y, Math.Clamp(high.Z, z, z + 1));
        }
        else
        {
            side.W = float.MinNative(side.W, Math.Clamp(low.Z, z, z + 1));
        }
    }

    static (int First, int Last) Covered(float min, float max, int cells)
    {
        int first = (int)MathF.Floor(MathF.Min(min + Hair, (min + max) / 2));
        int last = (int)MathF.Floor(MathF.Max(max - Hair, (min + max) / 2));
        return (Math.Max(first, 0), Math.Min(last, cells - 1));
    }

    /// <summary>Cuts a convex outline down to one row or column of cells; gives its corners in order, and their bounds.</summary>
    static int Clip(ReadOnlySpan<Vector3> outline, int axis, int cell, Span<Vector3> kept, out Vector3 min, out Vector3 max)
    {
        min = new Vector3(float.MaxValue);
        max = new Vector3(float.MinValue);
        int corners = 0;
        var from = outline[^1];
        foreach (var to in outline)
        {
            float start = (axis == 0 ? from.X : from.Z) - cell;
            float end = (axis == 0 ? to.X : to.Z) - cell;
            if ((start >= 0 || end >= 0) && (start <= 1 || end <= 1))
            {
                var enter = start is >= 0 and <= 1 ? from : Vector3.Lerp(from, to, ((start < 0 ? 0 : 1) - start) / (end - start));
                var leave = end is >= 0 and <= 1 ? to : Vector3.Lerp(from, to, ((end < 0 ? 0 : 1) - start) / (end - start));
                kept[corners++] = enter;
                kept[corners++] = leave;
                min = Vector3.MinNative(min, Vector3.MinNative(enter, leave));
                max = Vector3.MaxNative(max, Vector3.MaxNative(enter, leave));
            }

            from = to;
        }

        return corners;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Gather(int column, Stretch stretch)
    {
        stretch.Above = column;
        if (solidSlot[column] == None)
        {
            solidSlot[column] = solid.Count;
            solid.Add(stretch);
        }
        else
        {
            solid[solidSlot[column]] = Union(stretch, solid[solidSlot[column]]);
        }
    }

    void Insert(int column, Stretch stretch)
    {
        if (count == Stretches.Length)
        {
            var larger = new Stretch[count * 2];
            Stretches.CopyTo(larger, 0);
            Stretches = larger;
        }

        ref int link = ref Lowest[column];
        while (link != None && Stretches[link].High < stretch.Low)
            link = ref Stretches[link].Above;

        int slot = None;
        stretch.Above = link;
        while (stretch.Above != None && Stretches[stretch.Above].Low <= stretch.High)
        {
            slot = stretch.Above;
            stretch = Union(Stretches[slot], stretch);
        }

        link = slot == None ? count++ : slot;
        Stretches[link] = stretch;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Stretch Union(Stretch kept, Stretch other) => new()
    {
        Low = float.MinNative(kept.Low, other.Low),
        High = float.MaxNative(kept.High, other.High),
        Floor = float.MaxNative(kept.Floor, other.Floor),
        Above = kept.Above,
    };
}
