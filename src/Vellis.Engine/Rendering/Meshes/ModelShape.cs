/*
 * Turns a tree of content entries into faces and solids in a MeshBuilder. Read fills an entry and
 * checks its limits; AddTo then adds, for each pose from Poses, the entry's own forms and after
 * them its child shapes, which start from that copy's pose. Pose, material, shade and texture
 * fitting pass down the tree through the builder itself, while tint and sides go as arguments. An
 * entry puts the builder back as it found it, so that its settings do not leak into its siblings.
 */
namespace Vellis.Engine;

/// <summary>One entry of the modelling language: a form or a group of them, where it goes, and how it looks.</summary>
public sealed class ModelShape : IContentReadable
{
    /// <summary>
    /// Mesh.Build sets this before the first shape, so it holds until an entry gives its own Shade.
    /// </summary>
    public const float UsualShade = 0.2f;

    /// <summary>The most copies or sides that one entry makes; far more than any model needs, and few enough to build at once.</summary>
    const int MostCopies = 1000;

    public Vector3? Box;
    public Vector2? Cylinder;
    public float? Sphere;
    public Vector2[]? Lathe;
    public Vector2[]? Extrude;
    public Vector3[]? Tube;
    public Vector2? Quad;
    public float? Disc;
    public Terrain? Terrain;
    public Mesh? Mesh;

    /// <summary>A box that is solid but not drawn.</summary>
    public Vector3? Block;
    public ModelShape[] Shapes = [];

    public float Bevel;
    public float Taper = 1;
    public float Depth = 0.1f;
    public float Radius = 0.02f;
    public int? Sides;
    public bool Open;
    public bool Solid;

    public Vector3 At;
    public Vector3 Turn;
    public float Yaw;
    public Vector3 Scale = Vector3.One;
    public string Mirror = "";
    public int Around = 1;
    public int Repeat = 1;
    public Vector3 Step;

    /// <summary>Places to put a copy: X, Y, Z and yaw.</summary>
    public Vector4[] Each = [Vector4.Zero];
    public Scatter? Scatter;

    /// <summary>
    /// Left null, these four take what the group around the entry has in force, except that quads
    /// and discs fit their texture unless told otherwise.
    /// </summary>
    public Material? Material;
    public Color? Tint;
    public float? Shade;
    public bool? Fit;

    public void Read(ContentNode node, ContentReader reader)
    {
        reader.ReadInto(this, node);
        node["repeat"]?.Count(0, MostCopies);
        node["around"]?.Count(1, MostCopies);
        node["sides"]?.Count(3, MostCopies);
        if (Mirror.Any(axis => axis is not ('x' or 'y' or 'z')))
            throw node.Error("mirror takes the letters x, y and z");
        // A form that is absent passes, since comparing a null length gives false.
        if (Lathe?.Length < 2 || Tube?.Length < 2 || Extrude?.Length < 3)
            throw node.Error("the shape has too few points");
    }

    public void AddTo(MeshBuilder builder) => AddTo(builder, null, Color.White);

    // A tint belongs to the material beside it: a shape that names its own material drops its group's tint.
    void AddTo(MeshBuilder builder, int? sides, Color groupTint)
    {
        var outer = (builder.Pose, builder.Material, builder.Tint, builder.Shade, builder.FitsTexture);
        var tint = Tint ?? (Material is null ? groupTint : Color.White);
        builder.Material = Material ?? builder.Material;
        builder.Shade = Shade ?? builder.Shade;
        builder.FitsTexture = Fit ?? (Quad != null || Disc != null || builder.FitsTexture);
        foreach (var pose in Poses())
        {
            int firstVertex = builder.VertexCount;
            builder.Pose = pose * outer.Pose;
            // The children get the tint as an argument, so the builder's own goes back before they
            // are added. Left in place it would count twice: a group's 0.5 would reach its
            // children as 0.25.
            builder.Tint = outer.Tint * tint;
            AddForm(builder, Sides ?? sides ?? (Disc is null ? 8 : 16));
            builder.Tint = outer.Tint;
            foreach (var shape in Shapes)
                shape.AddTo(builder, Sides ?? sides, tint);
            // The children have restored this copy's pose by now, so the box lies along the copy's
            // axes and takes in their vertices too.
            if (Solid)
                builder.SolidAround(firstVertex);
        }

        (builder.Pose, builder.Material, builder.Tint, builder.Shade, builder.FitsTexture) = outer;
    }

    void AddForm(MeshBuilder builder, int sides)
    {
        // The forms do not exclude one another: an entry that sets several gets them all in the
        // same pose.
        if (Box is { } size)
            builder.Box(size, Bevel, new Vector2(Taper));
        // With a taper of 0.4, a cylinder of (0.5, 2) becomes the profile (0.5, 0) to (0.2, 2).
        if (Cylinder is { } cylinder)
            builder.Lathe([cylinder with { Y = 0 }, cylinder with { X = cylinder.X * Taper }], sides, !Open);
        if (Sphere is { } radius)
            builder.Sphere(radius, sides);
        if (Lathe != null)
            builder.Lathe(Lathe, sides, !Open);
        if (Extrude != null)
            builder.Extrusion(Extrude, Depth);
        if (Tube != null)
            builder.Tube(Tube, Radius, Radius * Taper, sides);
        if (Quad is { } quad)
            builder.Quad(quad);
        if (Disc is { } disc)
            builder.Disc(disc, sides);
        if (Mesh != null)
            builder.Append(Mesh);
        if (Block is { } block)
            builder.Solid(new Vector3(-block.X / 2, 0, -block.Z / 2), new Vector3(block.X / 2, block.Y, block.Z / 2));
        Terrain?.AddTo(builder);
    }

    /// <summary>
    /// The order of the products matters: scale and turn, then At and Step, then mirroring, then
    /// the turn round Y, then the place. Mirroring after At makes a shape at x = 2 appear at -2 as
    /// well. Each mirror letter doubles the copies, so Repeat 3, Mirror "xz" and Around 4 give 3 ×
    /// 4 × 4 = 48 for each place.
    /// </summary>
    IEnumerable<Matrix4x4> Poses()
    {
        var own = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Turn + Vector3.UnitY * Yaw));
        var poses = Enumerable.Range(0, Repeat).Select(i => own * Matrix4x4.CreateTranslation(At + Step * i));
        foreach (char axis in Mirror)
        {
            var flip = Matrix4x4.CreateScale(axis == 'x' ? -1 : 1, axis == 'y' ? -1 : 1, axis == 'z' ? -1 : 1);
            poses = poses.SelectMany(pose => new[] { pose, pose * flip });
        }

        // A Scatter replaces the places in Each rather than adding to them.
        var places = Scatter?.Poses() ?? Each.Select(place =>
            Matrix4x4.CreateRotationY(place.W * Scalar.ToRadians) * Matrix4x4.CreateTranslation(place.AsVector3()));
        return from place in places
               from turn in Enumerable.Range(0, Around)
               from pose in poses
               select pose * Matrix4x4.CreateRotationY(turn * MathF.Tau / Around) * place;
    }
}
