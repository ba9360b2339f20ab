/*
 * Turns modelled geometry into a visible mesh and colliders. A generator such as Duct fills a
 * MeshBuilder, calls Collide after each group of solids that shares a layer and tag, and hands the
 * finished mesh to Show. Collide takes the gathered solids and posts out of the builder, so the
 * order of these calls decides which layer a solid lands on.
 */
namespace Vellis.Engine;

/// <summary>A generator that gives its object a mesh and, as children, the colliders that go with it.</summary>
public abstract class Construction : Component
{
    protected const string WallLayer = "Wall";
    protected const string GroundLayer = "Ground";
    protected const string CeilingLayer = "Ceiling";
    protected const string FurnitureLayer = "Furniture";

    /// <summary>Uses a renderer that content gave the object without a mesh, so that its settings can be authored.</summary>
    protected void Show(Mesh mesh) =>
        (SceneObject.Get<MeshRenderer>() is { Mesh: null } waiting ? waiting : SceneObject.Add<MeshRenderer>()).Mesh = mesh;

    /// <summary>Makes colliders of the solids that the builder has gathered since this was last called.</summary>
    protected void Collide(MeshBuilder builder, string layer, string tag = SceneObject.Untagged)
    {
        Collide(builder.TakeSolids(), Layers.Of(layer), tag);
        var posts = builder.TakePosts();
        if (posts.Length == 0)
            return;

        var holder = new SceneObject($"{layer} posts", Transform) { Layer = Layers.Of(layer), Tag = tag };
        // Foot is the lower end, so the centre goes half the height above it: 0.71 for a post of
        // 1.42.
        foreach (var post in posts)
            holder.Add<CapsuleCollider>(capsule => (capsule.Center, capsule.Height, capsule.Radius) =
                (post.Foot + Vector3.UnitY * (post.Height / 2), post.Height, post.Radius));
    }

    protected void Collide(IEnumerable<Matrix4x4> solids, int layer, string tag)
    {
        SceneObject NewHolder() => new($"{Layers.Names[layer]} solid", Transform) { Layer = layer, Tag = tag };
        SceneObject? shared = null;
        foreach (var solid in solids)
        {
            // The rows are the edges of a unit cube centred on the origin, and the translation is
            // the solid's middle.
            var (right, up, forward) = (solid.X.AsVector3(), solid.Y.AsVector3(), solid.Z.AsVector3());
            var size = new Vector3(right.Length(), up.Length(), forward.Length());
            // Adding absolute edges gives a size whichever axis each follows: (0, 0, 2), (0, 3, 0)
            // and (-1, 0, 0) make (1, 3, 2).
            if (IsAlongAnAxis(right) && IsAlongAnAxis(up))
            {
                (shared ??= NewHolder()).Add<BoxCollider>(box =>
                    (box.Center, box.Size) = (solid.Translation, Vector3.Abs(right) + Vector3.Abs(up) + Vector3.Abs(forward)));
                continue;
            }

            if (IsSheared(right, up, forward))
            {
                // A box collider cannot be skewed, so a mesh stands in. The pose already places
                // its vertices, so the holder is not moved.
                var slab = new MeshBuilder { Pose = solid };
                slab.Box(-Vector3.One / 2, Vector3.One / 2);
                NewHolder().Add<MeshCollider>(collider => collider.Mesh = slab.Build());
                continue;
            }

            var holder = NewHolder();
            holder.Transform.LocalPosition = solid.Translation;
            holder.Transform.LocalRotation = Rotations.Facing(forward, up);
            holder.Add<BoxCollider>(box => box.Size = size);
        }
    }

    /// <summary>
    /// The dot of two unit edges is the cosine between them; 1e-3 allows about 0.06 degrees off
    /// square.
    /// </summary>
    static bool IsSheared(Vector3 right, Vector3 up, Vector3 forward) =>
        MathF.Abs(Vector3.Dot(Vector3.Normalize(right), Vector3.Normalize(up))) > 1e-3f
        || MathF.Abs(Vector3.Dot(Vector3.Normalize(up), Vector3.Normalize(forward))) > 1e-3f
        || MathF.Abs(Vector3.Dot(Vector3.Normalize(forward), Vector3.Normalize(right))) > 1e-3f;

    /// <summary>
    /// Components add up to the length only when a single one is not zero: (0.6, 0.8, 0) gives 1.4
    /// against 1.
    /// </summary>
    static bool IsAlongAnAxis(Vector3 edge) => Vector3.Sum(Vector3.Abs(edge)) < edge.Length() * 1.001f;
}
