using System.Runtime.InteropServices;

namespace Vellis.Engine;

/// <summary>The one kind of WAV file that we make and read: 16-bit samples straight after a plain header.</summary>
static class WavFormat
{
    public const int HeaderBytes = 44;

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    public record struct Header(
        int Riff, int RiffBytes, long WaveFormat, int FormatBytes, short Encoding, short Channels, int Rate, int BytesPerSecond,
        short FrameBytes, short Bits, int Data, int DataBytes)
    {
        public static Header For(int channels, int rate, int dataBytes) => new(
            BitConverter.ToInt32("RIFF"u8), 36 + dataBytes, BitConverter.ToInt64("WAVEfmt "u8), 16, 1, (short)channels, rate,
            rate * channels * 2, (short)(channels * 2), 16, BitConverter.ToInt32("data"u8), dataBytes);
    }

    /// <summary>Null for any other kind of file, or one that is cut short.</summary>
    public static Header? ReadHeader(Stream stream)
    {
        Header header = default;
        stream.ReadAtLeast(MemoryMarshal.AsBytes(new Span<Header>(ref header)), HeaderBytes, throwOnEndOfStream: false);
        if (header != Header.For(header.Channels, header.Rate, header.DataBytes) || header.Channels is not (1 or 2)
            || header.Rate <= 0 || header.DataBytes < header.FrameBytes || header.DataBytes > stream.Length - stream.Position)
            return null;
        return header;
    }

    /// <summary>Writes stereo frames and closes the stream.</summary>
    public static void Write(Stream stream, ReadOnlySpan<Vector2> frames, int rate)
    {
        Header header = Header.For(2, rate, frames.Length * 4);
        stream.Write(MemoryMarshal.AsBytes(new Span<Header>(ref header)));
        using var writer = new BinaryWriter(stream);
        foreach (float sample in MemoryMarshal.Cast<Vector2, float>(frames))
            writer.Write((short)(sample * short.MaxValue));
    }
}
