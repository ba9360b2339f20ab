namespace Humanoid;

/// <summary>
/// The bones that every character has, named as the skeleton's objects are. Events carry the numbers: keep the order.
/// </summary>
public enum BoneName
{
    pelvis,
    spine_01,
    spine_02,
    spine_03,
    clavicle_l,
    upperarm_r,
    lowerarm_r,
    hand_r,
    clavicle_r,
    upperarm_l,
    lowerarm_l,
    hand_l,
    neck_01,
    head,
    thigh_l,
    calf_l,
    foot_l,
    thigh_r,
    calf_r,
    foot_r,
}
