using System.Globalization;

namespace Vellis.Engine;

/// <summary>Writes what a ground grid is built from, and the built grid, for the <see cref="BuildCache"/>.</summary>
static class GroundGridFile
{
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
        foreach (int start in grid.ColumnStart)
            writer.Write(start);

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

        writer.Write(grid.Obstacles.Length);
        foreach (var point in grid.Obstacles)
        {
            writer.Write(point.X);
            writer.Write(point.Y);
        }

        writer.Write(built.Usable.Length);
        foreach (bool usable in built.Usable)
            writer.Write(usable);
    }

    public static (GroundGrid Grid, bool[] Usable) Read(BinaryReader reader)
    {
        var origin = new Vector2(reader.ReadSingle(), reader.ReadSingle());
        float cellSize = reader.ReadSingle();
        int width = BuildCache.ReadCount(reader), depth = BuildCache.ReadCount(reader);
        var grid = new GroundGrid(origin, cellSize, width, depth) { Radius = reader.ReadSingle() };
        for (int i = 0; i < grid.ColumnStart.Length; i++)
            grid.ColumnStart[i] = reader.ReadInt32();

        grid.Cells = new NavCell[BuildCache.ReadCount(reader)];
        for (int i = 0; i < grid.Cells.Length; i++)
        {
            ref var cell = ref grid.Cells[i];
            cell.Y = reader.ReadSingle();
            cell.X = reader.ReadUInt16();
            cell.Z = reader.ReadUInt16();
            cell.Area = reader.ReadByte();
            for (int side = 0; side < 4; side++)
                cell.Next[side] = reader.ReadInt32();
        }

        grid.Obstacles = new Vector2[BuildCache.ReadCount(reader)];
        for (int i = 0; i < grid.Obstacles.Length; i++)
            grid.Obstacles[i] = new Vector2(reader.ReadSingle(), reader.ReadSingle());

        var usable = new bool[BuildCache.ReadCount(reader)];
        for (int i = 0; i < usable.Length; i++)
            usable[i] = reader.ReadBoolean();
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
