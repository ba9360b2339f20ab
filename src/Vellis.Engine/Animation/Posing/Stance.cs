using System.Runtime.InteropServices;

namespace Vellis.Engine;

/// <summary>One arm and one leg. Both sides are described as if they were the right: x is outwards.</summary>
struct SideStance
{
    /// <summary>The wrist as carried by the chest, and as fixed in the character's space; <see cref="Pinned"/> chooses.</summary>
    public Vector3 Hand, Reach;
    public float Pinned;

    /// <summary>The wrist in the other hand's space, and how far that holds.</summary>
    public Vector3 Hold;
    public float Holding;

    /// <summary>The hand's angles against the forearm, and against what carries it; <see cref="Aimed"/> chooses.</summary>
    public Vector3 Wrist, Aim;
    public float Aimed;

    public Vector3 Elbow;
    public float Grip, Shrug;
    public Vector3 Foot, Ankle, Knee;

    public static SideStance Relaxed => new()
    {
        Hand = new Vector3(0.235f, 0.885f, 0.04f),
        Elbow = new Vector3(0.35f, -0.3f, -1),
        Grip = 0.25f,
        Foot = new Vector3(0.11f, 0, 0),
        Ankle = new Vector3(0, 7, 0),
        Knee = new Vector3(0.12f, 0.15f, 1),
    };
}

/// <summary>A whole-body pose as a posing hand would think of it. It is nothing but numbers, so any two can be mixed.</summary>
struct Stance
{
    public Vector3 Hips, Pelvis, Spine, Head;
    public SideStance Left, Right;

    public static Stance Relaxed => new() { Hips = new Vector3(0, -0.008f, 0), Left = SideStance.Relaxed, Right = SideStance.Relaxed };

    public static Span<float> Numbers(ref Stance stance) => MemoryMarshal.Cast<Stance, float>(new Span<Stance>(ref stance));

    public readonly Stance Mirrored() => new()
    {
        Hips = Hips with { X = -Hips.X },
        Pelvis = MirroredAngles(Pelvis),
        Spine = MirroredAngles(Spine),
        Head = MirroredAngles(Head),
        Left = Right,
        Right = Left,
    };

    public void Add(Stance change, float amount)
    {
        Span<float> own = Numbers(ref this);
        Span<float> other = Numbers(ref change);
        for (int i = 0; i < own.Length; i++)
            own[i] += other[i] * amount;
    }

    static Vector3 MirroredAngles(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
