/*
 * Interleaves equally long channels into 16-bit frames and writes them to the stream behind a
 * 44-byte RIFF header.
 */
using System.Runtime.InteropServices;

namespace Vellis.Assets.Sounds;

/// <summary>Stores finished channels as 16-bit samples.</summary>
static class WavFile
{
    public static void Write(Stream stream, Signal[] channels)
    {
        var samples = new short[channels[0].Length * channels.Length];
        // In stereo, i = 5 is the right channel's sample 2. Mastering's 0.9 ceiling keeps values
        // near 29490 at most, within a short.
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(channels[i % channels.Length].Samples[i / channels.Length] * short.MaxValue);

        int frameBytes = channels.Length * sizeof(short);
        int dataBytes = samples.Length * sizeof(short);
        // Five ints carry seven fields; shifted pairs share one int, low half first on
        // little-endian machines.
        int[] format = [16, 1 | channels.Length << 16, Signal.Rate, Signal.Rate * frameBytes, frameBytes | 16 << 16];
        stream.Write([.. "RIFF"u8, .. BitConverter.GetBytes(36 + dataBytes), .. "WAVEfmt "u8]);
        stream.Write(MemoryMarshal.AsBytes(format.AsSpan()));
        stream.Write([.. "data"u8, .. BitConverter.GetBytes(dataBytes)]);
        stream.Write(MemoryMarshal.AsBytes(samples.AsSpan()));
    }
}
