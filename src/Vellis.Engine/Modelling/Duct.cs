/*
 * Builds a crawl-way from straight runs and the square junctions between them. OnBuild splits the
 * paths into runs, collects the headings that leave each point, and shortens runs where they meet
 * a junction. AddRun and AddJunction then add to one shared builder, setting its Pose before each
 * group of shapes and calling Collide after each group, so that walls, floor and roof get their
 * own layers. The mesh is shown once, at the end.
 */
namespace Vellis.Engine;

/// <summary>
/// The inside of a crawl-way. Its paths follow the middle of the floor along X or Z and may climb. Paths that share a point
/// join there, and a point with only one way out is an open mouth.
/// </summary>
public sealed class Duct : Construction
{
    internal const float UsualWidth = 1.1f;
    internal const float UsualHeight = 1.25f;
    const float Thickness = 0.1f;
    const float RibSpacing = 1.2f;
    const float RibDepth = 0.03f;

    static readonly Vector3[] Headings = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    public Vector3[][] Paths = [];
    public float Width = UsualWidth;
    public float Height = UsualHeight;
    public string FloorTag = "GroundTile";
    public Material? Material;

    protected internal override void OnBuild()
    {
        var builder = new MeshBuilder { Material = Material };
        var runs = Paths.SelectMany(path => path.Zip(path.Skip(1))).ToList();
        // Each run is entered from both ends, so a point's entry holds every way out of it: along
        // A, B, C, point B has two. Points match by exact value, so paths that join must repeat
        // the same coordinates.
        var exits = runs.Concat(runs.Select(run => (First: run.Second, Second: run.First)))
            .ToLookup(run => run.First, run => HeadingOf(run.First, run.Second));
        // Stops a run at the edge of the junction's square, 0.55 short of the point at the usual
        // width. The shift is level, so the whole climb falls on the shortened run. Neighbouring
        // junctions must be more than Width apart, or no run is left between them.
        Vector3 End(Vector3 point, Vector3 other) => exits[point].Count() > 1 ? point + HeadingOf(point, other) * Width / 2 : point;

        foreach (var (from, to) in runs)
            AddRun(builder, End(from, to), End(to, from));
        foreach (var junction in exits.Where(ways => ways.Count() > 1))
            AddJunction(builder, junction.Key, junction);
        Show(builder.Build());
    }

    /// <summary>
    /// Exactly one of X and Z must change, so diagonal, upright and empty runs throw. Height is
    /// ignored: (0, 0, 0) to (0, 2, 5) gives (0, 0, 1).
    /// </summary>
    static Vector3 HeadingOf(Vector3 from, Vector3 to) => (from.X == to.X) != (from.Z == to.Z)
        ? new Vector3(MathF.Sign(to.X - from.X), 0, MathF.Sign(to.Z - from.Z))
        : throw new InvalidOperationException($"the run from {from} to {to} is not along X or Z.");

    void AddRun(MeshBuilder builder, Vector3 from, Vector3 to)
    {
        var heading = HeadingOf(from, to);
        float length = Vector3.Dot(to - from, heading);

        // A climbing run is sheared rather than turned, so that its ends still meet the junctions squarely.
        var shear = Matrix4x4.Identity with { M32 = (to.Y - from.Y) / length };
        // The shear comes first, while Z still runs along the duct: a rise of 1 over 4 lifts each
        // point by a quarter of its Z.
        builder.Pose = shear * Facing(heading, from);
        var bore = new Rect(-Width / 2, 0, Width, Height);
        builder.Lining(bore, 0, length);
        // This reaches down to the floor, so the rib that is left has two sides and a top but no
        // sill to crawl over.
        var withinRibs = new Rect(RibDepth - Width / 2, 0, Width - 2 * RibDepth, Height - RibDepth);
        for (float z = RibSpacing / 2; z < length; z += RibSpacing)
        {
            foreach (var rib in Panels.Pieces(bore, [withinRibs]))
                builder.Box(new Vector3(rib.Min, z), new Vector3(rib.Max, z + 2 * RibDepth));
        }

        // The side walls stay upright: leaning with a slope, they would reach into the junction at its foot.
        float climb = to.Y - from.Y;
        builder.Pose = Facing(heading, from);
        // Each wall spans from the lower floor to the higher roof, so it covers both ends: a climb
        // of 1 gives 0 to 2.25 at the usual height.
        foreach (float left in new[] { -Width / 2 - Thickness, Width / 2 })
            builder.Solid(new Vector3(left, MathF.Min(0, climb), 0),
                new Vector3(left + Thickness, MathF.Max(0, climb) + Height, length));
        Collide(builder, WallLayer);

        builder.Pose = Facing(to - from, from);
        float slant = Vector3.Distance(from, to);
        // In the tilted pose, the roof must sit upright above the floor, not square to it. With
        // length 4, climb 3 and slant 5, a Height of 1.25 becomes a headroom of 1 and an overhang
        // of 0.75.
        AddFloorAndRoof(builder, 0, slant, Height * length / slant, Height * climb / slant);
    }

    void AddJunction(MeshBuilder builder, Vector3 point, IEnumerable<Vector3> exits)
    {
        float half = Width / 2;
        // Only sides without a way out are walled: a bend or a straight joint gets two walls, a
        // full crossing none.
        foreach (var heading in Headings.Except(exits))
        {
            builder.Pose = Facing(heading, point);
            builder.Polygon(-Vector3.UnitZ, new(-half, 0, half), new(half, 0, half),
                new(half, Height, half), new(-half, Height, half));
            builder.Solid(new Vector3(-half, 0, half), new Vector3(half, Height, half + Thickness));
        }

        Collide(builder, WallLayer);
        builder.Pose = Matrix4x4.CreateTranslation(point);
        foreach (var (y, normal) in new[] { (0, Vector3.UnitY), (Height, -Vector3.UnitY) })
            builder.Polygon(normal, new(-half, y, -half), new(half, y, -half), new(half, y, half), new(-half, y, half));
        AddFloorAndRoof(builder, -half, half, Height, 0);
    }

    void AddFloorAndRoof(MeshBuilder builder, float from, float to, float headroom, float overhang)
    {
        builder.Solid(new Vector3(-Width / 2, -Thickness, from), new Vector3(Width / 2, 0, to));
        Collide(builder, GroundLayer, FloorTag);
        builder.Solid(new Vector3(-Width / 2, headroom, from + overhang),
            new Vector3(Width / 2, headroom + Thickness, to + overhang));
        Collide(builder, CeilingLayer);
    }

    static Matrix4x4 Facing(Vector3 forward, Vector3 origin) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Facing(forward)) * Matrix4x4.CreateTranslation(origin);
}
