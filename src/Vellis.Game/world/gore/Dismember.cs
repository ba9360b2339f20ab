using Humanoid;

/// <summary>Severs a limb and grows a cap of gore on both cut ends.</summary>
public sealed class Dismember : DismemberBase
{
    /// <summary>For the cut end of the limb.</summary>
    public GoreCap aboveCutCap = new();

    /// <summary>For the stump on the body.</summary>
    public GoreCap belowCutCap = new();

    public void Chop(CharacterModel characterModel, BoneName bone)
    {
        var rest = Split(characterModel, bone, keepParent: false);
        aboveCutCap.Spawn(characterModel.Armature[bone]);
        belowCutCap.Spawn(rest.Armature[bone].Parent!);
    }

    /// <summary>A piece of gore, and how it sits on its bone.</summary>
    public sealed class GoreCap
    {
        const float StartScale = 0.1f;
        const float GrowTime = 1;

        public Template? capTemplate;
        public Vector3 posOffset;
        public Vector3 rotOffset;
        public float scale = 1;

        public void Spawn(Transform parent)
        {
            if (capTemplate == null)
                return;

            var cap = capTemplate.Spawn(parent).Transform;
            cap.LocalPosition = posOffset;
            cap.LocalEulerAngles = rotOffset;
            cap.LocalScale = new Vector3(StartScale);
            cap.TweenScale(new Vector3(scale), GrowTime);
        }
    }
}
