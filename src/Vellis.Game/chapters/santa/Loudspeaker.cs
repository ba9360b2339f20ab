namespace SantaGame;

/// <summary>Plays one random song after another, in step on every source below it.</summary>
public sealed class Loudspeaker : Component
{
    public SoundClip[] songs = [];

    SoundSource[] sources = [];

    protected override void OnStart()
    {
        sources = [.. GetAllInChildren<SoundSource>(includeInactive: true)];
        if (sources.Length > 0 && songs.Length > 0)
            FrameLoop.Start(KeepPlaying, this);
    }

    void KeepPlaying()
    {
        if (sources[0].IsPlaying)
            return;

        var song = songs.Random();
        foreach (var source in sources)
        {
            source.Clip = song;
            source.Play();
        }
    }
}
