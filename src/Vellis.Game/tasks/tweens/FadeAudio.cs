namespace GraphActions;

/// <summary>Fades a sound source's volume. What follows the fade happens even if the graph has moved on.</summary>
public sealed class FadeAudio : ActionTask<SoundSource>
{
    public Param<float> EndVolume = 0;

    /// <summary>The seconds that it takes.</summary>
    public Param<float> Speed = 1;

    public Param<bool> WaitUntilComplete = false;
    public Param<bool> Play = false;
    public Param<bool> Stop = false;

    /// <summary>The volume after the fade, unless negative.</summary>
    public Param<float> ResetVolume = -1;

    public override string Info => $"Fade Audio:<b>{NameOf(Agent)}</b> to <b>{EndVolume.Value}</b>";

    protected override void OnExecute()
    {
        var source = Agent;
        if (Play.Value)
            source.Play();

        EndAfter(source.TweenVolume(EndVolume.Value, Speed.Value), WaitUntilComplete.Value, () =>
        {
            if (Stop.Value)
                source.Stop();
            if (ResetVolume.Value >= 0)
                source.Volume = ResetVolume.Value;
        });
    }
}
