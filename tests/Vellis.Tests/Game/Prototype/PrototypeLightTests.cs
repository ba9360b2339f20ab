/*
 * Checks how lamps add up to the light that falls on the player, and how objects that drop below
 * the level are brought back; each test loads its own objects into the yard.
 */
namespace Vellis.Tests.Game;

public sealed class PrototypeLightTests : KillerYard
{
    [Fact]
    public void OnlyLampsThatReachHerCountAndFarOnesGoOut()
    {
        LoadYard("""
            - {name: Lamp, components: {Light: {range: 10}, LightDetect: {}}, each: [[-5, 3, -6], [-1, 3, -2], [-5, 2, 2]]}
            - {name: Far lamp, position: [9, 3, 9], components: {Light: {}, LightDetect: {}}}
            """);
        Seconds(1.1f);
        // The first two lamps are 4 m away and 3 m up, so 5 m off, half their range of 10. The
        // third is as near, but behind the wall.
        Assert.Equal(2 * Player.sightDetectable.IlluminationCurve.Evaluate(0.5f), Player.sightDetectable.Illumination, 0.02f);
        Assert.False(The<Light>("Far lamp").Enabled);
    }

    [Fact]
    public void MarkersThatFallOutOfTheLevelComeBack()
    {
        LoadYard("""
            - {name: Marker, position: [30, -9, 0], components: {BoxCollider: {}, RigidBody: {}, SearchPt: {}}}
            - {name: Crate, position: [30, -101, 0], components: {BoxCollider: {}, RigidBody: {}, SearchObjectSafety: {SafetyTransform: Safe}}}
            - {name: Safe, position: [5, 0.5, 5]}
            """);
        var crate = The<SearchObjectSafety>();
        crate.StartRoutine(crate.safety());
        Seconds(2.5f);
        // The marker keeps its x and z, while the crate goes to the object named as its
        // SafetyTransform.
        AssertNear(new Vector3(30, 0.5f, 0), Named("Marker").Transform.Position);
        AssertNear(new Vector3(5, 0.5f, 5), crate.Transform.Position, 0.3f);
    }
}
