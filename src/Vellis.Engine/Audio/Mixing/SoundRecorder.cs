using System.Runtime.InteropServices;

namespace Vellis.Engine;

/// <summary>Listens in place of a device and keeps what a player would have heard, in step with the simulation.</summary>
public sealed class SoundRecorder : IDisposable
{
    readonly SoundOutput output = new();
    readonly List<Vector2> frames = [];
    double seconds;

    public SoundRecorder()
    {
        Playback.Output = output;
        Playback.Stepped += Record;
    }

    /// <summary>Left and right, at <see cref="SoundOutput.Rate"/>.</summary>
    public ReadOnlySpan<Vector2> Frames => CollectionsMarshal.AsSpan(frames);

    public void Save(string path)
    {
        using FileStream file = File.Create(path);
        WavFormat.Write(file, Frames, SoundOutput.Rate);
    }

    public void Dispose()
    {
        Playback.Stepped -= Record;
        Playback.Output = null;
    }

    void Record(float delta)
    {
        seconds += delta;
        int start = frames.Count;
        CollectionsMarshal.SetCount(frames, (int)(seconds * SoundOutput.Rate));
        output.Render(CollectionsMarshal.AsSpan(frames)[start..]);
    }
}
