namespace AgentNew;

/// <summary>A stinger, and then the scream and the music, which run all along and are only turned up.</summary>
public sealed class ChaseMusic : Component
{
    const float StingerSeconds = 2;

    [Nearest] public aReferences r = null!;
    public SoundSource Stinger = null!;
    public SoundSource Scream = null!;
    public SoundSource Music = null!;

    bool isPlaying;
    int switches;

    /// <summary>Stopping leaves the music for the graph to fade out.</summary>
    [Runtime]
    public bool IsPlaying
    {
        get => isPlaying;
        set
        {
            isPlaying = value;
            int thisSwitch = ++switches;
            if (!value)
            {
                Scream.Volume = 0;
                return;
            }

            Stinger.Play();
            r.delay.Seconds(StingerSeconds, () =>
            {
                if (switches == thisSwitch)
                    Scream.Volume = Music.Volume = 1;
            });
        }
    }
}
