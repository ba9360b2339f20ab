namespace Vellis.Engine;

/// <summary>
/// The mix, as a stream that a device or a recorder pulls from. A device pulls on its own thread, so sound runs on through
/// slow frames and scene loads; this class is the one place where the two threads meet.
/// </summary>
public sealed class SoundOutput
{
    public const int Rate = 48000;

    const float Ceiling = 0.95f;
    const float Knee = 0.7f;
    const float RecoveryPerSample = 1 / (0.25f * Rate);

    readonly Lock gate = new();
    readonly List<Channel> playing = new(64);
    readonly Stack<Channel> spare = new(64);
    float envelope;

    /// <summary>Fills the frames (left and right) with the next stretch of sound.</summary>
    public void Render(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (int i = playing.Count - 1; i >= 0; i--)
            {
                playing[i].MixInto(frames);
                if (!playing[i].IsFree)
                    continue;
                spare.Push(playing[i]);
                playing.RemoveAt(i);
            }
        }
        Limit(frames);
    }

    internal Channel Open(SoundClip clip, double time, in Steering steering)
    {
        lock (gate)
        {
            Channel channel = spare.TryPop(out Channel? used) ? used : new Channel();
            channel.Open(clip, time);
            channel.Steer(steering);
            playing.Add(channel);
            return channel;
        }
    }

    internal void Steer(Channel channel, in Steering steering)
    {
        lock (gate)
            channel.Steer(steering);
    }

    internal void Release(Channel channel, bool cut)
    {
        lock (gate)
            channel.Release(cut);
    }

    // Turns the whole mix down when it is too loud and lets it back up slowly, so a scream over a gunshot never clips.
    void Limit(Span<Vector2> frames)
    {
        const float Room = Ceiling - Knee;
        foreach (ref Vector2 frame in frames)
        {
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            envelope = Math.Max(Math.Max(peak, Knee), envelope - envelope * RecoveryPerSample);
            if (envelope > Knee)
                frame *= (Knee + Room * MathF.Tanh((envelope - Knee) / Room)) / envelope;
        }
    }
}
