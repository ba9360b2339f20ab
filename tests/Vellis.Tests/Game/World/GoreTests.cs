/*
 * Exercises dismemberment, blood, gibs and hit reactions in small scenes with real physics. Each
 * test loads its scene, triggers one component directly, lets simulated time pass and then
 * inspects bodies, decals or positions. Expected values follow from the numbers in the scene text,
 * so the two must be changed together.
 */
using Humanoid;

namespace Vellis.Tests;

public sealed class GoreTests : WorldTest
{
    /// <summary>
    /// The slab is 1 thick and centred at -0.5, so its top lies at height 0. There is no line end
    /// here, which is why scenes appended to it begin with a blank line.
    /// </summary>
    const string Floor = "- {name: Floor, layer: Ground, position: [0, -0.5, 0], components: {BoxCollider: {size: [20, 1, 20]}}}";

    [Fact]
    public void AChopLeavesTheLimbToTheModelAndTheRestToACappedCopy()
    {
        Load(Floor + """

            - {name: Victim, template: characters/warden, components: {Ragdoll: {limp: true}}}
            - name: Knife
              components: {Dismember: {belowCutCap: {capTemplate: {name: Cap}, scale: 2}}}
            """);
        Frames();
        var (limb, knife) = (The<CharacterModel>("Victim"), The<Dismember>());
        // Called directly, so the cut does not depend on a swing hitting anything.
        knife.Chop(limb, BoneName.lowerarm_r);
        Seconds(2);

        var rest = knife.spawnedRagdolls.Single().Require<CharacterModel>();
        // Bones that still have a rigid body show which part of the skeleton each model simulates
        // after the cut.
        BoneName[] Physical(CharacterModel model) => [.. model.Armature.Keys.Where(bone => model.Armature[bone].Get<RigidBody>() != null)];
        // The struck model keeps only the severed forearm, while the spawned copy has the ten
        // other bodies.
        Assert.Equal([BoneName.lowerarm_r], Physical(limb));
        Assert.Equal(10, Physical(rest).Length);
        Assert.DoesNotContain(BoneName.lowerarm_r, Physical(rest));
        // Two seconds are enough for the limb to drop onto the floor, whose top is at 0.
        Assert.InRange(limb.Armature[BoneName.lowerarm_r].Position.Y, 0, 0.45f);
        // The cap sits on the bone above the cut, at the scale of 2 set in belowCutCap.
        Assert.Equal(2, rest.Armature[BoneName.upperarm_r].Find("Cap")!.LocalScale.X);

        // Removal takes the spawned copy only; the struck model belongs to the scene and must
        // survive.
        knife.Remove();
        Frames(2);
        Assert.False(rest.Exists());
        Assert.True(limb.Exists());
    }

    [Fact]
    public void BloodAskedForTogetherKeepsEachRequestsOwnAim()
    {
        // Slabs on every side, so that a ray in any direction lands.
        Load(string.Join('\n', new[] { "[0, -2, 0]", "[0, 2, 0]", "[-2, 0, 0]", "[2, 0, 0]", "[0, 0, -2]", "[0, 0, 2]" }
            .Select(at => $"- {{layer: Ground, position: {at}, components: {{BoxCollider: {{size: 3.5}}}}}}")));
        // Each slab is 3.5 wide and centred 2 away, so its near face is 0.25 from the origin, well
        // within the dist of 5.
        var blood = new SpawnBloodDecalRaycast { decalTemplate = Assets.Load<Template>("effects/blood-decal"), dist = 5, canHitLayers = LayerMask.Of(LayerNames.Ground) };

        // As the axe asks: two splashes thrown anywhere, then a pool cast straight down.
        blood.Spawn(Vector3.Zero, Vector3.Zero, dirIsRandom: true);
        blood.Spawn(Vector3.Zero, Vector3.Zero, dirIsRandom: true);
        // This request differs from the two before it in origin, direction and randomness, and is
        // made before any frame has passed. If the requests shared one set of arguments, it would
        // overwrite theirs.
        blood.Spawn(Vector3.UnitY * 0.5f, -Vector3.UnitY, dirIsRandom: false);
        Seconds(0.5f);
        // Checks the count alone: three requests must leave three decals.
        Assert.Equal(3, SceneObject.FindComponents<Decal>().Count);
    }

