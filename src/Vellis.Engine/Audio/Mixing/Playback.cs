namespace Vellis.Engine;

/// <summary>One sound as it reaches the ears: its gains on the left and the right, and the cutoff above which it is muffled.</summary>
public readonly record struct HeardSound(SoundSource Source, SoundClip Clip, float Left, float Right, float Cutoff)
{
    /// <summary>The gain of the two ears together, 1 for a sound heard whole.</summary>
    public float Loudness => MathF.Sqrt((Left * Left + Right * Right) / 2);

    /// <summary>From -1, all on the left, to 1, all on the right.</summary>
    public float Balance => Left + Right <= 0 ? 0 : (Right * Right - Left * Left) / (Right * Right + Left * Left);
}

/// <summary>Everything that is playing. Sound keeps real time: it goes on while the game's clock is stopped.</summary>
public static class Playback
{
    static readonly List<Voice> voices = new(64);
    static readonly Stack<Voice> spare = new(64);

    static Playback()
    {
        Simulation.Resetting += StartAfresh;
        Scenes.Unloaded += _ =>
        {
            // Only the kept objects are left: a chapter quit while muted must not leave the menu silent.
            if (Scenes.All.Count == 1)
                StartAfresh();
        };
    }

    /// <summary>Raised after each frame's sound has been handed to the output, with the frame's length in seconds.</summary>
    public static event Action<float>? Stepped;

    /// <summary>Where the mix goes. With none, clips still take their time, but nothing is loaded or mixed.</summary>
    public static SoundOutput? Output
    {
        get;
        set
        {
            foreach (Voice voice in voices)
                voice.Disconnect(cut: true);
            field = value;
        }
    }

    /// <summary>
    /// Fills the list with every sound that reaches the listener now, at the levels and cutoffs that the output is sent: what a
    /// player with a sound device hears, whether or not there is one.
    /// </summary>
    public static void Listen(List<HeardSound> heard)
    {
        heard.Clear();
        foreach (Voice voice in voices)
        {
            if (!voice.IsSounding || !voice.Source.CanPlay)
                continue;
            Vector2 gains = voice.Gains;
            if (gains != default)
                heard.Add(new HeardSound(voice.Source, voice.Clip, gains.X, gains.Y, voice.Source.Cutoff()));
        }
    }

    internal static void Step()
    {
        Mixer.Main.Step(Clock.RealDelta);
        if (Output is { } output)
        {
            foreach (Voice voice in voices)
                voice.SendTo(output);
        }
        Stepped?.Invoke(Clock.RealDelta);

        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].Source.CanPlay)
                End(i, cut: true);
            else if (!voices[i].Advance(Clock.RealDelta))
                End(i, cut: false);
        }
    }

    internal static Voice Start(SoundSource source, SoundClip clip, float volume, bool isOneShot)
    {
        Voice voice = spare.TryPop(out Voice? used) ? used : new Voice();
        voice.Source = source;
        voice.Clip = clip;
        voice.Volume = volume;
        voice.IsOneShot = isOneShot;
        voice.IsPaused = false;
        voice.Time = voice.Delay = 0;
        voices.Add(voice);
        return voice;
    }

    internal static void Stop(Voice voice) => End(voices.IndexOf(voice), cut: true);

    internal static void Stop(SoundSource source)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
                End(i, cut: true);
        }
    }

    internal static void SetPaused(SoundSource source, bool isPaused)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source)
                voice.IsPaused = isPaused;
        }
    }

    internal static bool IsSounding(SoundSource source)
    {
        foreach (Voice voice in voices)
        {
            if (voice.Source == source && !voice.IsPaused)
                return true;
        }
        return false;
    }

    static void StartAfresh()
    {
        Mixer.Main.Reset();
        SoundClip.ForgetSamples();
    }

    static void End(int index, bool cut)
    {
        Voice voice = voices[index];
        voices.RemoveAt(index);
        voice.Disconnect(cut);
        voice.Source.Forget(voice);
        voice.Source = null!;
        voice.Clip = null!;
        spare.Push(voice);
    }
}
