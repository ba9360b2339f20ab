namespace Vellis.Engine;

/// <summary>
/// Steps laid over a clip's pose. A foot on the ground moves back exactly as fast as the clip travels, so it cannot slide.
/// Every gait is in the middle of the left foot's stand at the start, which lets gaits of any speed be blended.
/// </summary>
public sealed class Gait
{
    /// <summary>The share of the cycle for which a foot is down: above a half for a walk, below for a run.</summary>
    public float Stand = 0.6f;

    public float Lift = 0.07f;

    /// <summary>Metres that the hips rise over the standing foot; negative for a run, which sinks onto it.</summary>
    public float Bob = 0.02f;

    /// <summary>Metres that the hips shift over the standing foot.</summary>
    public float Shift = 0.018f;

    /// <summary>Degrees that the hips turn with the legs, and the shoulders against them.</summary>
    public float Twist = 5;

    /// <summary>How far a hand goes when its arm swings forwards.</summary>
    public Vector3 ArmSwing = new(0, 0.015f, 0.14f);

    /// <summary>Degrees that the toes are up as the foot lands, and the heel as it leaves.</summary>
    public float HeelStrike = 14;
    public float PushOff = 38;

    /// <summary>Degrees that the body is turned to the right in one cycle by whatever steers it.</summary>
    public float Turn;

    /// <summary>From 0 to 1: how badly the left leg drags.</summary>
    public float Limp;

    /// <summary>Above 0, the hands walk too, each with the opposite foot, and lift this far.</summary>
    public float HandLift;

    /// <summary>The feet are dragged along and take no steps.</summary>
    public bool FeetDrag;

    /// <summary>The normalised times at which the feet land.</summary>
    internal IEnumerable<float> Landings => [0.5f - Stand / 2, 1 - Stand / 2];

    internal void AddTo(ref Stance stance, float time, Vector3 travel)
    {
        float angle = time * MathF.Tau;
        float overLeft = MathF.Cos(angle);
        float rightAhead = MathF.Sin(angle);
        stance.Hips += new Vector3(-Shift * overLeft, Bob * MathF.Cos(2 * angle) - Limp * 0.025f * overLeft, 0);
        stance.Pelvis += new Vector3(0, -Twist * rightAhead, -Shift * 100 * overLeft);
        stance.Spine += new Vector3(Limp * 4 * overLeft, 2 * Twist * rightAhead, (Shift * 130 + Limp * 7) * overLeft);
        stance.Head.Y -= Twist * rightAhead;

        Step(ref stance.Left, -1, time, travel, 1 - Limp * 0.8f);
        Step(ref stance.Right, 1, time + 0.5f, travel, 1);
        Swing(ref stance.Left, -1, time + 0.5f, travel);
        Swing(ref stance.Right, 1, time, travel);
    }

    static float Ease(float progress)
    {
        progress = Math.Clamp(progress, 0, 1);
        return progress * progress * (3 - 2 * progress);
    }

    void Step(ref SideStance leg, int side, float time, Vector3 travel, float vigour)
    {
        if (FeetDrag)
            return;

        (float ahead, float stood, float swung) = PathAt(time);
        float turn = Turn * ahead * side;
        leg.Foot = Vector3.Transform(leg.Foot, Rotations.Euler(new Vector3(0, turn, 0)));
        leg.Foot += travel with { X = travel.X * side } * ahead;
        leg.Foot.Y += Lift * vigour * MathF.Sin(MathF.PI * MathF.Pow(swung, 0.75f));
        leg.Knee = Vector3.Transform(leg.Knee, Rotations.Euler(new Vector3(0, turn, 0)));
        leg.Ankle.Y += turn;
        leg.Ankle.X += swung > 0
            ? float.Lerp(PushOff, -HeelStrike * vigour, Ease(swung * 1.15f - 0.1f))
            : PushOff * MathF.Pow(Math.Max(0, stood * 2 - 1), 2) - HeelStrike * vigour * (1 - Ease(stood * 4));
    }

    void Swing(ref SideStance arm, int side, float time, Vector3 travel)
    {
        float forwards = -MathF.Sin(time * MathF.Tau);
        arm.Hand += ArmSwing with { Y = 0 } * forwards + Vector3.UnitY * ArmSwing.Y * (forwards + forwards * forwards);
        if (HandLift <= 0)
            return;

        (float ahead, _, float swung) = PathAt(time);
        arm.Reach += travel with { X = travel.X * side } * ahead + Vector3.UnitY * HandLift * MathF.Sin(MathF.PI * swung);
    }

    /// <summary>How far ahead of its place a foot is, in cycles of travel, and how much of its stand or swing is done.</summary>
    (float Ahead, float Stood, float Swung) PathAt(float time)
    {
        float phase = time + Stand / 2;
        phase -= MathF.Floor(phase);
        if (phase <= Stand)
            return (Stand / 2 - phase, phase / Stand, 0);

        // Against the ground, the foot eases from one footprint to the next; a runner's trails less than that would make it.
        float swung = (phase - Stand) / (1 - Stand);
        float overGround = float.Lerp(swung, Ease(swung), Math.Min(1, Stand * 1.8f));
        return (overGround - phase + Stand / 2, 1, swung);
    }
}
