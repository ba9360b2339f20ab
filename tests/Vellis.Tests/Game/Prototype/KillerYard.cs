namespace Vellis.Tests.Game;

/// <summary>A yard of 20 by 20 m with the prototype's player in it, and a wall along z = 0 that leaves a gap at the east end.</summary>
public abstract class KillerYard : WorldTest
{
    const string Yard = """
        - {name: Floor, layer: Ground, components: {BoxCollider: {size: [20, 1, 20], center: [0, -0.5, 0]}, NavSurface: {}}}
        - {name: Wall, layer: Wall, components: {BoxCollider: {size: [16, 3, 0.2], center: [-2, 1.5, 0]}}}
        - {template: prototype/player, position: [-5, 0, -2]}

        """;

    protected static PlayerNew.pReferencesOld Player => PlayerNew.pReferencesOld.Find();

    protected static void LoadYard(string objects) => Load(Yard + objects);

    protected static void Put(Component who, float x, float z, float yaw = 0) =>
        who.Transform.SetPose(new Vector3(x, 0, z), Rotations.About(Vector3.Up, yaw));
}
