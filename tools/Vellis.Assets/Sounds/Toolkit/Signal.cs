namespace Vellis.Assets.Sounds;

/// <summary>A mono sound being worked on. Operations change it in place and return it, so that recipes read as chains.</summary>
public sealed class Signal(double seconds = 0)
{
    public const int Rate = 32000;

    float[] buffer = new float[Count(seconds)];

    public int Length { get; private set; } = Count(seconds);
    public Span<float> Samples => buffer.AsSpan(0, Length);
    public double Seconds => (double)Length / Rate;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in Samples)
                peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public Signal Copy() => new Signal().Add(this);

    /// <summary>Cuts the sound, or pads it with silence.</summary>
    public Signal Resize(double seconds) => SetLength(Count(seconds));

    /// <summary>Mixes another sound in, growing as needed.</summary>
    public Signal Add(Signal other, double at = 0, double gain = 1)
    {
        int start = Math.Max(0, Count(at));
        SetLength(Math.Max(Length, start + other.Length));
        Span<float> from = other.Samples;
        Span<float> to = Samples[start..];
        float scale = (float)gain;
        for (int i = 0; i < from.Length; i++)
            to[i] += from[i] * scale;
        return this;
    }

    /// <summary>Mixes another sound in at a given peak, whatever level it was made at.</summary>
    public Signal Layer(Signal other, double at = 0, double peak = 1) => Add(other, at, peak / Math.Max(other.Peak, 1e-9));

    public Signal Normalize(double peak = 1) => Gain(peak / Math.Max(Peak, 1e-9));

    public Signal Gain(Contour gain) => Shape(time => gain.At(time / Seconds));

    /// <summary>Multiplies by a function of the time in seconds. It is sampled four times a millisecond.</summary>
    public Signal Shape(Func<double, double> gain)
    {
        const int Block = 8;
        Span<float> samples = Samples;
        float level = (float)gain(0);
        for (int start = 0; start < samples.Length; start += Block)
        {
            float step = ((float)gain((double)(start + Block) / Rate) - level) / Block;
            for (int i = start; i < Math.Min(start + Block, samples.Length); i++)
            {
                samples[i] *= level;
                level += step;
            }
        }
        return this;
    }

    /// <summary>The envelope of something struck: a quick rise, then a fall of 50 dB over the sound's length.</summary>
    public Signal Decay(double attack = 0.001) =>
        Shape(time => Math.Min(1, time / attack) * Math.Exp(-5.8 * time / Seconds)).Fade(0, Seconds / 10);

    public Signal Fade(double rise, double fall) =>
        Shape(time => Math.Clamp(Math.Min(time / Math.Max(rise, 1e-5), (Seconds - time) / Math.Max(fall, 1e-5)), 0, 1));

    public Signal Tremolo(double hertz, double depth) =>
        Shape(time => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hertz * time)));

    public Signal Reverse()
    {
        Samples.Reverse();
        return this;
    }

    /// <summary>Makes steady sound seamless by fading its end into its start; it gets shorter by the overlap.</summary>
    public Signal CrossLoop(double overlap)
    {
        int count = Count(overlap);
        int length = Length - count;
        for (int i = 0; i < count; i++)
        {
            float share = (float)i / count;
            buffer[i] = buffer[i] * MathF.Sqrt(share) + buffer[length + i] * MathF.Sqrt(1 - share);
        }
        return SetLength(length);
    }

    /// <summary>Makes rhythmic sound seamless: whatever rings on past the period is folded back onto the start.</summary>
    public Signal Wrap(double period)
    {
        int length = Count(period);
        for (int i = length; i < Length; i++)
            buffer[i % length] += buffer[i];
        return SetLength(length);
    }

    /// <summary>Drops the inaudible end.</summary>
    public Signal Trim()
    {
        float floor = Peak * 0.002f;
        int length = Length;
        while (length > 1 && Math.Abs(buffer[length - 1]) < floor)
            length--;
        return SetLength(length);
    }

    Signal SetLength(int length)
    {
        if (length > buffer.Length)
            Array.Resize(ref buffer, Math.Max(length, buffer.Length * 3 / 2));
        else if (length < Length)
            buffer.AsSpan(length, Length - length).Clear();
        Length = length;
        return this;
    }
}
