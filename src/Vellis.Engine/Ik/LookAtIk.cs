namespace Vellis.Engine;

/// <summary>Turns the spine, head and eyes towards a target. Without a chain of its own it uses the humanoid below it.</summary>
public sealed class LookAtIk : IkSolver
{
    public Transform? Target;

    /// <summary>The point looked at; follows <see cref="Target"/> while there is one.</summary>
    public Vector3 TargetPosition;

    public float Weight = 1;
    public float BodyWeight = 0.3f;
    public float HeadWeight = 1;
    public float EyesWeight = 1;

    /// <summary>How much of a half turn is forbidden to each part: 0 lets it turn right round, 1 holds it still.</summary>
    public float ClampWeight = 0.5f;
    public float ClampWeightHead = 0.5f;
    public float ClampWeightEyes = 0.5f;
    public int ClampSmoothing = 2;

    public Transform[] Spine = [];
    public Transform? Head;
    public Transform[] Eyes = [];

    protected override IkStage Stage => IkStage.Look;

    /// <summary>Gives the solver other bones. Every bone looks along its own forward axis.</summary>
    public void SetChain(Transform[] spine, Transform head, Transform[]? eyes = null)
    {
        Spine = spine;
        Head = head;
        Eyes = eyes ?? [];
    }

    protected override void OnStart()
    {
        if (Head is null && Biped.Detect(Transform) is { } body)
            SetChain([.. body.Spine, body.Neck], body.Head);
    }

    protected override void Apply()
    {
        if (Target.Exists())
            TargetPosition = Target.Position;
        if (Weight < 1e-3f || !Head.Exists())
            return;

        if (Spine.Length > 0)
        {
            Quaternion each = TurnTowards(Head, ClampWeight, BodyWeight / Spine.Length);
            foreach (Transform bone in Spine)
                Bend(bone, each);
        }

        Bend(Head, TurnTowards(Head, ClampWeightHead, HeadWeight));
        foreach (Transform eye in Eyes)
            Bend(eye, TurnTowards(eye, ClampWeightEyes, EyesWeight));
    }

    Quaternion TurnTowards(Transform bone, float clamp, float share)
    {
        float limit = MathF.PI * (1 - Math.Clamp(clamp, 0, 1));
        Quaternion turn = IkMaths.LimitedSwing(bone.Forward, TargetPosition - bone.Position, limit, ClampSmoothing);
        return IkMaths.Share(turn, Math.Clamp(share * Weight, 0, 1));
    }
}
