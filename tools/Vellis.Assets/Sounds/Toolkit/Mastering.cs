namespace Vellis.Assets.Sounds;

/// <summary>The last steps of every sound, which make the library even in level and safe from clipping.</summary>
static class Mastering
{
    const float Ceiling = 0.9f;
    const float Knee = 0.6f;
    const double MostOverdrive = 1.6;

    /// <summary>Returns the channels: one, or left and right.</summary>
    public static Signal[] Master(Signal sound, Level level, bool isWide)
    {
        if (!float.IsFinite(sound.Peak) || sound.Peak == 0)
            throw new InvalidOperationException("The recipe made silence or blew up.");

        RemoveOffset(sound);
        sound.Gain(Math.Min(Math.Pow(10, (int)level / 20.0) / Loudness(sound), MostOverdrive / sound.Peak));
        Signal[] channels = [sound];
        if (isWide)
        {
            Signal side = Side(sound);
            channels = [sound.Copy().Add(side), sound.Add(side, 0, -1)];
        }

        foreach (Signal channel in channels)
            RoundPeaks(channel);
        return channels;
    }

    static void RemoveOffset(Signal sound)
    {
        double sum = 0;
        foreach (float sample in sound.Samples)
            sum += sample;
        foreach (ref float sample in sound.Samples)
            sample -= (float)(sum / sound.Length);
    }

    // Deep bass counts for less, as it does to the ear.
    static double Loudness(Signal sound)
    {
        Span<float> heard = sound.Copy().HighPass(90, 0.5).Samples;
        int window = Signal.Count(0.1);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += heard[i] * heard[i] - (i >= window ? heard[i - window] * heard[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    // A late copy added to one ear and taken from the other spreads the sound, and vanishes again on a single speaker.
    // It wraps round, so loops stay seamless.
    static Signal Side(Signal sound) =>
        new Signal().Add(sound.Copy().Resize(sound.Seconds + 0.05).HighPass(260), 0.017, 0.45).Wrap(sound.Seconds);

    static void RoundPeaks(Signal sound)
    {
        const float Room = Ceiling - Knee;
        foreach (ref float sample in sound.Samples)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + Room * MathF.Tanh((Math.Abs(sample) - Knee) / Room), sample);
        }
    }
}
