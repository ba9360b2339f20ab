namespace Vellis.Engine;

/// <summary>
/// Changes to a humanoid's pose, in metres and degrees on the standard body. What is not given stays as it was.
/// Named poses are assets; the keys and sways of a clip are written the same way.
/// </summary>
[AssetFolder("animation/poses")]
public class BodyPose : Asset
{
    /// <summary>A named pose to start from.</summary>
    public BodyPose? Pose;

    /// <summary>Swaps left and right after everything else.</summary>
    public bool Mirror;

    /// <summary>How far the hips are from where they stand.</summary>
    public Vector3? Hips;

    public Vector3? Pelvis;
    public Vector3? Spine;
    public Vector3? Head;
    public SidePose? Both;
    public SidePose? L;
    public SidePose? R;

    internal Stance Over(Stance before)
    {
        Stance stance = Pose?.Over(Stance.Relaxed) ?? before;
        stance.Hips = Hips ?? stance.Hips;
        stance.Pelvis = Pelvis ?? stance.Pelvis;
        stance.Spine = Spine ?? stance.Spine;
        stance.Head = Head ?? stance.Head;
        Both?.Change(ref stance.Left);
        Both?.Change(ref stance.Right);
        L?.Change(ref stance.Left);
        R?.Change(ref stance.Right);
        return Mirror ? stance.Mirrored() : stance;
    }
}

/// <summary>A pose at a moment of a clip.</summary>
public sealed class PoseKey : BodyPose
{
    public float At;
}

/// <summary>A change that swings to and fro over a clip: breath, a tremble, the beat of a dance.</summary>
public sealed class Sway : BodyPose
{
    /// <summary>Swings in one play-through; a whole number, in a clip that loops.</summary>
    public float Cycles = 1;

    /// <summary>Where in its swing it starts, in cycles.</summary>
    public float Phase;

    /// <summary>From 0 for a smooth swing to 1 for the snap and halt of clockwork.</summary>
    public float Snap;

    internal void AddTo(ref Stance stance, float normalizedTime)
    {
        Stance change = Over(default);
        change.Left.Pinned = change.Left.Aimed = change.Left.Holding = 0;
        change.Right.Pinned = change.Right.Aimed = change.Right.Holding = 0;
        float swing = MathF.Sin((normalizedTime * Cycles + Phase) * MathF.Tau);
        stance.Add(change, Math.Clamp(swing * (1 + Snap * 8), -1, 1));
    }
}
