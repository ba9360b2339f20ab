namespace Vellis.Engine;

/// <summary>Works out the turn of every bone of the standard body from a <see cref="Stance"/>.</summary>
sealed class Poser
{
    const float NeckShare = 0.4f;
    const float MaxToeBend = 60;

    static readonly Vector3 ChestAtRest = Bone.spine_03.RestPosition();

    readonly Vector3[] places = new Vector3[Rig.BoneCount];
    readonly Quaternion[] turns = new Quaternion[Rig.BoneCount];

    Quaternion Chest => turns[(int)Bone.spine_03];

    public Quaternion LocalTurn(Bone bone) =>
        bone.Parent() is { } parent ? Quaternion.Inverse(turns[(int)parent]) * turns[(int)bone] : turns[(int)bone];

    public void Solve(in Stance stance)
    {
        PoseTrunk(stance);

        // The right hand comes first, since the left may hold on to it.
        PoseArm(stance.Right, 1);
        PoseArm(stance.Left, -1);
        PoseLeg(stance.Right, 1);
        PoseLeg(stance.Left, -1);
    }

    /// <summary>Fills in each way of placing a hand that the stance does not use, so that a change of way is smooth.</summary>
    public void Complete(ref Stance stance)
    {
        Solve(stance);
        Complete(ref stance.Left, -1);
        Complete(ref stance.Right, 1);
    }

    /// <summary>How far the hips must sink for both feet to reach their places.</summary>
    public float Overreach(in Stance stance)
    {
        PoseTrunk(stance);
        return Math.Max(Overreach(stance.Left, -1), Overreach(stance.Right, 1));
    }

    static Vector3 Sided(Vector3 point, int side) => point with { X = point.X * side };

    static Quaternion Angles(Vector3 angles, int side = 1) => Rotations.Euler(new Vector3(angles.X, angles.Y * side, angles.Z * side));

