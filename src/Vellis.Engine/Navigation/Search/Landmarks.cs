using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>
/// Walking distances from four far corners of a level. Two places are at least as far apart as their distances from any
/// landmark differ, which leads a search to the stairs when its goal is straight overhead. Carving only makes ways longer, so
/// the bound outlasts it.
/// </summary>
static class Landmarks
{
    const int Count = 4;

    // The distances are blended between corners, so the bound is held this many metres short.
    const float Caution = 0.7f;

    public static void Measure(NavPolygons polygons, PathSearch search)
    {
        foreach (var polygon in polygons.Wholes)
        {
            if (polygon.Landmarks == null)
                MeasureIsland(polygons.IslandOf(polygon), search);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector4? At(NavPolygon polygon, Vector2 point) =>
        (polygon.Whole ?? polygon) is { Landmarks: not null } whole ? Blend(whole, point) : null;

    /// <summary>The least walking distance between two places with the given landmark distances.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Between(Vector4 one, Vector4 other)
    {
        var gap = Vector4.Abs(one - other);
        return float.MaxNative(float.MaxNative(gap.X, gap.Y), float.MaxNative(gap.Z, gap.W)) - Caution;
    }

    /// <summary>
    /// The least walking distances from the left end, middle and right end of a portal of the table to a place with the given
    /// landmark distances.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3 Bound(PortalTable table, int portal, Vector4 target)
    {
        if (!table.Entries[portal].Marked)
            Mark(table, portal);

        ref readonly var at = ref table.Marks[portal];
        return new Vector3(Between(at.Left, target), Between(at.Middle, target), Between(at.Right, target));
    }

    /// <summary>Gives a portal the landmark distances of its ends and middle, on the side of the polygon it leads into.</summary>
    static void Mark(PortalTable table, int portal)
    {
        ref var entry = ref table.Entries[portal];
        var to = table.Polygons[entry.To];
        var whole = to.Whole ?? to;
        table.Marks[portal] = new PortalTable.LandmarkDistances
        {
            Left = Blend(whole, entry.Left),
            Middle = Blend(whole, entry.Middle),
            Right = Blend(whole, entry.Right),
        };
        entry.Marked = true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Blend(NavPolygon whole, Vector2 point)
    {
        var corners = whole.Landmarks!;
        var part = (point - whole.Min) / (whole.Max - whole.Min);
        return Vector4.Lerp(Vector4.Lerp(corners[0], corners[1], part.X), Vector4.Lerp(corners[2], corners[3], part.X), part.Y);
    }

    static void MeasureIsland(List<NavPolygon> island, PathSearch search)
    {
        foreach (var polygon in island)
            polygon.Landmarks = [new(float.MaxValue), new(float.MaxValue), new(float.MaxValue), new(float.MaxValue)];

        // Each landmark is the place farthest from those before it.
        var landmark = island[^1];
        for (int index = 0; index < Count; index++)
        {
            search.Flood(landmark, (landmark.Min + landmark.Max) / 2, (polygon, line) => Record(polygon, line, index));
            landmark = island.MaxBy(polygon => Least(polygon.Landmarks![0]))!;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Record(NavPolygon polygon, Sightline line, int index)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            var point = new Vector2((corner & 1) == 0 ? polygon.Min.X : polygon.Max.X, corner < 2 ? polygon.Min.Y : polygon.Max.Y);
            ref var distances = ref polygon.Landmarks![corner];
            distances[index] = float.MinNative(distances[index], line.LengthTo(point));
        }
    }

    static float Least(Vector4 values) => MathF.Min(MathF.Min(values.X, values.Y), MathF.Min(values.Z, values.W));
}
