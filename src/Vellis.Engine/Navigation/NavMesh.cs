using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>The ground that can be walked on in the current scene, and the questions asked of it.</summary>
public static class NavMesh
{
    /// <summary>How far to the side of the mesh a path's end may lie and still count as on it.</summary>
    internal const float SnapRange = 0.6f;

    /// <summary>Height above the ground counts this much when snapping, so a chest or a head finds the floor below it.</summary>
    internal const float SnapHeightWeight = 0.25f;

    static readonly List<NavBox> carved = [];
    static readonly List<NavBox> changed = [];
    static NavPolygons? polygons;
    static PathSearch? search;
    static byte[] ground = [];

    // For each polygon of an island, the least that the target can measure from it.
    static float[] gaps = new float[256];

    static NavMesh() => Simulation.Resetting += Clear;

    /// <summary>Changes whenever the mesh does.</summary>
    public static int Version { get; private set; }

    internal static GroundGrid? Grid { get; private set; }

    /// <summary>
    /// A surface of the scene that is being loaded. It is built by the first query, which may come before its own turn.
    /// </summary>
    internal static NavSurface? Pending { get; set; }

    /// <summary>
    /// Replaces the mesh by one built from the geometry, or from as much of it as lies within a box. With a
    /// <paramref name="cacheName"/>, the ground is taken from the <see cref="BuildCache"/> entry of that name when it was
    /// built from the same geometry and settings.
    /// </summary>
    public static void Build(NavGeometry geometry, NavSettings settings, NavBox? within = null, string? cacheName = null)
    {
        Remove();
        var (min, max) = (geometry.Min, geometry.Max);
        if (within is { } box)
            (min, max) = (Vector3.Max(min, box.Center - box.Reach), Vector3.Min(max, box.Center + box.Reach));

        if (!Vector3.LessThanOrEqualAll(min, max))
        {
            Log.Error("There is nothing to build a navigation mesh from");
            return;
        }

        ground = BuildCache.Digest(writer => GroundGridFile.Describe(writer, geometry, settings, min, max));
        (Grid, bool[] usable) = cacheName is null
            ? GroundGridBuilder.Build(geometry, settings, min, max)
            : BuildCache.Get(
                cacheName,
                writer => writer.Write(ground),
                () => GroundGridBuilder.Build(geometry, settings, min, max),
                GroundGridFile.Write,
                GroundGridFile.Read);
        polygons = new NavPolygons(Grid, usable, settings);
        search = new PathSearch(polygons);

        // On a single storey the straight line guides a search well enough.
        if (Grid.HasStoreys())
            Landmarks.Measure(polygons, search);

        // Carving nothing out of one polygon has the carving code compiled now, and not in the middle of a chase.
        if (polygons.Wholes is [var any, ..])
            polygons.Recarve([new NavBox(Grid.CenterOf(any.FirstCell), Vector3.Zero, Quaternion.Identity)], []);

        changed.AddRange(carved);
    }

    /// <summary>
    /// Writes what every answer of the mesh as it stands depends on, for a key of the <see cref="BuildCache"/>: what its
    /// ground was built from, and the boxes carved out of it.
    /// </summary>
    public static void Describe(BinaryWriter writer)
    {
        Pending?.Build();
        ApplyCarving();
        writer.Write(Grid is null ? [] : ground);
        writer.Write(carved.Count);
        foreach (var box in carved)
        {
            foreach (float number in (ReadOnlySpan<float>)[box.Center.X, box.Center.Y, box.Center.Z, box.Size.X, box.Size.Y, box.Size.Z,
                         box.Rotation.X, box.Rotation.Y, box.Rotation.Z, box.Rotation.W])
                writer.Write(number);
        }
    }

    /// <summary>Finds the point of the mesh that is nearest to a position, if there is one within the range.</summary>
    public static bool FindNearest(Vector3 position, float range, out NavPoint nearest)
    {
        int cell = CellNear(position, range, 1);
        nearest = cell == GroundGrid.None ? default : new NavPoint(Grid!.PointClearOf(cell, position), 1 << Grid.Cells[cell].Area);
        return cell != GroundGrid.None;
    }

    /// <summary>Fills in the shortest path between two points on or just beside the mesh; true unless it is invalid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool FindPath(Vector3 start, Vector3 target, NavPath path) =>
        FindPath(CellNear(start, SnapRange, SnapHeightWeight), start, CellNear(target, SnapRange, SnapHeightWeight), target, path);

