namespace Vellis.Engine;

/// <summary>Motion-JPEG: pictures one after another in one file. Its sound track, if any, is the sound "video/NAME".</summary>
[AssetFolder("video", ".mjpeg")]
public sealed class VideoClip : Asset
{
    public const int FramesPerSecond = 15;

    /// <summary>The end of one picture and the start of the next.</summary>
    static readonly byte[] Join = [0xFF, 0xD9, 0xFF, 0xD8];

    readonly List<byte[]> frames = [];

    public int FrameCount => frames.Count;

    public float Length => frames.Count / (float)FramesPerSecond;

    public SoundClip? Sound { get; private set; }

    internal byte[] FrameAt(double seconds) => frames[Math.Clamp((int)(seconds * FramesPerSecond), 0, frames.Count - 1)];

    protected internal override void LoadFile(string path)
    {
        ReadOnlySpan<byte> rest = ContentFiles.ReadBytes(path);
        if (!rest.StartsWith(Join.AsSpan(2)))
            throw new ContentException($"content/{path}: not Motion-JPEG");

        while (!rest.IsEmpty)
        {
            int length = rest.IndexOf(Join) is >= 0 and var end ? end + 2 : rest.Length;
            frames.Add(rest[..length].ToArray());
            rest = rest[length..];
        }

        if (Assets.Exists<SoundClip>("video/" + AssetName))
            Sound = Assets.Load<SoundClip>("video/" + AssetName);
    }
}
