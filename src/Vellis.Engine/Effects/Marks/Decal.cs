namespace Vellis.Engine;

/// <summary>A stain or a bullet hole, cut to fit the surfaces that it lands on. The oldest give way to new ones.</summary>
public sealed class Decal : ShapeRenderer
{
    public const int MostAtOnce = 80;

    /// <summary>Surfaces nearly edge-on to the projection would smear the picture.</summary>
    const float LeastFacing = 0.25f;

    static readonly List<Decal> placed = [];

    /// <summary>Metres across.</summary>
    public Spread Size = new(0.5f, 0.5f);

    /// <summary>How thick a slice of the world it covers.</summary>
    public float Depth = 0.25f;

    /// <summary>Pictures side by side in the texture; each decal shows one of them.</summary>
    public int Pictures = 1;

    readonly List<DrawVertex> corners = [];
    Bounds box;

    public override Bounds Bounds => box.Transformed(Transform.LocalToWorld);

    /// <summary>Lays a copy of a template that has a <see cref="Decal"/> on a surface. It then moves with the receiver.</summary>
    public static Decal Project(Template template, SceneObject receiver, Vector3 point, Vector3 normal, float degrees = 0)
    {
        var rotation = Rotations.Facing(-normal) * Rotations.About(Vector3.UnitZ, degrees);
        var decal = template.Spawn(point, rotation, receiver.Transform).Require<Decal>();
        decal.Fit(receiver, point, rotation);

        placed.RemoveAll(static old => !old.Exists());
        placed.Add(decal);
        if (placed.Count > MostAtOnce)
        {
            placed[0].SceneObject.Destroy();
            placed.RemoveAt(0);
        }

        return decal;
    }

    public override void Write(TriangleList triangles, in CameraView view)
    {
        var toWorld = Transform.LocalToWorld;
        foreach (var corner in corners)
        {
            var normal = Vector3.TransformNormal(corner.Normal, toWorld);
            triangles.Add(corner with { Position = Vector3.Transform(corner.Position, toWorld), Normal = normal });
        }
    }

    protected override void OnDestroy() => placed.Remove(this);

    void Fit(SceneObject receiver, Vector3 point, Quaternion rotation)
    {
        float size = Size.Pick();
        var projection = new Projection(point, rotation, size, Depth);
        var region = Sprite.CellOf(Pictures, 1, Chance.Picture.Range(0, Pictures));
        box = Bounds.Around(default, default);

        void Keep(ReadOnlySpan<DrawVertex> polygon)
        {
            for (int i = 2; i < polygon.Length; i++)
            {
                foreach (var corner in (ReadOnlySpan<DrawVertex>)[polygon[0], polygon[i - 1], polygon[i]])
                {
                    var uv = region.Min + projection.UvOf(corner.Position) * region.Size;
                    corners.Add(new DrawVertex(Transform.ToLocalPoint(corner.Position), Transform.ToLocalDirection(corner.Normal), uv, uint.MaxValue));
                    box = box.Including(corners[^1].Position);
                }
            }
        }

        // A collider is often a bare child of what is drawn, so the search widens until it meets a surface.
        for (var holder = receiver.Transform; holder is not null && corners.Count == 0; holder = holder.Parent)
        {
            foreach (var renderer in holder.GetAllInChildren<MeshRenderer>())
            {
                if (renderer is { Enabled: true } and not SkinnedMeshRenderer && renderer.Bounds.Intersects(projection.Bounds))
                    projection.Cover(renderer, LeastFacing, (polygon, _, _) => Keep(polygon));
            }
        }

        if (corners.Count > 0)
            return;

        var flat = new TriangleList();
        flat.AddQuad(point, rotation * Vector3.UnitX * (size / 2), rotation * Vector3.UnitY * (size / 2), Color.White);
        Keep(flat.Vertices[..3]);
        Keep(flat.Vertices[3..]);
    }
}
