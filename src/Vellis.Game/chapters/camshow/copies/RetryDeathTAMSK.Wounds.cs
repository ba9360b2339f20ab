/*
 * Applies a hit to the contestant's living body and to the ragdolls that stay in the room.
 * chopOffArm collapses the arm on the player, notes it in bonesCut and gives a fresh ragdoll to
 * CutLimb. SpawnCorpse repeats the noted cuts on another ragdoll, dresses it in the current hair
 * and chops it at the fatal bone. restoreChoppedArmsOnPlayer undoes the player's wounds and
 * empties bonesCut, so the list covers one copy's life. The player's model and dismember must have
 * been set in OnStart first.
 */
using Humanoid;

namespace TAMSK;

// What a hit does to the contestant's body, and what it leaves in the room.
public sealed partial class RetryDeathTAMSK
{
    const string BloodTexture = "_DetailTex";
    const string BloodAmount = "_BlendFactor";
    const float PoolCastHeight = 0.5f;
    const float WornScale = 100;

    /// <summary>A ragdoll of the contestant, with a <see cref="CharacterModel"/> on its root.</summary>
    public Template ragdollTemplate = null!;
    public Template dripBloodLimbTemplate = null!;
    public SpawnBloodDecalRaycast spawnBloodDecalRaycast = new();
    public Texture[] bloodSkins = [];
    public OcclusionTAMSK occlusionManager = null!;

    readonly List<BoneName> bonesCut = [];
    DismemberNewGore dismember = null!;

    /// <summary>The arm bones that this copy has lost, in cutting order.</summary>
    public IReadOnlyList<BoneName> BonesCut => bonesCut;

    void chopOffArm(BoneName bone)
    {
        // Two blades can report the same arm, or both halves of it, within one physics step.
        var stump = playerModel.Armature[bone];
        // Once an upper arm is lost, a hit on its lower arm is dropped. The other way round, a
        // lost lower arm still lets the upper arm be cut, and both are then listed.
        if (bonesCut.Exists(cut => stump.IsUnder(playerModel.Armature[cut])))
            return;

        CryOut();
        Collapse(stump);
        bonesCut.Add(bone);

        var arm = SpawnRagdoll(player.Transform);
        dismember.CutLimb(arm, bone);
        // Spawned below the stump, the drip moves with the body and lies within the search for
        // emitters in restoreChoppedArmsOnPlayer.
        dripBloodLimbTemplate.Spawn(stump.Position, Rotations.Euler(stump.Right), stump);
        SpillBlood(arm, bone);
        setCharacterMateralBloody(playerModel);
    }

    void SpawnCorpse(Transform target, BoneName bone)
    {
        var corpse = SpawnRagdoll(target);
        setCharacterMateralBloody(corpse);
        // The ragdoll comes from the template with its arms whole, so the cuts that this copy
        // suffered earlier are repeated on it.
        foreach (var cut in bonesCut)
            Collapse(corpse.Armature[cut]);

        // HairStyleRandom answers within this call, so the hair is on the head bone before Chop
        // runs. With no listener the corpse simply goes without.
        Message.Tamsk.HairStyleDuplicateAndCallbackCallback?.Invoke(looks =>
        {
            foreach (var look in looks)
            {
                look.SetParentZero(corpse.Armature[BoneName.head]);
                look.LocalScale = new Vector3(WornScale);
            }
        });
        dismember.Chop(corpse, bone);
        SpillBlood(corpse, bone);
    }

    void restoreChoppedArmsOnPlayer()
    {
        // Goes over the whole armature and not just bonesCut, because Collapse also switched off
        // the colliders further down each limb.
        foreach (var bone in playerModel.Armature.Values)
        {
            bone.LocalScale = Vector3.One;
            if (bone.Get<Collider>() is { } collider)
                collider.Enabled = true;
        }

        // Every particle emitter below the player's model goes, so an effect that should outlast a
        // respawn must not be kept there.
        foreach (var drip in playerModel.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            drip.SceneObject.Destroy();
        bonesCut.Clear();
        setCharacterMateralClean(playerModel);
    }

    /// <summary>
    /// The third argument puts the ragdoll below the current room's trigger; it is null until a
    /// first room has been entered.
    /// </summary>
    CharacterModel SpawnRagdoll(Transform pose) =>
        ragdollTemplate.Spawn(pose.Position, pose.Rotation, occlusionManager.TriggerCurrent).Require<CharacterModel>();

    /// <summary>Hides a limb, and takes the whole of it out of the blades' reach.</summary>
    static void Collapse(Transform bone)
    {
        bone.LocalScale = DismemberBase.Collapsed;
        // Scaling the bone alone would leave the colliders below it switched on, and those could
        // still report hits.
        foreach (var collider in bone.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
    }

    void SpillBlood(CharacterModel body, BoneName bone)
    {
        var wound = body.Armature[bone].Position;
        // Two splashes go in random directions, so the vector passed is zero. The third starts 0.5
        // above the wound and is cast along the body's own down direction.
        spawnBloodDecalRaycast.Spawn(wound, Vector3.Zero, dirIsRandom: true);
        spawnBloodDecalRaycast.Spawn(wound, Vector3.Zero, dirIsRandom: true);
        spawnBloodDecalRaycast.Spawn(wound.AddY(PoolCastHeight), -body.Transform.Up, dirIsRandom: false);
    }

    void setCharacterMateralBloody(CharacterModel model)
    {
        foreach (var material in SkinsOf(model))
        {
            // Each material draws its own skin. Cleaning sets only the amount back to 0 and leaves
            // the texture in place.
            material.SetTexture(BloodTexture, UsefulMethods.ArrayRandom(bloodSkins));
            material.SetFloat(BloodAmount, 1);
        }
    }

    static void setCharacterMateralClean(CharacterModel model)
    {
        foreach (var material in SkinsOf(model))
            material.SetFloat(BloodAmount, 0);
    }

    static IEnumerable<Material> SkinsOf(CharacterModel model) => model.SkinnedMeshRenderers.SelectMany(skin => skin.OwnMaterials());
}
