/*
 * Builds meshes, rooms and ducts from their text descriptions and checks the outcome by geometry:
 * the volume a mesh encloses, where rays are stopped, and what the error says when a description
 * is wrong. Shapes are measured from the vertices of the mesh, while walls, floors and solids are
 * probed by raycasts, so the colliders are tested and not just the look. Expected numbers are
 * worked out from the sizes in the text.
 */
namespace Vellis.Tests;

public sealed class ModellingTests : WorldTest
{
    /// <summary>
    /// The rooms meet at x = 4, and both declare the door there, 1 along the wall. The hole in
    /// West's floor covers x 0.5 to 1.5 and z 3 to 3.5.
    /// </summary>
    const string TwoRooms = """
        - name: West
          components:
            Room:
              area: [0, 0, 4, 4]
              floor: wood/floorboards
              ceiling: wall/ceiling
              floorTag: GroundTile
              floorHoles: [[0.5, 3, 1.5, 3.5]]
              openings: [[door, east, 1], [window, north, 2]]
        - name: East
          components:
            Room: {area: [4, 0, 9, 4], openings: [[door, west, 1]]}
        """;

    // The signed volume comes out right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [InlineData("{box: [1, 2, 3]}", 6)]
    [InlineData("{box: [2, 3, 2], taper: 0}", 4)]
    [InlineData("{box: [2, 2, 2], bevel: 1}", 4 / 3f)]
    [InlineData("{box: 1, at: [2, 0, 3], turn: [20, 30, 40], mirror: xz, repeat: 2, step: [0, 3, 0]}", 8)]
    [InlineData("{cylinder: [1, 2], sides: 4, around: 3}", 12)]
    [InlineData("{sphere: 1, sides: 48}", 4.17f)]
    [InlineData("{lathe: [[2, 0], [2, 2], [1, 2], [1, 1]], sides: 4}", 14)]
    [InlineData("{extrude: [[0, 0], [0, 2], [1, 2], [1, 1], [2, 1], [2, 2], [3, 2], [3, 0]], depth: 2}", 10)]
    [InlineData("{tube: [[0, 0, 0], [1, 2, 2], [2, 4, 4]], radius: 1, sides: 4}", 12)]
    [InlineData("{mesh: {box: 1}, scale: [-2, 1, 1], each: [[0, 0, 0, 0], [5, 0, 0, 30]]}", 4)]
    [InlineData("{box: 1, scatter: {area: [0, 0, 9, 9], count: 5, size: 1}}", 5)]
    public void ShapesAreClosedAndFaceOutwards(string shape, float volume)
    {
        Load($"- components: {{MeshRenderer: {{mesh: {shape}}}}}");
        var mesh = The<MeshRenderer>().Mesh!;

        // Each triangle forms a tetrahedron with the origin, with volume a · (b × c) / 6, negative
        // if it faces the origin, so the sum is the enclosed volume. For the extruded U that is (3
        // × 2 - 1 × 1) × 2 = 10. A cylinder of four sides has a square base of area 2, not π: 2 ×
        // 2 high × 3 copies = 12.
        float measured = mesh.Parts.SelectMany(part => part.Indices.Chunk(3))
            .Sum(at => Vector3.Dot(mesh.Positions[at[0]], Vector3.Cross(mesh.Positions[at[1]], mesh.Positions[at[2]])) / 6);

        Assert.Equal(volume, measured, 0.02f);
    }

    [Theory]
    [InlineData("Model: {mesh: {box: 1, mirror: w}}", "mirror takes")]
    [InlineData("Model: {mesh: {tube: [[0, 0, 0]]}}", "too few points")]
    [InlineData("Room: {area: [0, 0, 4, 4], openings: [[door, north, 3.9]]}", "outside its North wall")]
    [InlineData("Duct: {paths: [[[0, 0, 0], [1, 0, 1]]]}", "not along X or Z")]
    public void MistakesAreNamed(string component, string reason) =>
        Assert.Contains(reason, Assert.Throws<ContentException>(() => Load($"- components: {{{component}}}")).Message);

    /// <summary>
    /// Wall faces stand 0.1 inside the area. At z = 1 the ray from x = 2 passes the door and stops
    /// at East's far wall: 9 - 0.1 - 2 = 6.9. At z = 2 it stops at the shared wall, 1.9 away. The
    /// last row aims at the window, which still stops it.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 1, 0, 6.9f)]
    [InlineData(2, 2, 1, 0, 1.9f)]
    [InlineData(2, 2, 0, 1, 1.9f)]
    public void WallsStopRaysExceptAtDoorways(float x, float z, float east, float north, float distance)
    {
        Load(TwoRooms);

        Assert.True(Physics.Raycast(new Vector3(x, 1.5f, z), new Vector3(east, 0, north), out var hit, 20));
        Assert.Equal(distance, hit.Distance, 0.01f);
        Assert.Equal(Layers.Of("Wall"), hit.Collider.SceneObject.Layer);
    }

    [Fact]
    public void FloorsCarryTheirTagAndLeaveTheirHolesOpen()
    {
        Load(TwoRooms);

        Assert.True(Physics.Raycast(new Vector3(2, 1, 2), -Vector3.UnitY, out var hit, 5, LayerMask.Of("Ground")));
        Assert.True(hit.Collider.HasTag("GroundTile"));
        // No layer is named here, so nothing at all may lie under the hole, not just no ground.
        Assert.False(Physics.Raycast(new Vector3(1, 1, 3.2f), -Vector3.UnitY, out _, 5));
    }

    [Fact]
    public void SolidsFollowTheirMeshThroughTurnsAndMirrors()
    {
        Load("- components: {Model: {mesh: {mesh: {block: [4, 1, 0.2]}, yaw: 45, at: [5, 0, 0], mirror: x}}}");
        static bool IsSolidAt(float x, float z) => Physics.Raycast(new Vector3(x, 3, z), -Vector3.UnitY, out _, 5, LayerMask.Of("Furniture"));

        // The block's long side runs from its centre at x = 5 towards (6, -1), and the mirrored
        // one towards (-6, -1). The points at z = 1 lie off the turned block but inside an upright
        // box around it, so a collider that ignored the turn would fail.
        Assert.True(IsSolidAt(6, -1) && IsSolidAt(-6, -1));
        Assert.False(IsSolidAt(6, 1) || IsSolidAt(-6, 1));
    }
}
