namespace Vellis.Assets.Sounds;

/// <summary>Distortion, changes of speed, and the spaces and machines that a sound is heard through.</summary>
public static class Effects
{
    static readonly int[] ReverbDelays = [743, 941, 1153, 1327, 1559, 1801, 2053, 2311];

    /// <summary>Saturates; 1 is warm and 10 is torn.</summary>
    public static Signal Drive(this Signal sound, double amount)
    {
        foreach (ref float sample in sound.Normalize(amount).Samples)
            sample /= MathF.Sqrt(1 + sample * sample);
        return sound.Normalize();
    }

    /// <summary>Holds samples and drops bits, like an old sound chip.</summary>
    public static Signal Crush(this Signal sound, int hold, int bits = 8)
    {
        Span<float> samples = sound.Normalize().Samples;
        float steps = 1 << (bits - 1);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = i % hold == 0 ? MathF.Round(samples[i] * steps) / steps : samples[i - 1];
        return sound;
    }

    /// <summary>Multiplies by a sine, which turns a voice to metal.</summary>
    public static Signal Ring(this Signal sound, double hertz, double share = 1) =>
        sound.Shape(time => 1 - share + share * Math.Sin(Math.Tau * hertz * time));

    /// <summary>A new sound: this one played at another, perhaps changing, speed.</summary>
    public static Signal Speed(this Signal sound, Contour speed)
    {
        var played = new List<float>(sound.Length);
        Span<float> samples = sound.Samples;
        double step = 1;
        for (double at = 0; at < samples.Length - 1; at += step)
        {
            if (played.Count % 32 == 0)
                step = Math.Max(0.02, speed.At(at / samples.Length));
            played.Add(float.Lerp(samples[(int)at], samples[(int)at + 1], (float)(at % 1)));
        }
        var result = new Signal((double)played.Count / Signal.Rate);
        played.CopyTo(result.Samples);
        return result;
    }

    /// <summary>Feeds the sound back on itself: long delays echo, short ones ring like a pipe.</summary>
    public static Signal Echo(this Signal sound, double delay, double feedback)
    {
        int distance = Signal.Count(delay);
        Span<float> samples = sound.Resize(sound.Seconds + delay * Math.Log(0.003) / Math.Log(feedback)).Samples;
        for (int i = distance; i < samples.Length; i++)
            samples[i] += samples[i - distance] * (float)feedback + 1e-18f;
        return sound;
    }

    /// <summary>A small, tired loudspeaker.</summary>
    public static Signal Tinny(this Signal sound) => sound.HighPass(380).Boost(1700, 2, 2).Drive(1.6).LowPass(3600);

    /// <summary>The wow and dullness of stretched tape.</summary>
    public static Signal Worn(this Signal sound, double wow = 0.008) =>
        sound.Speed(Synth.Wobble(Math.Ceiling(sound.Seconds * 0.6), wow)).LowPass(6000);

    /// <summary>The short reflections of a furnished room.</summary>
    public static Signal Room(this Signal sound, double wet = 0.2) => sound.Reverb(0.45, wet, 0.35);

    /// <summary>Eight delay lines that feed each other; the tail falls by 60 dB over the seconds given.</summary>
    public static Signal Reverb(this Signal sound, double seconds, double wet, double size = 1)
    {
        const float Brightness = 0.55f;
        float[][] lines = [.. ReverbDelays.Select(delay => new float[(int)(delay * size) | 1])];
        float[] losses = [.. lines.Select(line => (float)Math.Pow(0.001, line.Length / (seconds * Signal.Rate)))];
        Span<int> heads = stackalloc int[lines.Length];
        Span<float> taps = stackalloc float[lines.Length];
        float share = (float)(wet * 0.5);
        foreach (ref float sample in sound.Resize(sound.Seconds + seconds).Samples)
        {
            float sum = 0;
            float heard = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                taps[n] += (lines[n][heads[n]] * losses[n] - taps[n]) * Brightness;
                sum += taps[n];
                heard = taps[n] - heard;
            }
            float fed = sample + 1e-18f - sum * 2 / lines.Length;
            for (int n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = taps[(n + 3) & 7] + fed;
                if (++heads[n] == lines[n].Length)
                    heads[n] = 0;
            }
            sample += heard * share;
        }
        return sound;
    }
}
