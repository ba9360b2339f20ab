/*
 * Builds collider scenes for the navigation tests out of one primitive, the wall-layer box. Slabs,
 * walls, steps and furniture reduce to Box, and House lays them out storey by storey through Room,
 * drawing positions from a seeded source so that a seed repeats its level. A test builds its
 * colliders first, then calls Bake, and only then asks for points or paths; PointInHouse needs
 * that baked mesh.
 */
namespace Vellis.Tests.Engine;

/// <summary>Levels made of box colliders, for the navigation tests.</summary>
static class NavLevels
{
    public const float Storey = 3;

    public static SceneObject Box(Vector3 center, Vector3 size, Vector3 angles = default)
    {
        var box = new SceneObject("Box") { Layer = Layers.Of("Wall") };
        box.Transform.SetPose(center, Rotations.Euler(angles));
        box.Add<BoxCollider>(collider => collider.Size = size);
        return box;
    }

    public static void Block(float x0, float z0, float x1, float z1, float y = 0, float height = 2.8f) =>
        Box(new Vector3((x0 + x1) / 2, y + height / 2, (z0 + z1) / 2), new Vector3(x1 - x0, height, z1 - z0));

    /// <summary>
    /// The slab hangs below y, so y is the height walked on: y = 3 fills 2.8 to 3.
    /// </summary>
    public static void Floor(float x0, float z0, float x1, float z1, float y = 0) => Block(x0, z0, x1, z1, y - 0.2f, 0.2f);

    public static void Bake() => new SceneObject("Navigation").Add<NavSurface>();

    /// <summary>Three storeys of twelve furnished rooms with 1 m doorways; steps lead up from the first, a ramp from the second.</summary>
    public static void House(int seed, bool hasDoors = false)
    {
        // Each room draws its two doorways and then its table's turn. Door draws nothing, so a
        // seed gives the same rooms with or without doors.
        var random = new RandomSource(seed);
        for (int storey = 0; storey < 3; storey++)
        {
            float y = storey * Storey;
            Floor(0, 0, 24, 15, y);
            Floor(0, 15, 3, 18.4f, y);
            Floor(8, 15, 11, 18.4f, y);
            Floor(3, 15, 8, 16.2f, y);
            for (int x = 0; x < 24; x += 6)
            {
                for (int z = 0; z < 15; z += 5)
                    Room(x, y, z, random, hasDoors);
            }
        }

        // Each step is 5/16 = 0.3125 m deep and 3/16 = 0.1875 m high and reaches down to the
        // ground; the sixteenth ends level with the next floor.
        for (int step = 0; step < 16; step++)
            Block(3 + step * 5f / 16, 16.2f, 3 + (step + 1) * 5f / 16, 17.3f, 0, (step + 1) * Storey / 16);

        Box(new Vector3(5.5f, 1.5f * Storey - 0.1f, 17.85f), new Vector3(5.9f, 0.2f, 1.1f), new Vector3(0, 0, 31));
    }

    /// <summary>
    /// Retries until a drawn point has mesh within 0.2 m, so it never returns without a baked
    /// house. The result is the point on the mesh, not the one drawn.
    /// </summary>
    public static Vector3 PointInHouse(RandomSource random)
    {
        while (true)
        {
            var point = new Vector3(random.Range(0.5f, 23.5f), random.Range(0, 3) * Storey, random.Range(0.5f, 14.5f));
            if (NavMesh.FindNearest(point, 0.2f, out var nearest))
                return nearest.Position;
        }
    }

    static void Door(Vector3 hinge)
    {
        var leaf = new SceneObject("Leaf") { Layer = Layers.Of("Door") };
        leaf.Transform.Position = hinge;
        // The leaf spans 0.02 to 0.98 m from its hinge and 0.05 to 2.05 m up, clear of the jambs
        // and of the lintel at 2.1 m.
        leaf.Add<BoxCollider>(box => (box.Size, box.Center) = (new Vector3(0.96f, 2, 0.06f), new Vector3(0.5f, 1.05f, 0)));
        leaf.Add<RigidBody>(body => (body.Mass, body.Drag, body.AngularDrag) = (6, 2, 4));
        leaf.Add<HingeJoint>(joint => (joint.Axis, joint.MinAngle, joint.MaxAngle) = (Vector3.Up, -95, 95));
    }

    /// <summary>
    /// Builds only the north and east walls; the others belong to the neighbouring rooms. The
    /// doorways start at least 1.5 m along, past the corner boxes, which end at 1.1 m.
    /// </summary>
    static void Room(float x, float y, float z, RandomSource random, bool hasDoor)
    {
        float northDoor = x + random.Range(1.5f, 3.5f);
        float eastDoor = z + random.Range(1.5f, 2.5f);
        Block(x, z + 4.9f, northDoor, z + 5.1f, y);
        Block(northDoor, z + 4.9f, northDoor + 1, z + 5.1f, y + 2.1f, 0.7f);
        Block(northDoor + 1, z + 4.9f, x + 6, z + 5.1f, y);
        Block(x + 5.9f, z, x + 6.1f, eastDoor, y);
        Block(x + 5.9f, eastDoor + 1, x + 6.1f, z + 5, y);
        if (hasDoor)
            Door(new Vector3(northDoor, y, z + 5));

        foreach (var (dx, dz) in new[] { (0.6f, 0.6f), (5.4f, 0.6f), (0.6f, 4.4f), (5.4f, 4.4f) })
            Box(new Vector3(x + dx, y + 0.6f, z + dz), new Vector3(1, 1.2f, 1));

        Box(new Vector3(x + 3, y + 0.4f, z + 2.5f), new Vector3(1.6f, 0.8f, 0.9f), new Vector3(0, random.Range(0f, 180f), 0));
    }
}
