namespace Vellis.Assets.Sounds;

/// <summary>Two-pole filters whose frequency may move during the sound.</summary>
public static class Filters
{
    const int ControlBlock = 32;

    public static Signal LowPass(this Signal sound, Contour hertz, double q = 0.707) => Filter(sound, hertz, q, 1, 0, 0);

    public static Signal HighPass(this Signal sound, Contour hertz, double q = 0.707) => Filter(sound, hertz, q, 0, 0, 1);

    public static Signal BandPass(this Signal sound, Contour hertz, double q = 1) => Filter(sound, hertz, q, 0, 1, 0);

    /// <summary>Multiplies one band by a gain and leaves the rest alone.</summary>
    public static Signal Boost(this Signal sound, Contour hertz, double q, double gain) =>
        Filter(sound, hertz, q, 1, (float)gain, 1);

    // A state-variable filter, which stays stable however fast its frequency moves.
    static Signal Filter(Signal sound, Contour hertz, double q, float lowShare, float bandShare, float highShare)
    {
        Span<float> samples = sound.Samples;
        float damping = (float)(1 / q);
        float bandState = 0;
        float lowState = 0;
        for (int start = 0; start < samples.Length; start += ControlBlock)
        {
            double cutoff = Math.Clamp(hertz.At((double)start / samples.Length), 5, Signal.Rate * 0.48);
            float g = MathF.Tan((float)(Math.PI * cutoff / Signal.Rate));
            float scale = 1 / (1 + g * (g + damping));
            foreach (ref float sample in samples.Slice(start, Math.Min(ControlBlock, samples.Length - start)))
            {
                // The tiny offset keeps silent tails out of the slow denormal range.
                float high = (sample + 1e-18f - (damping + g) * bandState - lowState) * scale;
                float band = g * high + bandState;
                float low = g * band + lowState;
                bandState = g * high + band;
                lowState = g * band + low;
                sample = lowShare * low + bandShare * damping * band + highShare * high;
            }
        }
        return sound;
    }
}
