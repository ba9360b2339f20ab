namespace Vellis.Assets.Sounds;

/// <summary>The shapes of an oscillator.</summary>
public enum Wave { Sine, Triangle, Saw, Square, Pulse }

/// <summary>The raw sources that recipes start from: chance, contours, noises and oscillators.</summary>
public static class Synth
{
    const int ControlBlock = 16;

    [ThreadStatic]
    static Random? dice;

    static Random Dice => dice ??= new Random(0);

    /// <summary>Seeds this thread's chance from a name, so that a sound is the same in every build.</summary>
    public static void Seed(string name) => dice = new Random(name.Aggregate(17, (hash, letter) => hash * 31 + letter));

    public static double Rand(double min, double max) => min + (max - min) * Dice.NextDouble();

    /// <summary>A value give or take a share of itself.</summary>
    public static double About(double value, double spread = 0.1) => value * Rand(1 - spread, 1 + spread);

    public static T Pick<T>(params T[] choices) => choices[Dice.Next(choices.Length)];

    /// <summary>Straight lines through evenly spaced values.</summary>
    public static Contour Line(params double[] values) => Through(values, share => share);

    /// <summary>A smooth curve through evenly spaced values.</summary>
    public static Contour Arc(params double[] values) => Through(values, share => share * share * (3 - 2 * share));

    /// <summary>A drift through a number of random values.</summary>
    public static Contour Wander(double min, double max, double turns) =>
        Arc([.. Enumerable.Range(0, (int)turns + 2).Select(_ => Rand(min, max))]);

    /// <summary>A fast fall (or rise) that settles, as a drum skin's pitch does.</summary>
    public static Contour Settle(double from, double to, double speed = 8) =>
        new(position => to + (from - to) * Math.Exp(-speed * position));

    /// <summary>Swings around 1 a number of times.</summary>
    public static Contour Wobble(double cycles, double depth) =>
        new(position => 1 + depth * Math.Sin(Math.Tau * cycles * position));

    public static Signal Noise(double seconds)
    {
        var noise = new Signal(seconds);
        uint state = (uint)Dice.Next(1, int.MaxValue);
        foreach (ref float sample in noise.Samples)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            sample = (int)state / (float)int.MaxValue;
        }
        return noise;
    }

    /// <summary>Noise around one frequency, at full level.</summary>
    public static Signal Hiss(double seconds, Contour hertz, double q = 1) => Noise(seconds).BandPass(hertz, q).Normalize();

    /// <summary>Noise below one frequency, at full level.</summary>
    public static Signal Rumble(double seconds, Contour hertz) => Noise(seconds).LowPass(hertz).HighPass(30).Normalize();

    /// <summary>Random clicks, mostly small and a few large: grit, paper, fire, sparks.</summary>
    public static Signal Crackle(double seconds, Contour perSecond)
    {
        var crackle = new Signal(seconds);
        Span<float> samples = crackle.Samples;
        for (int start = 0; start + ControlBlock <= samples.Length; start += ControlBlock)
        {
            if (Dice.NextDouble() < perSecond.At((double)start / samples.Length) * ControlBlock / Signal.Rate)
                samples[start + Dice.Next(ControlBlock)] = (float)Math.Pow(Rand(-1, 1), 3);
        }
        return crackle;
    }

    /// <summary>The pulses of two surfaces that stick and slip. Through a body they creak; fast and even, they are an engine.</summary>
    public static Signal Pulses(double seconds, Contour perSecond, double jitter = 0.1)
    {
        var pulses = new Signal(seconds);
        Span<float> samples = pulses.Samples;
        for (double at = 0; at < samples.Length - 1; at += About(Signal.Rate / perSecond.At(at / samples.Length), jitter))
        {
            // Shared between two samples, or fast trains would pick up the sample rate's own roughness.
            double force = About(1, Math.Min(0.9, jitter * 4));
            samples[(int)at] += (float)(force * (1 - at % 1));
            samples[(int)at + 1] += (float)(force * (at % 1));
        }
        return pulses;
    }

    public static Signal Tone(double seconds, Contour hertz, Wave wave = Wave.Sine)
    {
        var tone = new Signal(seconds);
        Span<float> samples = tone.Samples;
        float phase = 0;
        float step = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlBlock == 0)
                step = (float)Math.Min(0.49, hertz.At((double)i / samples.Length) / Signal.Rate);
            samples[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => 4 * Math.Abs((phase + 0.75f) % 1 - 0.5f) - 1,
                Wave.Saw => Ramp(phase, step),
                _ => Ramp(phase, step) - Ramp((phase + (wave == Wave.Square ? 0.5f : 0.25f)) % 1, step),
            };
            phase += step;
            if (phase >= 1)
                phase -= 1;
        }
        return tone;
    }

    /// <summary>A number of sounds at random times and levels within a span of seconds.</summary>
    public static Signal Scatter(int count, double seconds, Func<Signal> make)
    {
        var sound = new Signal(seconds);
        for (int i = 0; i < count; i++)
            sound.Layer(make(), Rand(0, seconds), Rand(0.25, 1));
        return sound;
    }

    /// <summary>A number of sounds at even intervals.</summary>
    public static Signal Repeat(int count, double interval, Func<int, Signal> make)
    {
        var sound = new Signal();
        for (int i = 0; i < count; i++)
            sound.Add(make(i), i * interval);
        return sound;
    }

    // A saw whose jump is rounded over two samples, which keeps high notes from aliasing.
    static float Ramp(float phase, float step)
    {
        float value = 2 * phase - 1;
        if (phase < step)
            return value + (1 - phase / step) * (1 - phase / step);
        if (phase > 1 - step)
            return value - (1 + (phase - 1) / step) * (1 + (phase - 1) / step);
        return value;
    }

    static Contour Through(double[] values, Func<double, double> ease) => new(position =>
    {
        double place = Math.Clamp(position, 0, 1) * (values.Length - 1);
        int index = (int)place;
        return double.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], ease(place - index));
    });
}
