namespace Vellis.Engine;

/// <summary>The three bones of an arm or a leg.</summary>
public sealed record Limb(Transform Upper, Transform Lower, Transform End);

/// <summary>The bones of one humanoid, found by their names.</summary>
public sealed class Biped
{
    Biped(Transform root, Transform pelvis)
    {
        Root = root;
        Pelvis = pelvis;
        Spine = [Bone("spine_01"), Bone("spine_02"), Bone("spine_03")];
        Neck = Bone("neck_01");
        Head = Bone("head");
        LeftArm = new Limb(Bone("upperarm_l"), Bone("lowerarm_l"), Bone("hand_l"));
        RightArm = new Limb(Bone("upperarm_r"), Bone("lowerarm_r"), Bone("hand_r"));
        LeftLeg = new Limb(Bone("thigh_l"), Bone("calf_l"), Bone("foot_l"));
        RightLeg = new Limb(Bone("thigh_r"), Bone("calf_r"), Bone("foot_r"));
    }

    public Transform Root { get; }
    public Transform Pelvis { get; }
    public Transform[] Spine { get; }
    public Transform Neck { get; }
    public Transform Head { get; }
    public Limb LeftArm { get; }
    public Limb RightArm { get; }
    public Limb LeftLeg { get; }
    public Limb RightLeg { get; }
    public Transform LeftHand => LeftArm.End;
    public Transform RightHand => RightArm.End;

    /// <summary>The humanoid at or below <paramref name="root"/>, the shown one if there are several; null if there is none.</summary>
    public static Biped? Detect(Transform root)
    {
        Transform model = Avatar.Below(root)?.Transform ?? root;
        return model.FindDeep("pelvis") is { } pelvis ? new Biped(model, pelvis) : null;
    }

    Transform Bone(string name) =>
        Pelvis.FindDeep(name) ?? throw new InvalidOperationException($"{Root.SceneObject.Name} has no bone named {name}.");
}
