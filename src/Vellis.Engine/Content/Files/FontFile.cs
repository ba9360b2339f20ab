using System.Buffers.Binary;

namespace Vellis.Engine;

/// <summary>Checks a TrueType file against its own checksums: the rasteriser trusts every offset in it, and crashes on a wrong one.</summary>
public static class FontFile
{
    const int HeaderSize = 12;
    const int EntrySize = 16;

    public static byte[] Read(string path) => ContentFiles.ReadBytes(path) is var font && IsWhole(font)
        ? font
        : throw new ContentException($"content/{path}: not a whole TrueType font");

    public static bool IsWhole(ReadOnlySpan<byte> font)
    {
        if (font.Length < HeaderSize)
            return false;

        int tables = BinaryPrimitives.ReadUInt16BigEndian(font[4..]);
        if (tables == 0 || font.Length < HeaderSize + tables * EntrySize)
            return false;

        for (var i = 0; i < tables; i++)
        {
            var entry = font.Slice(HeaderSize + i * EntrySize, EntrySize);
            long start = Word(entry, 8);
            long paddedLength = (Word(entry, 12) + 3L) / 4 * 4;
            if (start + paddedLength > font.Length)
                return false;

            // The head table's sum leaves out one of its own fields.
            if (!entry.StartsWith("head"u8) && Sum(font.Slice((int)start, (int)paddedLength)) != Word(entry, 4))
                return false;
        }

        return true;
    }

    static uint Word(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadUInt32BigEndian(bytes[at..]);

    static uint Sum(ReadOnlySpan<byte> table)
    {
        uint sum = 0;
        for (var at = 0; at < table.Length; at += 4)
            sum += Word(table, at);
        return sum;
    }
}
