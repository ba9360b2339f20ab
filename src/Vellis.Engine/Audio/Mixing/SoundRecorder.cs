using System.Runtime.InteropServices;

namespace Vellis.Engine;

/// <summary>Listens in place of a device and keeps what a player would have heard, in step with the simulation.</summary>
public sealed class SoundRecorder : IDisposable
{
    readonly SoundOutput output = new();
    readonly List<Vector2> frames = [];
    readonly string? path;
    double seconds;

    /// <param name="path">The WAV file to write at the end, if any.</param>
    public SoundRecorder(string? path = null)
    {
        this.path = path;
        Playback.Output = output;
        Playback.Stepped += Record;
    }

    /// <summary>Left and right, at <see cref="SoundOutput.Rate"/>.</summary>
    public ReadOnlySpan<Vector2> Frames => CollectionsMarshal.AsSpan(frames);

    public void Dispose()
    {
        Playback.Stepped -= Record;
        Playback.Output = null;
        if (path != null)
            WavFormat.Write(File.Create(path), Frames, SoundOutput.Rate);
    }

    void Record(float delta)
    {
        seconds += delta;
        int start = frames.Count;
        CollectionsMarshal.SetCount(frames, (int)(seconds * SoundOutput.Rate));
        output.Render(CollectionsMarshal.AsSpan(frames)[start..]);
    }
}
