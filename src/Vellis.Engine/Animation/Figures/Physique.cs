namespace Vellis.Engine;

/// <summary>How a body differs from the standard one. All but the height and the angles are multipliers.</summary>
public sealed class Physique
{
    /// <summary>Metres, standing straight.</summary>
    public float Height = Rig.Height;

    public float Legs = 1;
    public float Arms = 1;
    public float Neck = 1;
    public float Head = 1;
    public float Hands = 1;

    /// <summary>The length of the fingers, on top of the size of the hands.</summary>
    public float Fingers = 1;

    public float Shoulders = 1;
    public float Chest = 1;
    public float Waist = 1;
    public float Belly = 1;
    public float Hips = 1;

    /// <summary>The thickness of arms, legs and neck.</summary>
    public float Limbs = 1;

    /// <summary>Degrees that the back is bent. It is built into the bones' places, so every clip stoops with it.</summary>
    public float Stoop;

    /// <summary>Degrees that the arms stand off a wide body.</summary>
    public float Splay;

    internal float Scale => Height / (Rig.Height + Rig.HipHeight * (Legs - 1) + 0.085f * (Neck - 1) + 0.195f * (Head - 1));

    /// <summary>Carries a point near a bone of the standard body to its place on this one.</summary>
    internal Vector3 Reshape(Vector3 point, Bone bone) => Place(bone) + Stretch(point - bone.RestPosition(), bone);

    /// <summary>Where a bone is on this body at rest.</summary>
    internal Vector3 Place(Bone bone) =>
        bone.Parent() is { } parent ? Place(parent) + Stretch(bone.Offset(), parent) : bone.Offset() * Legs * Scale;

    internal Vector3 Stretch(Vector3 offset, Bone bone) => Vector3.Transform(offset * Proportions(bone) * Scale, Lean(bone));

    internal Vector3 Proportions(Bone bone) => bone.LeftTwin() switch
    {
        Bone.pelvis => new(Hips, Legs, (Hips + Belly) / 2),
        Bone.spine_01 => new(Waist, 1, Belly),
        Bone.spine_02 => new((Waist + Shoulders) / 2, 1, (Belly + Chest) / 2),
        Bone.spine_03 or Bone.clavicle_l => new(Shoulders, 1, Chest),
        Bone.neck_01 => new(Limbs, Neck, Limbs),
        Bone.head => new(Head),
        Bone.upperarm_l or Bone.lowerarm_l => new(Limbs, Arms, Limbs),
        Bone.thigh_l or Bone.calf_l => new(Limbs, Legs, Limbs),
        Bone.foot_l or Bone.toes_l => new((Limbs + 1) / 2, Legs, Legs),
        Bone.hand_l => new(Hands),
        _ => new(Hands, Hands * Fingers, Hands),
    };

    Quaternion Lean(Bone bone) => Rotations.Euler(bone.LeftTwin() switch
    {
        Bone.spine_02 => new Vector3(Stoop * 0.35f, 0, 0),
        Bone.spine_03 or Bone.clavicle_l => new Vector3(Stoop, 0, 0),
        Bone.neck_01 => new Vector3(Stoop * 1.6f, 0, 0),
        Bone.upperarm_l => new Vector3(0, 0, Splay * bone.Side()),
        _ => Vector3.Zero,
    });
}
