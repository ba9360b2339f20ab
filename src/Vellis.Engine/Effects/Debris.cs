/*
 * Turns one part of a mesh into loose fragments and simulates them until their time runs out. Take
 * picks a pooled object, and Fill poses the source, splits its triangles, groups them round random
 * seeds and starts the clock. Each update then moves the fragments, and Write places every corner
 * by its fragment's position and rotation. The remaining seconds drive the shrinking, the enabled
 * state and the choice of which member to reuse.
 */
using System.Runtime.InteropServices;

namespace Vellis.Engine;

/// <summary>The fragments of one material of a shattered mesh. They bounce off the world but never push it.</summary>
public sealed class Debris : ShapeRenderer
{
    const int PoolSize = 16;
    const float Bounciness = 0.25f;
    const float Grip = 0.6f;
    const float RestingSpeed = 0.5f;
    const float ShrinkSeconds = 1;

    static readonly List<Debris> pool = [];

    readonly List<Fragment> fragments = [];
    /// <summary>
    /// Three corners in a row make a triangle. Positions are offsets from the fragment's own, and
    /// the index points into fragments, so both lists must be rebuilt together.
    /// </summary>
    readonly List<(int Fragment, DrawVertex Vertex)> corners = [];
    Bounds spread;
    float secondsLeft;

    public int FragmentCount => fragments.Count;

    /// <summary>
    /// The box tracks only fragment centres, so the margin allows for the corners round them.
    /// </summary>
    public override Bounds Bounds => spread.Grown(0.3f);

    public override void Write(TriangleList triangles, in CameraView view)
    {
        // Full size until the last second, then in step with the time left: 0.4 seconds give 0.4.
        float scale = Scalar.Clamp01(secondsLeft / ShrinkSeconds);
        foreach (var (index, vertex) in corners)
        {
            var fragment = fragments[index];
            var position = fragment.Position + fragment.Rotation * vertex.Position * scale;
            triangles.Add(vertex with { Position = position, Normal = fragment.Rotation * vertex.Normal });
        }
    }

    /// <summary>An idle member of the pool, else a new one, else the one nearest its end.</summary>
    internal static Debris Take()
    {
        // MinBy gives null for an empty pool. A new member has no seconds left and counts as idle
        // until filled, so Fill must come before the next Take.
        var debris = pool.MinBy(member => member.secondsLeft);
        if (debris is null || (debris.secondsLeft > 0 && pool.Count < PoolSize))
            pool.Add(debris = new SceneObject("Debris").Add<Debris>());
        return debris;
    }

    internal void Fill(MeshRenderer source, int part, int count, float force, float lifetime)
    {
        var mesh = source.Mesh!;
        var (positions, normals) = (new Vector3[mesh.Positions.Length], new Vector3[mesh.Positions.Length]);
        source.Pose(positions, normals);
        var triangles = mesh.Parts[part].Indices.Select(i => new DrawVertex(
            positions[i], normals[i], mesh.Uvs.ElementAtOrDefault(i), i < mesh.Colors.Length ? DrawVertex.Pack(mesh.Colors[i]) : uint.MaxValue));
        // Every split adds one triangle, so there are more than enough seeds: a pane of 2
        // triangles with a count of 10 ends as 22.
        Scatter(Splinter([.. triangles.Chunk(3)], count * 2), count, source.Bounds.Center, force);

        Material = source.MaterialOf(part).Copy();
        Material.TwoSided = true;
        (secondsLeft, spread, Enabled) = (lifetime, source.Bounds, true);
    }

    protected override void OnDestroy() => pool.Remove(this);

    protected override void OnUpdate()
    {
        secondsLeft -= Clock.Delta;
        Enabled = secondsLeft > 0;
        // The span gives references into the list, so Fly changes the fragments in place; the list
        // must not grow or shrink meanwhile.
        foreach (ref var fragment in CollectionsMarshal.AsSpan(fragments))
        {
            if (!fragment.IsAtRest && Clock.Delta > 0)
                Fly(ref fragment);
            spread = spread.Including(fragment.Position);
        }
    }

