namespace Vellis.Engine;

/// <summary>Bends a chain of bones until something that it carries, such as a muzzle, points at a target.</summary>
public sealed class AimIk : IkSolver
{
    /// <summary>The thing to point, carried by the last bone.</summary>
    public Transform? AimTransform;
    public Vector3 Axis = Vector3.UnitZ;
    public Transform? Target;

    /// <summary>The point aimed at; follows <see cref="Target"/> while there is one.</summary>
    public Vector3 TargetPosition;

    public float Weight = 1;
    public int Iterations = 4;

    /// <summary>The chain from its root outwards; when empty, the spine and right arm of the humanoid below.</summary>
    public Transform[] Bones = [];

    /// <summary>How readily each bone of the chain turns, from 0 to 1.</summary>
    public float[] BoneWeights = [];

    protected override IkStage Stage => IkStage.Aim;

    /// <summary>Gives the solver other bones, keeping the weights of the places that both chains have.</summary>
    public void SetChain(Transform[] bones)
    {
        Bones = bones;
        int known = BoneWeights.Length;
        Array.Resize(ref BoneWeights, bones.Length);
        for (int i = known; i < bones.Length; i++)
            BoneWeights[i] = 1;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        bool detect = Bones.Length == 0;
        SetChain(detect && Biped.Detect(Transform) is { } body
            ? [.. body.Spine, body.RightArm.Upper, body.RightArm.Lower, body.RightHand]
            : Bones);
    }

    protected override void Apply()
    {
        if (Target.Exists())
            TargetPosition = Target.Position;
        if (Weight < 1e-3f || !AimTransform.Exists())
            return;

        // A part weight aims at a point part of the way round, so that more iterations do not make it stronger.
        Vector3 origin = AimTransform.Position;
        Vector3 toTarget = TargetPosition - origin;
        Quaternion shortfall = IkMaths.Share(IkMaths.Swing(toTarget, AimTransform.ToWorldDirection(Axis)), 1 - Math.Min(Weight, 1));
        Vector3 goal = origin + Vector3.Transform(toTarget, shortfall);

        for (int pass = 0; pass < Iterations; pass++)
        {
            for (int i = 0; i < Bones.Length; i++)
            {
                Quaternion turn = IkMaths.Swing(AimTransform.ToWorldDirection(Axis), goal - AimTransform.Position);
                Bend(Bones[i], IkMaths.Share(turn, BoneWeights[i] / (Bones.Length - i)));
            }
        }
    }
}
