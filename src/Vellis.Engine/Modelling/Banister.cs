namespace Vellis.Engine;

/// <summary>A handrail on balusters along a path over the floor, with a post at every point.</summary>
public sealed class Banister : Construction
{
    const float RailHeight = 1;
    const float Spacing = 0.19f;

    /// <summary>Wide enough to cover the side of a flight whose edge the banister stands on.</summary>
    const float RailThickness = 0.12f;

    public Vector3[] Path = [];
    public Material? Material;

    protected internal override void OnBuild()
    {
        var builder = new MeshBuilder { Material = Material };
        AddTo(builder, Path);
        Collide(builder, FurnitureLayer);
        Show(builder.Build());
    }

    internal static void AddTo(MeshBuilder builder, params Vector3[] path)
    {
        foreach (var point in path)
        {
            builder.Pose = Matrix4x4.CreateTranslation(point);
            builder.Lathe([new(0.09f, -0.1f), new(0.09f, 1.1f), new(0.03f, 1.14f), new(0.09f, 1.22f), new(0, 1.32f)], 4);
            // Round, and as thick as the slab, so that a walker who meets a post, or slides along the slab into one,
            // glides round it instead of stopping on a square end or in the notch where two slabs meet.
            builder.SolidPost(new Vector3(0, -0.1f, 0), 1.42f, RailThickness / 2);
        }

        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            int gaps = (int)MathF.Ceiling(Vector3.Distance(from, to with { Y = from.Y }) / Spacing);
            for (int i = 1; i < gaps; i++)
            {
                builder.Pose = Matrix4x4.CreateTranslation(Vector3.Lerp(from, to, (float)i / gaps));
                builder.Lathe([new(0.018f, 0), new(0.036f, 0.3f), new(0.016f, RailHeight)], 4, capped: false);
            }

            builder.Pose = Matrix4x4.Identity;
            builder.Tube([from + Vector3.UnitY * RailHeight, to + Vector3.UnitY * RailHeight], 0.05f, 0.05f, 6);
            // One smooth slab from post to post, its ends upright, so that nothing catches between the balusters or
            // on an end that leans out over the floor or the landing.
            var along = to - from;
            var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) * RailThickness;
            var middle = (from + to) / 2 + Vector3.UnitY * (RailHeight / 2);
            builder.Solid(new Matrix4x4(
                across.X, across.Y, across.Z, 0,
                0, RailHeight, 0, 0,
                along.X, along.Y, along.Z, 0,
                middle.X, middle.Y, middle.Z, 1));
        }

        builder.Pose = Matrix4x4.Identity;
    }
}
