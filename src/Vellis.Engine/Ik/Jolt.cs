namespace Vellis.Engine;

/// <summary>The shape of a blow over time: up to 1 at once, then slowly back to 0.</summary>
sealed class Jolt
{
    const float Peak = 0.15f;

    double began;
    float seconds;

    public float Amount
    {
        get
        {
            float progress = seconds > 0 ? (float)(Clock.PreciseTime - began) / seconds : 1;
            if (progress >= 1)
                return 0;

            return progress < Peak
                ? MathF.Sin(progress / Peak * MathF.PI / 2)
                : 0.5f + 0.5f * MathF.Cos((progress - Peak) / (1 - Peak) * MathF.PI);
        }
    }

    public void Start(float seconds)
    {
        began = Clock.PreciseTime;
        this.seconds = seconds;
    }
}
