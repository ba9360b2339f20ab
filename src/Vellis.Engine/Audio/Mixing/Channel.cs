namespace Vellis.Engine;

/// <summary>What the world wants of a channel this frame.</summary>
readonly record struct Steering(short[]? Samples, float Left, float Right, float Pitch, float Cutoff, bool Loops, bool IsHeld);

/// <summary>One clip on its way to the speakers: resampled, filtered and panned. It keeps the device's time, not the world's.</summary>
sealed class Channel
{
    // Changes of level are spread over a few milliseconds, or each frame's step would be heard as a click.
    const float GlidePerSample = 1 / (0.006f * SoundOutput.Rate);
    const float Silence = 1e-4f;

    SoundClip clip = null!;
    Steering steering;
    double position;
    Vector2 gain;
    Vector2 bandState;
    Vector2 lowState;
    bool isNew;
    bool isReleased;

    public bool IsFree => isReleased && (HasRunOut || IsSilent);

    bool HasRunOut => !steering.Loops && position >= clip.Frames;

    bool IsSilent => steering.Samples == null || Math.Max(steering.Left + steering.Right, gain.X + gain.Y) < Silence;

    public void Open(SoundClip clip, double time)
    {
        this.clip = clip;
        position = time * clip.Rate;
        steering = default;
        gain = bandState = lowState = default;
        isNew = true;
        isReleased = false;
    }

    public void Steer(in Steering wanted)
    {
        steering = wanted with { Samples = wanted.Samples ?? steering.Samples };

        // A clip played from its start keeps its attack; one joined in the middle glides in.
        if (isNew && position == 0)
            gain = new Vector2(wanted.Left, wanted.Right);
        isNew = false;
    }

    /// <summary>The world is done with it. Unless it is cut, it plays whatever little the device has left of it.</summary>
    public void Release(bool cut)
    {
        isReleased = true;
        steering = cut ? steering with { Left = 0, Right = 0 } : steering with { Loops = false };
    }

    public void MixInto(Span<Vector2> output)
    {
        double step = (double)steering.Pitch * clip.Rate / SoundOutput.Rate;
        int frames = clip.Frames;
        if (IsSilent)
        {
            position += steering.IsHeld ? 0 : step * output.Length;
            return;
        }

        var wanted = new Vector2(steering.Left, steering.Right);
        bool isFiltered = steering.Cutoff < LowPass.Open;
        float g = MathF.Tan(MathF.PI * Math.Clamp(steering.Cutoff, 10, SoundOutput.Rate * 0.45f) / SoundOutput.Rate);
        foreach (ref Vector2 frame in output)
        {
            if (position >= frames)
            {
                if (!steering.Loops)
                    return;
                position %= frames;
            }

            Vector2 sample = Sample((int)position, (float)(position - (int)position));
            gain += (wanted - gain) * GlidePerSample;
            frame += (isFiltered ? Filter(sample, g) : sample) * gain;
            position += step;
        }
    }

    // A cubic through four neighbours: straight lines would add a hiss of false overtones to every bell and music box.
    Vector2 Sample(int index, float share)
    {
        Vector2 a = Frame(index - 1);
        Vector2 b = Frame(index);
        Vector2 c = Frame(index + 1);
        Vector2 d = Frame(index + 2);
        Vector2 slope = c - a + share * (2 * a - 5 * b + 4 * c - d + share * (3 * (b - c) + d - a));
        return (b + 0.5f * share * slope) / 32768f;
    }

    Vector2 Frame(int index)
    {
        if ((uint)index >= (uint)clip.Frames)
        {
            if (!steering.Loops)
                return default;
            index = (index + clip.Frames) % clip.Frames;
        }
        int first = index * clip.Channels;
        return new Vector2(steering.Samples![first], steering.Samples[first + clip.Channels - 1]);
    }

    Vector2 Filter(Vector2 sample, float g)
    {
        const float Damping = 1.414f;
        Vector2 high = (sample + new Vector2(1e-18f) - (Damping + g) * bandState - lowState) / (1 + g * (g + Damping));
        Vector2 band = g * high + bandState;
        Vector2 low = g * band + lowState;
        bandState = g * high + band;
        lowState = g * band + low;
        return low;
    }
}
