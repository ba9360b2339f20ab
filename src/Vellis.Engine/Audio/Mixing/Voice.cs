namespace Vellis.Engine;

/// <summary>One play of a clip as the world sees it. Its time comes from the clock alone, whether or not anyone listens.</summary>
sealed class Voice
{
    Channel? channel;
    SoundOutput? output;

    public SoundSource Source = null!;
    public SoundClip Clip = null!;
    public double Time;
    public float Delay;
    public float Volume;
    public bool IsOneShot;
    public bool IsPaused;

    bool Loops => Source.Loop && !IsOneShot;
    bool IsHeld => IsPaused || (SoundListener.Paused && Source.Group != SoundGroup.Interface);
    float Pitch => Math.Max(0, Source.Pitch);

    /// <summary>Returns false once the clip has run out.</summary>
    public bool Advance(float seconds)
    {
        if (IsHeld)
            return true;
        if (Delay > 0)
        {
            Delay -= seconds;
            return true;
        }

        Time += seconds * Pitch;
        if (Loops)
            Time %= Clip.Length;
        return Time < Clip.Length;
    }

    /// <summary>Whether it has waited out its delay, and so reaches the ears.</summary>
    public bool IsSounding => Delay <= 0;

    /// <summary>How much of it reaches the left ear and the right just now.</summary>
    public Vector2 Gains => IsHeld ? default : Source.EarGains() * Volume;

    public void SendTo(SoundOutput target)
    {
        if (!IsSounding)
            return;

        Vector2 gains = Gains;

        // Samples are read from disk only when they could first be heard.
        short[]? samples = gains == default ? null : Clip.Samples;
        var steering = new Steering(samples, gains.X, gains.Y, Pitch, Source.Cutoff(), Loops, IsHeld);
        if (channel != null)
        {
            target.Steer(channel, steering);
            return;
        }

        output = target;
        channel = target.Open(Clip, Time, steering);
    }

    public void Disconnect(bool cut)
    {
        if (channel != null)
            output!.Release(channel, cut);
        channel = null;
    }
}
