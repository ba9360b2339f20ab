/*
 * Swaps the visible model and moves all that depends on its skeleton. SwitchTo hides every model,
 * repoints the hubs, shows the chosen one, then rebinds the camera pivot, the animator, the
 * solvers and the carried items. OnCreate gathers the models, which OnStart needs to show the
 * first.
 */
namespace Humanoid.PlayerCharacter;

/// <summary>Shows one of the player's models, and points everything that works on bones at that model's.</summary>
public sealed class pSwitchModel : Component
{
    [Nearest] public pReferences r = null!;

    /// <summary>
    /// Matches no index, so the first SwitchTo(0) is not taken for a repeat.
    /// </summary>
    int modelCurrent = -1;

    public CharacterModel[] CharacterModels { get; private set; } = [];

    public void SwitchTo(int model)
    {
        if (model == modelCurrent)
            return;

        var shown = CharacterModels[model];
        // Has to be read before the hubs change, as afterwards the same path leads to the new
        // model's chest.
        var formerChest = r.CharacterModel.Armature[BoneName.spine_03];
        foreach (var each in CharacterModels)
            each.SceneObject.SetActive(false);

        modelCurrent = model;
        foreach (var hub in r.GetAll<hReferences>())
            hub.CharacterModel = shown;

        shown.SceneObject.SetActive(true);
        var bones = shown.Armature;
        // The setter scales the head of the hub's current model, so the hubs must already name the
        // new one.
        r.RightAxisController.PivotLockBoneTransform = bones[BoneName.neck_01];
        shown.Transform.SiblingIndex = 0;
        r.Animator.Avatar = shown.Avatar;
        r.Inspect.Eyes = bones[BoneName.head];
        BindSolvers(shown);
        HandOverItems(formerChest, bones[BoneName.spine_03]);
    }

    protected override void OnCreate() => CharacterModels = [.. GetAllInChildren<CharacterModel>()];

    protected override void OnStart() => SwitchTo(0);

    void BindSolvers(CharacterModel model)
    {
        var bones = model.Armature;
        Transform[] spine = [bones[BoneName.spine_01], bones[BoneName.spine_02], bones[BoneName.spine_03]];
        Transform[] aimChain = [.. spine, bones[BoneName.upperarm_r], bones[BoneName.lowerarm_r], bones[BoneName.hand_r]];
        r.FullBodyIk.References = Biped.Detect(model.Transform)!;
        r.GunAimIk.SetChain(aimChain);
        r.FlashlightAimIk.SetChain(aimChain);
        r.LookAtIk.SetChain([.. spine, bones[BoneName.neck_01]], bones[BoneName.head]);
    }

    /// <summary>What rides on a bone would otherwise vanish with the old model.</summary>
    void HandOverItems(Transform formerChest, Transform chest)
    {
        var inventory = r.Inventory!;
        inventory.ParentToHand = inventory.ParentToHand;
        foreach (var item in inventory.Items)
        {
            // Only a torch fixed to the old chest moves; one parented elsewhere stays there.
            if (item is FlashlightItem torch && torch.spineLock.Parent == formerChest)
                torch.spineLock.SetParent(chest, keepWorldPose: false);
        }
    }
}
