namespace Vellis.Engine;

/// <summary>The short dip of the head as the knees take a landing.</summary>
public sealed class LandingBob
{
    float startTime = float.NegativeInfinity;

    public float Duration = 0.35f;

    public float Depth = 0.1f;

    /// <summary>How far below its place the head is now.</summary>
    public float Offset
    {
        get
        {
            var progress = (Clock.Time - startTime) / Duration;

            // The root makes the drop quick and the recovery slow.
            return progress is >= 0 and < 1 ? Depth * MathF.Sin(MathF.Sqrt(progress) * MathF.PI) : 0;
        }
    }

    public void Start() => startTime = Clock.Time;
}
