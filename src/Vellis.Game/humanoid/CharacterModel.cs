namespace Humanoid;

/// <summary>One look of a character: its skeleton and meshes, with the skeleton's bones found by name.</summary>
public sealed class CharacterModel : Component
{
    static readonly Dictionary<string, BoneName> BonesByName = Enum.GetValues<BoneName>().ToDictionary(bone => bone.ToString());

    public List<SkinnedMeshRenderer> SkinnedMeshRenderers = [];

    bool alreadySet;

    /// <summary>The object that carries the model's animator; bones are looked for from there down.</summary>
    public SceneObject? Object { get; private set; }

    public Avatar? Avatar { get; private set; }
    public Dictionary<BoneName, Transform> Armature { get; } = [];

    /// <summary>Maps the model, once. Call it before reading the bones of a model that may never have been active.</summary>
    public void SetReferences()
    {
        if (alreadySet)
            return;

        alreadySet = true;
        if (GetInChildren<Animator>(includeInactive: true) is not { } animator)
        {
            Log.Error($"No animator on the character model {SceneObject.Name}");
            return;
        }

        Object = animator.SceneObject;
        Avatar = animator.Avatar;
        MapBones(animator.Transform);
    }

    protected override void OnCreate() => SetReferences();

    bool MapBones(Transform node)
    {
        if (BonesByName.TryGetValue(node.Name, out var bone) && !Armature.TryAdd(bone, node))
        {
            Log.Error($"The character model {SceneObject.Name} has the bone {bone} twice");
            return false;
        }

        return node.Children.All(MapBones);
    }
}
