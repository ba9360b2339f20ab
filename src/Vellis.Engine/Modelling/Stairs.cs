/*
 * Builds a flight of steps with its underside and banisters, and colliders that differ from what
 * is seen. OnBuild calls Collide after each group, so the blocks under the flight, the banisters
 * and the ramp get their own layers; moving a call would change which layer a group lands in. The
 * steps themselves are only drawn, and the ramp is what carries a walker.
 */
namespace Vellis.Engine;

/// <summary>A straight flight that climbs along +Z from the middle of its foot. It collides as a smooth ramp.</summary>
public sealed class Stairs : Construction
{
    const float StepHeight = 0.19f;
    const float Thickness = 0.25f;
    const float RunnerWidth = 1.2f;

    public float Width = 1.6f;
    public float Rise = 1.8f;
    public float Run = 2.8f;
    public bool LeftBanister;
    public bool RightBanister;
    public string FloorTag = "GroundStairs";

    public Material? Material;
    public Material? Runner;

    /// <summary>With this material the space under the flight is closed in.</summary>
    public Material? Sides;

    protected internal override void OnBuild()
    {
        var builder = new MeshBuilder { Shade = 0.4f };
        AddSteps(builder);
        AddUnderside(builder);
        Collide(builder, WallLayer);

        builder.Material = Material;
        var top = new Vector3(0, Rise, Run);
        var edge = Vector3.UnitX * (Width / 2 - 0.05f);
        if (LeftBanister)
            Banister.AddTo(builder, -edge, top - edge);
        if (RightBanister)
            Banister.AddTo(builder, edge, top + edge);
        Collide(builder, FurnitureLayer);

        // Z now runs up the slope from foot to top, so the upper face of this box is the ramp;
        // with the default sizes it is about 3.33 long.
        builder.Pose = Matrix4x4.CreateFromQuaternion(Rotations.Facing(top));
        builder.Solid(new Vector3(-Width / 2, -Thickness, 0), new Vector3(Width / 2, 0, top.Length()));
        Collide(builder, GroundLayer, FloorTag);
        Show(builder.Build());
    }

    // Each riser is halfway along its share of the run, so that the ramp passes through the middle of the steps.
    void AddSteps(MeshBuilder builder)
    {
        // StepHeight is only a target. A rise of 1.8 gives 9.47, so 9 steps of 0.2 each, and a
        // very low flight still gets one.
        int count = Math.Max(1, (int)MathF.Round(Rise / StepHeight));
        for (int i = 0; i < count; i++)
        {
            var from = new Vector3(-Width / 2, Rise * i / count, Run * (i + 0.5f) / count);
            // The last step would reach half a tread past the run, so it is cut off there.
            var to = new Vector3(Width / 2, Rise * (i + 1) / count, MathF.Min(Run, Run * (i + 1.5f) / count));
            builder.Material = Material;
            builder.Box(from, to);
            if (Runner is null)
                continue;

            builder.Material = Runner;
            // Standing 0.012 proud of the step in front and on top keeps the runner from sharing
            // faces with it.
            builder.Box(new Vector3(-RunnerWidth / 2, from.Y, from.Z - 0.012f), new Vector3(RunnerWidth / 2, to.Y + 0.012f, to.Z));
        }
    }

    void AddUnderside(MeshBuilder builder)
    {
        Vector2[] Beam(float above, float below) => [new(0, -below), new(0, above), new(Run, Rise + above), new(Run, Rise - below)];
        // Turns a profile's X into the flight's +Z, so profiles are drawn as run against height
        // and extruded across the width.
        var sideways = Matrix4x4.CreateRotationY(-MathF.PI / 2);
        builder.Material = Sides ?? Material;
        builder.Pose = sideways;
        builder.Extrusion(Sides is null ? Beam(-0.1f, 0.3f) : [new(0.2f, 0), new(Run, Rise - 0.12f), new(Run, 0)], Width - 0.02f);

        builder.Material = Material;
        for (int side = -1; side <= 1; side += 2)
        {
            builder.Pose = sideways * Matrix4x4.CreateTranslation(side * (Width / 2 - 0.04f), 0, 0);
            builder.Extrusion(Beam(0.12f, 0.3f), 0.1f);
        }

        // The blocks below, and the banisters that OnBuild adds next, are placed in the flight's
        // own space.
        builder.Pose = Matrix4x4.Identity;
        const int blocks = 6;
        // Each block is as high as the slope at its lower end, less 0.1, so it stays beneath the
        // ramp: by default the first spans 0.47 to 0.93 and is 0.2 high. Counting starts at 1
        // because a block at the foot would have no height.
        for (int i = 1; i < blocks && Sides != null; i++)
            builder.Solid(new Vector3(-Width / 2, 0, Run * i / blocks),
                new Vector3(Width / 2, Rise * i / blocks - 0.1f, Run * (i + 1) / blocks));
    }
}
