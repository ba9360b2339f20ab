namespace Vellis.Engine;

/// <summary>A handrail on balusters along a path over the floor, with a post at every point.</summary>
public sealed class Banister : Construction
{
    const float RailHeight = 1;
    const float Spacing = 0.19f;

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
            builder.Pose = Matrix4x4.CreateFromQuaternion(Rotations.Facing(to - from)) * Matrix4x4.CreateTranslation(from);
            float lean = Vector3.Normalize(to - from).Y;
            float length = Vector3.Distance(from, to);

            // A sloping box is cut short at its low end, or its top corner would stick out over the floor there.
            builder.Solid(
                new Vector3(-0.04f, 0, MathF.Max(0, lean * RailHeight)),
                new Vector3(0.04f, RailHeight * MathF.Sqrt(1 - lean * lean), length + MathF.Min(0, lean * RailHeight)));
        }

        builder.Pose = Matrix4x4.Identity;
    }
}
