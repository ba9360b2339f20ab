namespace AgentNew.Tasks;

/// <summary>Turns the chase music down whenever there is no chase.</summary>
public sealed class ChaseMusicFadeOut : AgentWatch
{
    const float FadeRate = 10;

    public Param<bool> isPlaying = new();

    protected override void OnUpdate()
    {
        if (!isPlaying.Value)
            r.chaseMusic.Music.Volume = Scalar.Lerp(r.chaseMusic.Music.Volume, 0, Clock.Delta * FadeRate);
    }
}
