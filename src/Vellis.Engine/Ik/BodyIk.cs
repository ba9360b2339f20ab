namespace Vellis.Engine;

/// <summary>Places a humanoid's hands, feet and chest. Parts that nothing pulls keep their animation.</summary>
public sealed class BodyIk : IkSolver
{
    public Effector Body = new();
    public Effector LeftHand = new();
    public Effector RightHand = new();
    public Effector LeftFoot = new();
    public Effector RightFoot = new();

    Biped? references;

    /// <summary>Raised at the start of every solve, before the bones are read: the last moment to add offsets.</summary>
    public event Action? BeforeRead;

    /// <summary>The bones moved; the humanoid at or below this object until another is given.</summary>
    [Runtime]
    public Biped References
    {
        get => references ??= Biped.Detect(Transform) ?? throw new InvalidOperationException($"{SceneObject.Name} has no humanoid.");
        set => references = value;
    }

    protected override IkStage Stage => IkStage.Limbs;

    public Effector GetEffector(EffectorType type) => type switch
    {
        EffectorType.LeftHand => LeftHand,
        EffectorType.RightHand => RightHand,
        EffectorType.LeftFoot => LeftFoot,
        EffectorType.RightFoot => RightFoot,
        _ => Body,
    };

    protected override void Apply()
    {
        BeforeRead?.Invoke();
        Biped bones = References;
        Lean(bones.Spine, bones.Neck);
        Reach(bones.LeftArm, LeftHand, -Vector3.UnitZ);
        Reach(bones.RightArm, RightHand, -Vector3.UnitZ);
        Reach(bones.LeftLeg, LeftFoot, Vector3.UnitZ);
        Reach(bones.RightLeg, RightFoot, Vector3.UnitZ);
    }

    void Lean(Transform[] spine, Transform neck)
    {
        if (!Body.IsPulling)
            return;

        Vector3 goal = Body.TakeGoal(neck.Position);
        for (int i = 0; i < spine.Length; i++)
        {
            Vector3 joint = spine[i].Position;
            Bend(spine[i], IkMaths.Share(IkMaths.Swing(neck.Position - joint, goal - joint), 1f / (spine.Length - i)));
        }
    }

    void Reach(Limb limb, Effector effector, Vector3 jointSide)
    {
        if (!effector.IsPulling)
            return;

        Vector3 root = limb.Upper.Position;
        Vector3 middle = limb.Lower.Position;
        Vector3 end = limb.End.Position;
        Vector3 goal = effector.TakeGoal(end);
        Quaternion facing = Quaternion.Slerp(limb.End.Rotation, effector.Rotation, Math.Clamp(effector.RotationWeight, 0, 1));
        float upper = Vector3.Distance(root, middle);
        float lower = Vector3.Distance(middle, end);

        // A severed limb has shrunk to nothing and cannot reach.
        if (lower < 0.01f)
            return;

        // The joint keeps to the side that the animation bends it to; a straight limb has none, so anatomy decides.
        Vector3 side = middle - Vector3.Lerp(root, end, upper / (upper + lower)) + limb.Upper.ToWorldDirection(jointSide) * 0.01f;
        side = Vector3.Transform(side, IkMaths.Swing(end - root, goal - root));
        Vector3 joint = IkMaths.MiddleJoint(root, ref goal, upper, lower, side);

        Bend(limb.Upper, IkMaths.Swing(middle - root, joint - root));
        Bend(limb.Lower, IkMaths.Swing(limb.End.Position - joint, goal - joint));
        Bend(limb.End, facing * Quaternion.Inverse(limb.End.Rotation));
    }
}
