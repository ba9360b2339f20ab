namespace Vellis.Engine;

/// <summary>How one clip of a <see cref="ClipPlayer"/> is playing.</summary>
public sealed class ClipState(string name, AnimationClip clip)
{
    float goal;
    float fadeRate;

    public string Name => name;
    public AnimationClip Clip => clip;
    public float Speed { get; set; } = 1;
    public float Time { get; set; }
    public float Weight { get; private set; }

    /// <summary>False once the clip has faded out, or has ended and holds its last pose.</summary>
    public bool IsPlaying => Weight != goal || (Weight > 0 && (clip.Loop || Time < clip.Length));

    internal void FadeTo(float weight, float seconds)
    {
        if (weight > 0 && !IsPlaying)
            Time = 0;
        goal = weight;
        if (seconds > 0)
            fadeRate = MathF.Abs(goal - Weight) / seconds;
        else
            Weight = goal;
    }

    internal void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        Time += seconds * Speed;
        float step = fadeRate * seconds;
        Weight = MathF.Abs(goal - Weight) <= step ? goal : Weight + MathF.CopySign(step, goal - Weight);
    }
}
