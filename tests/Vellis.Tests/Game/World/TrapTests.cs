/*
 * Runs traps against the clock and checks when they are dangerous, where they move and whom they
 * hurt. Most scenes use short round timings, so a state can be tied to a moment. Until waits for a
 * condition, and the clock is read right afterwards.
 */
namespace Vellis.Tests;

public sealed class TrapTests : WorldTest
{
    [Fact]
    public void AnEmptyPatternOrAPathOfOnePointDoesNotHang()
    {
        // An empty pattern and a one-point path give the traps nothing to step through. A loop
        // that never yields would keep Seconds from returning.
        Load("""
            - {name: Spikes, template: camshow/traps/spikes, with: {pattern: []}}
            - {name: Point, position: [1, 0, 0]}
            - {name: Saw, components: {SawPathTrap: {speed: 2, path: [Point]}, WallBlocksTrap: {}, PlatformFlipTrap: {}}}
            """);
        Seconds(1);
        AssertNear(Vector3.UnitX, Named("Saw").Transform.Position);
    }

    [Fact]
    public void AStepWithoutSpikesLastsAsLongAsOneWith()
    {
        Load("- {template: camshow/traps/spikes, with: {pattern: [true, false], up: 0.5, rest: 0.5}}");
        var trap = The<SpikeTrap>();
        Until(() => trap.damagePos);
        Until(() => !trap.damagePos);
        Assert.Equal(0.75, Clock.Time, 0.06);
        Until(() => trap.damagePos);
        // Were the empty step skipped, the spikes would be back a whole step earlier.
        Assert.Equal(3.03, Clock.Time, 0.08);
    }

    [Fact]
    public void TheNailFliesOnUntilTheWatchStartsAndIsThenFiredAgain()
    {
        Load("""
            - name: Gun
              components: {NailgunTrap: {startDelay: 1, waitTime: 0.5, nailSpeed: 500, resetDist: 2, fireOrigin: ., nail: Nail}}
              children: [{name: Nail, components: {SphereCollider: {}, RigidBody: {mass: 1, useGravity: false, drag: 0}, Projectile: {}}}]
            """);
        var nail = Named("Nail").Transform;
        Seconds(0.9f);
        // Already far beyond the resetDist of 2, but the watch begins only after the startDelay of
        // 1.
        Assert.InRange(nail.Position.Z, 8, 9.5f);
        Seconds(0.4f);
        // By 1.3 s the nail is back at the gun and waiting out its waitTime of 0.5.
        AssertNear(Vector3.Zero, nail.Position);
        Until(() => nail.Position.Z > 1, seconds: 0.5f);
    }

    [Fact]
    public void AVolumeHurtsOnlyItsTagAndOncePerWindDownAndASceneEventHurtsThePlayer()
    {
        Load("""
            - {name: Fire, components: {BoxCollider: {size: 4, isTrigger: true}, TrapDamageTrigger: {}, DamagePlayer: {}}}
            - components: {SphereCollider: {radius: 0.1}, RigidBody: {useGravity: false}}
              each: [{name: Crate, position: [-1, 0, 0]}, {name: First, tag: Player}, {name: Second, tag: Player, position: [1, 0, 0]}]
            """);
        // The crate and both players start inside the volume.
        List<(string Tag, float Amount)> hits = [];
        void Note(Transform hit, Vector3 point, Vector3 normal, float amount) => hits.Add((hit.SceneObject.Tag, amount));
        Message.HumanoidEvents.DamageEvent += Note;
        Seconds(0.5f);
        The<DamagePlayer>().Damage(7);
        // The event is static and would otherwise keep calling this test's handler.
        Message.HumanoidEvents.DamageEvent -= Note;

        // One hit of 20, although two players are inside, because the first starts the wind-down
        // for both. The 7 comes from the direct call.
        Assert.Equal([(Tags.Player, 20), (Tags.Player, 7)], hits);
    }
}