    static void Fly(ref Fragment fragment)
    {
        fragment.Velocity += Physics.Gravity * Clock.Delta;
        fragment.Rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(fragment.Axis, fragment.Spin * Clock.Delta) * fragment.Rotation);
        var next = fragment.Position + fragment.Velocity * Clock.Delta;
        // Testing the whole path of the step keeps a fast fragment from passing through a thin
        // wall.
        if (!Physics.Linecast(fragment.Position, next, out var hit, hitTriggers: false))
        {
            fragment.Position = next;
            return;
        }

        // The part of the velocity along the normal. On a level floor (2, -4, 0) splits into (0,
        // -4, 0) and (2, 0, 0), and leaves as (1.2, 1, 0).
        var into = hit.Normal * Vector3.Dot(fragment.Velocity, hit.Normal);
        fragment.Position = hit.Point + hit.Normal * 0.01f;
        fragment.Velocity = (fragment.Velocity - into) * Grip - into * Bounciness;
        // Only ground less than about 53 degrees steep can hold a fragment. Once at rest it is not
        // moved again.
        fragment.IsAtRest = hit.Normal.Y > 0.6f && fragment.Velocity.Length() < RestingSpeed;
        if (fragment.IsAtRest)
            fragment.Rotation = Rotations.Between(fragment.Rotation * fragment.Face, hit.Normal) * fragment.Rotation;
    }

    /// <summary>Splits the biggest triangle along its longest edge until there are enough, so that a pane makes shards too.</summary>
    static List<DrawVertex[]> Splinter(List<DrawVertex[]> triangles, int wanted)
    {
        static float Edge(DrawVertex[] corners, int from) => Vector3.Distance(corners[from].Position, corners[(from + 1) % 3].Position);
        // This is twice the area, which is enough for comparing.
        static float Area(DrawVertex[] t) => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Length();

        // An empty list makes MaxBy return null, which ends the loop.
        for (int splits = 0; splits < wanted && triangles.MaxBy(Area) is { } big; splits++)
        {
            int longest = Enumerable.Range(0, 3).MaxBy(from => Edge(big, from));
            // Turning the corners so that a to b is the longest edge keeps their winding, and both
            // halves inherit it.
            var (a, b, c) = (big[longest], big[(longest + 1) % 3], big[(longest + 2) % 3]);
            var cut = DrawVertex.Lerp(a, b, Chance.Picture.Range(0.3f, 0.7f));
            triangles[triangles.IndexOf(big)] = [a, cut, c];
            triangles.Add([cut, b, c]);
        }

        return triangles;
    }

    /// <summary>Some triangles become the seeds of fragments, and the rest join the nearest seed.</summary>
    void Scatter(List<DrawVertex[]> triangles, int count, Vector3 centre, float force)
    {
        static Vector3 Middle(DrawVertex[] t) => (t[0].Position + t[1].Position + t[2].Position) / 3;

        var chance = Chance.Picture;
        fragments.Clear();
        corners.Clear();
        // Sorting by random keys shuffles the triangles, so no triangle is picked twice.
        foreach (var seed in triangles.OrderBy(_ => chance.Value).Take(count))
        {
            var velocity = ((Middle(seed) - centre).Normalized + chance.OnSphere * 0.7f).Normalized * force * chance.Range(0.3f, 1);
            fragments.Add(new Fragment(Middle(seed), velocity, seed[0].Normal, chance.OnSphere, chance.Range(3f, 14f)));
        }

        foreach (var triangle in triangles)
        {
            // All seeds must exist by now. A seed's own triangle lies at distance zero.
            int nearest = Enumerable.Range(0, fragments.Count).MinBy(i => Vector3.DistanceSquared(fragments[i].Position, Middle(triangle)));
            corners.AddRange(triangle.Select(corner => (nearest, corner with { Position = corner.Position - fragments[nearest].Position })));
        }
    }

    record struct Fragment(Vector3 Position, Vector3 Velocity, Vector3 Face, Vector3 Axis, float Spin)
    {
        public Quaternion Rotation = Quaternion.Identity;
        public bool IsAtRest;
    }
}