    /// <summary>The turn of a limb bone, which hangs down its own y axis and is hinged on its x axis.</summary>
    static Quaternion Hinged(Vector3 along, Vector3 hinge)
    {
        Vector3 up = -Vector3.Normalize(along);
        Vector3 forward = Vector3.Cross(hinge, up);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(
            hinge.X, hinge.Y, hinge.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, 0, 0, 0, 1));
    }

    static Vector3 AnklePlace(in SideStance leg, int side)
    {
        // The foot rocks on whichever end stays down, so that end does not slip.
        var pivot = leg.Ankle.X > 0 ? new Vector3(0, Rig.BallHeight, Rig.BallAhead) : new Vector3(0, 0, -Rig.HeelBehind);
        return Sided(leg.Foot, side) + Vector3.Transform(pivot, Angles(new Vector3(0, leg.Ankle.Y, 0), side))
            + Vector3.Transform(new Vector3(0, Rig.AnkleHeight, 0) - pivot, Angles(leg.Ankle, side));
    }

    float Overreach(in SideStance leg, int side)
    {
        const float Reach = (Rig.Thigh + Rig.Calf) * 0.997f;
        Vector3 span = PlaceOf(Bone.thigh_l.OnSide(side)) - AnklePlace(leg, side);
        return span.Y - MathF.Sqrt(Math.Max(0, Reach * Reach - span.X * span.X - span.Z * span.Z));
    }

    void Complete(ref SideStance arm, int side)
    {
        Vector3 wrist = places[(int)Bone.hand_l.OnSide(side)];
        if (arm.Pinned > 0 || arm.Holding > 0)
            arm.Hand = Sided(ChestAtRest + Vector3.Transform(wrist - places[(int)Bone.spine_03], Quaternion.Inverse(Chest)), side);
        if (arm.Pinned == 0)
            arm.Reach = Sided(wrist, side);
        if (arm.Holding == 0)
            arm.Hold = Vector3.Transform(wrist - places[(int)Bone.hand_r], Quaternion.Inverse(turns[(int)Bone.hand_r]));
    }

    Vector3 PlaceOf(Bone bone)
    {
        int parent = (int)bone.Parent()!;
        return places[parent] + Vector3.Transform(bone.Offset(), turns[parent]);
    }

    void Set(Bone bone, Quaternion turn)
    {
        places[(int)bone] = PlaceOf(bone);
        turns[(int)bone] = turn;
    }

    void SetLocal(Bone bone, Quaternion turn) => Set(bone, turns[(int)bone.Parent()!] * turn);

    void PoseTrunk(in Stance stance)
    {
        places[0] = Bone.pelvis.Offset() + stance.Hips;
        turns[0] = Angles(stance.Pelvis);
        for (Bone bone = Bone.spine_01; bone <= Bone.spine_03; bone++)
            Set(bone, turns[0] * Angles(stance.Spine * (int)bone / 3));
        Set(Bone.neck_01, Chest * Angles(stance.Head * NeckShare));
        Set(Bone.head, Chest * Angles(stance.Head));
    }

    void PoseArm(in SideStance arm, int side)
    {
        SetLocal(Bone.clavicle_l.OnSide(side), Angles(new Vector3(0, 0, arm.Shrug), side));
        Vector3 carried = places[(int)Bone.spine_03] + Vector3.Transform(Sided(arm.Hand, side) - ChestAtRest, Chest);
        Vector3 wrist = Vector3.Lerp(carried, Sided(arm.Reach, side), arm.Pinned);
        if (side < 0)
            wrist = Vector3.Lerp(wrist, places[(int)Bone.hand_r] + Vector3.Transform(arm.Hold, turns[(int)Bone.hand_r]), arm.Holding);
        PoseLimb(Bone.upperarm_l.OnSide(side), wrist, Vector3.Transform(Sided(arm.Elbow, side), Chest), 1);

        Quaternion carrier = Quaternion.Slerp(Chest, Quaternion.Identity, arm.Pinned);
        if (side < 0)
            carrier = Quaternion.Slerp(carrier, turns[(int)Bone.hand_r], arm.Holding);
        Quaternion loose = turns[(int)Bone.lowerarm_l.OnSide(side)] * Angles(arm.Wrist, side);
        Set(Bone.hand_l.OnSide(side), Quaternion.Slerp(loose, carrier * Angles(arm.Aim, side), arm.Aimed));

        SetLocal(Bone.fingers_l.OnSide(side), Angles(new Vector3(0, 0, -78 * arm.Grip), side));
        SetLocal(Bone.fingertips_l.OnSide(side), Angles(new Vector3(0, 0, -92 * arm.Grip), side));
        SetLocal(Bone.thumb_l.OnSide(side), Angles(new Vector3(14, -20, -36) * arm.Grip, side));
    }

    void PoseLeg(in SideStance leg, int side)
    {
        PoseLimb(Bone.thigh_l.OnSide(side), AnklePlace(leg, side), Sided(leg.Knee, side), -1);
        Set(Bone.foot_l.OnSide(side), Angles(leg.Ankle, side));

        // Toes lie flat while the ball of the foot is on the ground.
        float pressed = Math.Clamp(1 - leg.Foot.Y / 0.05f, 0, 1);
        SetLocal(Bone.toes_l.OnSide(side), Angles(new Vector3(-Math.Clamp(leg.Ankle.X, 0, MaxToeBend) * pressed, 0, 0)));
    }

    /// <summary>Elbows fold one way about the x axis and knees the other: <paramref name="fold"/> is 1 or -1.</summary>
    void PoseLimb(Bone upper, Vector3 end, Vector3 bend, int fold)
    {
        Vector3 root = PlaceOf(upper);
        Vector3 joint = IkMaths.MiddleJoint(root, ref end, (upper + 1).Offset().Length(), (upper + 2).Offset().Length(), bend);
        Vector3 hinge = Vector3.Normalize(Vector3.Cross(end - root, IkMaths.Perpendicular(end - root, bend))) * fold;
        Set(upper, Hinged(joint - root, hinge));
        Set(upper + 1, Hinged(end - joint, hinge));
    }
}
