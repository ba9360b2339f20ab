using System.Runtime.InteropServices;

namespace Vellis.Engine;

/// <summary>A recorded sound. Loading reads only its length; the samples follow when it could first be heard.</summary>
[AssetFolder("sounds", ".wav")]
public sealed class SoundClip : Asset
{
    static readonly List<SoundClip> inMemory = [];

    string path = "";
    short[]? samples;

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length => (float)Frames / Rate;

    internal int Frames { get; private set; }
    internal int Rate { get; private set; }
    internal int Channels { get; private set; }
    internal short[] Samples => samples ??= ReadSamples();

    protected internal override void LoadFile(string path)
    {
        using Stream file = ContentFiles.Open(path);
        WavFormat.Header header = WavFormat.ReadHeader(file) ?? throw new ContentException($"content/{path}: not a whole 16-bit WAV file");
        this.path = path;
        Frames = header.DataBytes / header.FrameBytes;
        Rate = header.Rate;
        Channels = header.Channels;
    }

    protected internal override void OnLoaded()
    {
        if (Frames == 0)
            throw new ContentException("a SoundClip is given by its name, such as doors/slam");
    }

    /// <summary>Lets go of every clip's samples, so that one chapter's music does not stay in memory through the next.</summary>
    internal static void ForgetSamples()
    {
        foreach (SoundClip clip in inMemory)
            clip.samples = null;
        inMemory.Clear();
    }

    short[] ReadSamples()
    {
        var read = new short[Frames * Channels];
        inMemory.Add(this);
        Log.Guard(() =>
        {
            using Stream file = ContentFiles.Open(path);
            file.Position = WavFormat.HeaderBytes;
            file.ReadExactly(MemoryMarshal.AsBytes(read.AsSpan()));
        }, path);
        return read;
    }
}