    [Fact]
    public void PaintGoreLaysAWoundOnTheBodyAndSpraysFromTheBone()
    {
        Load("""
            - name: Victim
              template: characters/warden
              components:
                DismemberNewGore:
                  decalPainterTemplate: {components: {DecalPainterSkinnedMesh: {damageDecal: effects/wound}}}
                  bloodParticleTemplate: effects/blood-drip
            """);
        Frames();
        The<DismemberNewGore>().PaintGore(Named("neck_01").Transform, Named("Victim"));

        // The wound is recognised by a renderer on an object named Paint, the spray by an emitter
        // beneath the neck bone.
        Assert.NotNull(Named("Paint").Get<Renderer>());
        Assert.NotNull(Named("neck_01").GetInChildren<ParticleEmitter>());
    }

    [Fact]
    public void GibsStopWhereTheyLandAndAreCleared()
    {
        // The gib is inactive so that the original stays out of the simulation. Listing it twice
        // asks for two pieces, half a second apart.
        Load(Floor + """

            - {name: Gib, active: false, components: {SphereCollider: {radius: 0.2}, RigidBody: {}, ImpactDisableColliderIsKinematic: {}}}
            - {name: Spawner, position: [0, 2, 0], components: {GibSpawner: {gibs: [Gib, Gib], spawnInterval: [0.5, 0.5]}}}
            """);
        var spawner = The<GibSpawner>();
        spawner.Play();
        Seconds(2);
        // Copied before Clear, so the pieces can still be checked if the spawner empties its own
        // list.
        List<SceneObject> pieces = [.. spawner.spawned];
        // A landed piece is kinematic and has lost its collider, so it neither moves nor blocks
        // anything.
        Assert.Equal(2, pieces.Count(piece => piece.Require<RigidBody>().IsKinematic && piece.Get<Collider>() is null));

        spawner.Clear();
        Frames();
        Assert.DoesNotContain(pieces, piece => piece.Exists());
    }

    [Fact]
    public void OnlyTheBodyThatIsStruckFlinches()
    {
        // Two identical men stand 3 apart; the fist is in front of the first and turned 180
        // degrees to face him.
        Load("""
            - name: Man $i
              each: [[0, 0, 0], [3, 0, 0]]
              components: {Animator: {graph: humanoid/agent}, HitReaction: {}, HitReactionMediator: {}}
              children: [{name: Model, template: characters/warden, components: {Ragdoll: {}}}]
            - {name: Fist, position: [0, 1.3, 2], rotation: 180, components: {HitReactionHit: {}}}
            """);
        Seconds(0.5f);
        The<HitReactionHit>().Hit(force: 2, delay: 0.1f);
        // The blow lands after 0.1 s, which leaves about 0.15 s of reaction to measure.
        Seconds(0.25f);

        float Lean(string man) => Named(man).Transform.FindDeep("head")!.Position.Z;
        // The blow drives the head towards negative Z. Comparing with the untouched man cancels
        // the animation that both play.
        Assert.True(Lean("Man 0") < Lean("Man 1") - 0.02f);
    }

    [Fact]
    public void AShortTwitchJerksOnceAndAPushGoesForwards()
    {
        // Without gravity or drag, whatever speed the components give is kept until the check.
        Load("""
            - name: Body
              components:
                SphereCollider: {}
                RigidBody: {mass: 1, useGravity: false, drag: 0}
                RigidbodyTwitch: {force: [2, 2], rate: [0.5, 0.5], deathTime: [0.2, 0.2], dir: [1, 0, 0]}
                RigidbodyMove: {rigidbody: ., strength: 3}
            """);
        Seconds(2);
        The<RigidbodyMove>().Move();
        Frames(3);
        // A force of 2 on a mass of 1 gives 2 along X, and a second jerk would make it 4. The push
        // adds its strength of 3 along Z, the body's forward direction.
        AssertNear(new Vector3(2, 0, 3), The<RigidBody>().Velocity, 0.05f);
    }
}
