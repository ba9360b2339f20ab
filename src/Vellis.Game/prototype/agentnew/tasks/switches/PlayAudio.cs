namespace AgentNew.Tasks;

/// <summary>Mutes or unmutes a sound that plays all along.</summary>
public sealed class PlayAudio : AgentAction
{
    public Param<bool> Toggle = new();
    public Param<SoundSource?> AudioToPlay = new();

    protected override void Act()
    {
        if (Has(AudioToPlay, out var source))
            source.Mute = !Toggle.Value;
    }
}
