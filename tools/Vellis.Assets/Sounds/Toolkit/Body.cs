using static Vellis.Assets.Sounds.Synth;

namespace Vellis.Assets.Sounds;

/// <summary>One way in which a body vibrates; it falls by 60 dB over its seconds.</summary>
public readonly record struct Partial(double Hertz, double Seconds, double Gain);

/// <summary>A solid thing as a bank of resonators, to be struck, rubbed or shouted through.</summary>
public sealed class Body(params Partial[] partials)
{
    /// <summary>Dense, quickly damped modes.</summary>
    public static Body Wood(double hertz, double ring = 0.12) =>
        Irregular(hertz, ring, count: 16, spacing: 1.27, damping: 0.5, tilt: 0.45);

    /// <summary>A thick bar or casting: few, clear modes.</summary>
    public static Body Metal(double hertz, double ring = 0.5) =>
        Irregular(hertz, ring, count: 10, spacing: 1.4, damping: 0.3, tilt: 0.2);

    /// <summary>Thin plate or ducting: a crowd of modes.</summary>
    public static Body Sheet(double hertz, double ring = 0.7) =>
        Irregular(hertz, ring, count: 34, spacing: 1.13, damping: 0.4, tilt: 0.4);

    public static Body Glass(double hertz, double ring = 0.3) =>
        Irregular(hertz, ring, count: 5, spacing: 1.6, damping: 0.5, tilt: 0.3);

    public static Body Stone(double hertz) => Irregular(hertz, 0.04, count: 18, spacing: 1.2, damping: 0.3, tilt: 0.2);

    /// <summary>The hum, prime, minor third and upper partials of a bell, with twins that beat.</summary>
    public static Body Bell(double hertz, double ring) =>
        Tuned(hertz, ring, (0.5, 0.4), (1, 0.8), (1.004, 0.4), (1.19, 0.6), (1.5, 0.25), (2, 1), (2.007, 0.4), (2.66, 0.4),
            (3.01, 0.4),
            (4.1, 0.25), (5.43, 0.15), (6.8, 0.1));

    /// <summary>Modes at given multiples of a pitch; the higher they lie, the sooner they die.</summary>
    public static Body Tuned(double hertz, double ring, params (double Ratio, double Gain)[] modes) =>
        new([.. modes.Select(mode => new Partial(hertz * mode.Ratio, ring / Math.Pow(mode.Ratio, 0.7), mode.Gain))]);

    /// <summary>One blow. A short contact is a hard hammer, a long one a soft heel.</summary>
    public Signal Strike(double contactMs = 0.3)
    {
        var force = new Signal(Math.Max(2.0 / Signal.Rate, contactMs / 1000));
        for (int i = 0; i < force.Length; i++)
            force.Samples[i] = (float)(Math.Sin(Math.PI * (i + 0.5) / force.Length) * About(1, 0.3));
        return Excite(force);
    }

    /// <summary>The body's answer to any force, at full level.</summary>
    public Signal Excite(Signal force)
    {
        var sound = new Signal(force.Seconds + partials.Max(partial => partial.Seconds));
        Span<float> input = force.Samples;
        Span<float> output = sound.Samples;
        foreach (Partial partial in partials.Where(partial => partial.Hertz < Signal.Rate * 0.46))
        {
            double angle = Math.Tau * partial.Hertz / Signal.Rate;
            double radius = Math.Pow(0.001, 1 / (partial.Seconds * Signal.Rate));
            double feed = 2 * radius * Math.Cos(angle);
            double drag = radius * radius;
            double gain = partial.Gain * Math.Sin(angle);
            double last = 0;
            double before = 0;
            int end = Math.Min(output.Length, input.Length + Signal.Count(partial.Seconds * 1.2));
            for (int i = 0; i < end; i++)
            {
                (last, before) = (feed * last - drag * before + (i < input.Length ? input[i] * gain : 0), last);
                output[i] += (float)last;
            }
        }
        return sound.Normalize();
    }

    static Body Irregular(double hertz, double ring, int count, double spacing, double damping, double tilt)
    {
        var modes = new Partial[count];
        double ratio = 1;
        for (int i = 0; i < count; i++)
        {
            double gain = Rand(0.5, 1) * Pick(-1, 1) / Math.Pow(ratio, tilt);
            modes[i] = new Partial(hertz * ratio, About(ring, 0.25) / Math.Pow(ratio, damping), gain);
            ratio *= 1 + About(spacing - 1, 0.5);
        }
        return new Body(modes);
    }
}