    /// <summary>Cuts a box, widened by the walker's radius, out of the mesh until it is given to <see cref="Restore"/>.</summary>
    public static void Carve(NavBox box)
    {
        if (!(box.Center + box.Reach).IsValid)
        {
            Log.Error("An obstacle with no real place or size cannot carve the navigation mesh");
            return;
        }

        carved.Add(box);
        changed.Add(box);
    }

    public static void Restore(NavBox box)
    {
        if (carved.Remove(box))
            changed.Add(box);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static bool FindPath(int startCell, Vector3 start, int targetCell, Vector3 target, NavPath path)
    {
        path.Clear();
        if (startCell == GroundGrid.None || targetCell == GroundGrid.None)
            return false;

        var grid = Grid!;
        var first = grid.Cells[startCell].Polygon!;
        bool isJoined = polygons!.AreJoined(first, grid.Cells[targetCell].Polygon!);
        int endCell = isJoined ? targetCell : ClosestReachable(first, target);
        var end = grid.PointClearOf(endCell, target);
        start = grid.PointIn(startCell, start);
        search!.Find(first, start.XZ, grid.Cells[endCell].Polygon!, end.XZ, path.Route);
        Funnel.Pull(grid, start, path.Route, 0, end, path.Corners);
        path.Status = isJoined ? NavPathStatus.Complete : NavPathStatus.Partial;
        (path.FirstPolygon, path.Target, path.Version) = (first, grid.PointClearOf(targetCell, target), Version);
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal static int CellNear(Vector3 position, float range, float heightWeight)
    {
        Pending?.Build();
        ApplyCarving();
        if (position.IsValid)
            return range > 0 ? Grid?.Nearest(position, range, heightWeight) ?? GroundGrid.None : GroundGrid.None;

        Log.Error($"The navigation mesh was asked about the position {position}");
        return GroundGrid.None;
    }

    /// <summary>Brings the mesh up to date with its obstacles. Changes are gathered, so that a moved one costs one carve.</summary>
    internal static void ApplyCarving()
    {
        if (changed.Count == 0)
            return;

        polygons?.Recarve(changed, carved);
        changed.Clear();
        Version++;
    }

    internal static void Remove()
    {
        (Grid, polygons, search) = (null, null, null);
        Version++;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static int ClosestReachable(NavPolygon from, Vector3 target)
    {
        // Another storey is farther off than it measures: better to wait at the locked door than under the room.
        var weights = new Vector3(1, 3, 1);

        // The polygon that can lie nearest to the target is measured first: a near answer found early leaves few others to
        // measure. The answer is the first polygon of the island, in its order, of those nearest of all.
        var island = polygons!.IslandOf(from);
        if (gaps.Length < island.Count)
            gaps = new float[island.Count * 2];

        int first = 0;
        for (int i = 0; i < island.Count; i++)
        {
            // Seen from above a polygon is no farther off than it really is, and no point of it lies above its highest or
            // below its lowest. Heights are blended between cells, so they are given a millimetre's room.
            var polygon = island[i];
            float above = float.MaxNative(float.MaxNative(polygon.Lowest - target.Y, target.Y - polygon.Highest) - 0.001f, 0) * weights.Y;
            gaps[i] = (Vector2.DistanceSquared(Vector2.Clamp(target.XZ, polygon.Min, polygon.Max), target.XZ) + above * above) * 0.999999f;
            if (gaps[i] < gaps[first])
                first = i;
        }

        int closest = from.FirstCell, closestAt = -1;
        float least = float.MaxValue;
        Measure(first);
        for (int i = 0; i < island.Count; i++)
        {
            if (i != first && (gaps[i] < least || (gaps[i] == least && i < closestAt)))
                Measure(i);
        }

        return closest;

        void Measure(int at)
        {
            int cell = Grid!.CellOf(island[at], target);
            float distance = ((Grid.PointIn(cell, target) - target) * weights).LengthSquared();
            if (distance < least || (distance == least && closestAt >= 0 && at < closestAt))
                (closest, closestAt, least) = (cell, at, distance);
        }
    }

    static void Clear()
    {
        Remove();
        Pending = null;
        carved.Clear();
        changed.Clear();
    }
}
