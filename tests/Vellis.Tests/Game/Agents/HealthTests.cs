/*
 * Checks what a hit does to an agent: loss of health, blood decals, death and the body left
 * behind, and also how CharacterModel maps bones by name. Hit raises the shared damage event,
 * which reaches whoever listens, so each Health has to pick out the hits meant for its own
 * transform. The falls are then judged by where a bone lies after 4 s.
 */
using Humanoid;

namespace Vellis.Tests.Game;

public sealed class HealthTests : WorldTest
{
    static void Hit(string name, float amount)
    {
        var victim = Named(name).Transform;
        Message.HumanoidEvents.DamageEvent!(victim, victim.Position + Vector3.Up, victim.Forward, amount);
    }

    [Fact]
    public void AnAgentTakesOnlyItsOwnHitsBleedsAndFallsAwayFromTheLast()
    {
        Load("""
            - {template: hunting-ground}
            - name: Victim
              template: agents/mortal
              position: [3, 0, 5]
              components:
                Humanoid.HealthPuppet: {damageMultiplier: 0.5, spawnBloodSplatterDecal: {dirIsRandom: false, dirOffset: [0, -1, 0]}}
            - {name: Bystander, template: agents/mortal, position: [-3, 0, 5]}
            """);
        Frames(2);
        var head = The<hReferences>("Victim").CharacterModel.Armature[BoneName.head];
        Hit("Victim", 30);
        // Half of 30 comes off, 100 - 15 = 85. The decals appear only after some time has passed,
        // so none may exist yet.
        Assert.Equal((85, 100), (The<Health>("Victim").HealthMeter, The<Health>("Bystander").HealthMeter));
        Assert.Empty(SceneObject.FindComponents<Decal>());
        Seconds(0.3f);
        Assert.Equal(3, SceneObject.FindComponents<Decal>().Count);

        // Half of 170 is 85, exactly what is left, so reaching 0 already kills.
        Hit("Victim", 170);
        Seconds(4);
        Assert.False(Named("Victim").IsActive);
        Assert.True(head.SceneObject.IsActive && head.Position is { Y: > 0 and < 0.4f, Z: < 4.5f }, $"the head lies at {head.Position}");
    }

    [Fact]
    public void APlainDeathCanLeaveARagdollInTheSameClothes()
    {
        Load("""
            - {template: hunting-ground}
            - name: Victim
              template: agents/body
              position: [3, 0, 6]
              components:
                Humanoid.Health: {onDeathEvent: [{call: Spawn, with: ./Model}, {call: SetActive, with: false}]}
                Humanoid.SpawnHumanoidRagdoll:
                  ragdollTemplate: {name: Corpse, template: characters/warden, components: {Ragdoll: {limp: true}}}
            """);
        // Taken before the death, because the victim is switched off by it. Assert.Same compares
        // references: the corpse must wear this very material and not one that merely looks alike.
        // In onDeathEvent the spawn comes before SetActive.
        var worn = Named("Victim").GetInChildren<SkinnedMeshRenderer>()!.OwnMaterial();
        Hit("Victim", 100);
        Seconds(4);
        var corpse = Named("Corpse");
        Assert.Same(worn, corpse.GetInChildren<SkinnedMeshRenderer>()!.Material);
        Assert.True(corpse.Transform.FindDeep("pelvis")!.Position is { Y: < 0.4f, Z: < 5.7f });
    }

    [Fact]
    public void AModelIsMappedByExactNamesUpToABoneThatOccursTwice()
    {
        // foot_l lies outside the Animator's branch and Head differs in case, so neither is
        // mapped. The inactive pelvis still counts. The second hand_r logs the error and ends the
        // mapping, which is why foot_r is missing.
        Load("""
            - components: {Humanoid.CharacterModel: {}}
              children:
                - {name: foot_l}
                - components: {Animator: {}}
                  children:
                    - {name: pelvis, active: false, children: [{name: Head}, {name: hand_r}]}
                    - {name: hand_r}
                    - {name: foot_r}
            """);
        ExpectError("hand_r twice");
        Assert.Equal([BoneName.pelvis, BoneName.hand_r], The<CharacterModel>().Armature.Keys);
    }
}
