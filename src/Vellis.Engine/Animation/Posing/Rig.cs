namespace Vellis.Engine;

/// <summary>The bones of every humanoid, parents first. The names are those of the transforms.</summary>
public enum Bone
{
    pelvis, spine_01, spine_02, spine_03, neck_01, head,
    clavicle_l, upperarm_l, lowerarm_l, hand_l, fingers_l, fingertips_l, thumb_l, thigh_l, calf_l, foot_l, toes_l,
    clavicle_r, upperarm_r, lowerarm_r, hand_r, fingers_r, fingertips_r, thumb_r, thigh_r, calf_r, foot_r, toes_r,
}

/// <summary>
/// The standard body that clips are posed on. At rest it stands with its arms hanging, and no bone is turned: on every
/// bone, x is the character's right, y is up and z is forwards.
/// </summary>
public static class Rig
{
    public const int BoneCount = (int)Bone.toes_r + 1;
    public const float Height = 1.76f;
    public const float HipHeight = 0.96f;
    public const float UpperArm = 0.29f;
    public const float Forearm = 0.26f;
    public const float Thigh = 0.42f;
    public const float Calf = 0.41f;
    public const float AnkleHeight = 0.08f;
    public const float BallHeight = 0.02f;
    public const float BallAhead = 0.125f;
    public const float HeelBehind = 0.055f;

    const int SideBones = Bone.clavicle_r - Bone.clavicle_l;

    /// <summary>The left bone's twin when <paramref name="side"/> is 1 (right), and itself when it is -1.</summary>
    public static Bone OnSide(this Bone left, int side) => side > 0 ? left + SideBones : left;

    /// <summary>1 on the right, -1 on the left and 0 on the trunk.</summary>
    public static int Side(this Bone bone) => bone >= Bone.clavicle_r ? 1 : bone >= Bone.clavicle_l ? -1 : 0;

    public static Bone LeftTwin(this Bone bone) => bone.Side() > 0 ? bone - SideBones : bone;

    public static Bone? Parent(this Bone bone) => bone.LeftTwin() switch
    {
        Bone.pelvis => null,
        Bone.clavicle_l => Bone.spine_03,
        Bone.thigh_l => Bone.pelvis,
        Bone.thumb_l => Bone.hand_l.OnSide(bone.Side()),
        _ => bone - 1,
    };

    /// <summary>Where a bone is against its parent.</summary>
    public static Vector3 Offset(this Bone bone)
    {
        Vector3 offset = bone.LeftTwin() switch
        {
            Bone.pelvis => new(0, HipHeight, 0),
            Bone.spine_01 => new(0, 0.08f, 0),
            Bone.spine_02 => new(0, 0.12f, 0),
            Bone.spine_03 => new(0, 0.13f, 0),
            Bone.neck_01 => new(0, 0.19f, 0),
            Bone.head => new(0, 0.085f, 0),
            Bone.clavicle_l => new(0.03f, 0.14f, 0),
            Bone.upperarm_l => new(0.155f, -0.01f, 0),
            Bone.lowerarm_l => new(0, -UpperArm, 0),
            Bone.hand_l => new(0, -Forearm, 0),
            Bone.fingers_l => new(0, -0.09f, 0),
            Bone.fingertips_l => new(0, -0.042f, 0),
            Bone.thumb_l => new(-0.008f, -0.028f, 0.028f),
            Bone.thigh_l => new(0.09f, Thigh + Calf + AnkleHeight - HipHeight, 0),
            Bone.calf_l => new(0, -Thigh, 0),
            Bone.foot_l => new(0, -Calf, 0),
            _ => new(0, BallHeight - AnkleHeight, BallAhead),
        };
        return offset with { X = offset.X * bone.Side() };
    }

    /// <summary>Where a bone is on the body at rest.</summary>
    public static Vector3 RestPosition(this Bone bone) => bone.Offset() + (bone.Parent()?.RestPosition() ?? Vector3.Zero);
}
