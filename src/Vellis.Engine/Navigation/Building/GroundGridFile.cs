using System.Buffers.Binary;
using System.Globalization;

namespace Vellis.Engine;

/// <summary>Writes what a ground grid is built from, and the built grid, for the <see cref="BuildCache"/>.</summary>
static class GroundGridFile
{
    // A cell as written: its height, column and row, area and the four cells beside it.
    const int CellBytes = 4 + 2 + 2 + 1 + 4 * 4;
    const int CellsABlock = 4096;

    public static void Describe(BinaryWriter writer, NavGeometry geometry, NavSettings settings, Vector3 min, Vector3 max)
    {
        // Every setting, by name, so that one added later is part of the key without anyone remembering to add it.
        foreach (var field in typeof(NavSettings).GetFields())
            writer.Write($"{field.Name}={Convert.ToString(field.GetValue(settings), CultureInfo.InvariantCulture)}");
        Write(writer, min);
        Write(writer, max);

        writer.Write(geometry.Shapes.Count);
        foreach (var shape in geometry.Shapes)
        {
            writer.Write(shape.IsSolid);
            writer.Write(shape.Corners.Length);
            foreach (var corner in shape.Corners)
                Write(writer, corner);
        }

        writer.Write(geometry.Zones.Count);
        foreach (var zone in geometry.Zones)
        {
            Write(writer, zone.Box.Center);
            Write(writer, zone.Box.Size);
            Write(writer, zone.Box.Rotation.AsVector4());
            writer.Write(zone.Area);
            writer.Write(zone.Headroom);
        }
    }

    public static void Write(BinaryWriter writer, (GroundGrid Grid, bool[] Usable) built)
    {
        var grid = built.Grid;
        writer.Write(grid.Origin.X);
        writer.Write(grid.Origin.Y);
        writer.Write(grid.CellSize);
        writer.Write(grid.Width);
        writer.Write(grid.Depth);
        writer.Write(grid.Radius);
        BuildCache.WriteArray(writer, grid.ColumnStart);

        writer.Write(grid.Cells.Length);
        foreach (var cell in grid.Cells)
        {
            if (cell.Polygon != null)
                throw new InvalidOperationException("a ground grid is kept before its polygons are made");
            writer.Write(cell.Y);
            writer.Write(cell.X);
            writer.Write(cell.Z);
            writer.Write(cell.Area);
            for (int side = 0; side < 4; side++)
                writer.Write(cell.Next[side]);
        }

        BuildCache.WriteArray(writer, grid.Obstacles);
        BuildCache.WriteArray(writer, built.Usable);
    }

    public static (GroundGrid Grid, bool[] Usable) Read(BinaryReader reader)
    {
        var origin = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        float cellSize = reader.ReadSingle();
        int width = BuildCache.ReadCount(reader), depth = BuildCache.ReadCount(reader);
        var grid = new GroundGrid(origin, cellSize, width, depth) { Radius = reader.ReadSingle() };
        var columns = BuildCache.ReadArray<int>(reader);
        if (columns.Length != grid.ColumnStart.Length)
            throw new InvalidDataException("the columns do not fit the grid");
        columns.CopyTo(grid.ColumnStart);

        grid.Cells = new NavCell[BuildCache.ReadCount(reader)];

        // The cells are read a block at a time and taken apart here: a ground runs to a hundred thousand cells or more,
        // and asking the reader for each of their numbers in turn took longer than all the rest of its reading.
        var block = new byte[CellsABlock * CellBytes];
        for (int first = 0; first < grid.Cells.Length; first += CellsABlock)
        {
            int count = Math.Min(CellsABlock, grid.Cells.Length - first);
            var bytes = block.AsSpan(0, count * CellBytes);
            reader.BaseStream.ReadExactly(bytes);
            for (int i = 0; i < count; i++, bytes = bytes[CellBytes..])
            {
                ref var cell = ref grid.Cells[first + i];
                cell.Y = BinaryPrimitives.ReadSingleLittleEndian(bytes);
                cell.X = BinaryPrimitives.ReadUInt16LittleEndian(bytes[4..]);
                cell.Z = BinaryPrimitives.ReadUInt16LittleEndian(bytes[6..]);
                cell.Area = bytes[8];
                for (int side = 0; side < 4; side++)
                    cell.Next[side] = BinaryPrimitives.ReadInt32LittleEndian(bytes[(9 + 4 * side)..]);
            }
        }

        grid.Obstacles = BuildCache.ReadArray<Vector2>(reader);
        var usable = BuildCache.ReadArray<bool>(reader);
        if (grid.Obstacles.Length != grid.Cells.Length || usable.Length != grid.Cells.Length)
            throw new InvalidDataException("the cells' lists differ in length");
        return (grid, usable);
    }

    static void Write(BinaryWriter writer, Vector3 point)
    {
        writer.Write(point.X);
        writer.Write(point.Y);
        writer.Write(point.Z);
    }

    static void Write(BinaryWriter writer, Vector4 point)
    {
        writer.Write(point.X);
        writer.Write(point.Y);
        writer.Write(point.Z);
        writer.Write(point.W);
    }
}
