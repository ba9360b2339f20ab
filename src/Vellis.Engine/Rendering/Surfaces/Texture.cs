using System.Buffers.Binary;
using System.Runtime.InteropServices;
using StbImageSharp;

namespace Vellis.Engine;

/// <summary>A picture. A file is decoded only when its pixels are first wanted, so a run without a window never pays for it.</summary>
[AssetFolder("textures", ".png")]
public class Texture : Asset
{
    /// <summary>Blends between pixels instead of showing them as squares.</summary>
    public bool Smooth;

    /// <summary>Holds its edge instead of repeating.</summary>
    public bool Clamp;

    /// <summary>Another texture's picture, for a definition that changes only how it is sampled.</summary>
    [Authored] Texture? source;

    string? file;
    byte[]? pixels;

    public Texture(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));

    /// <summary>The same picture, to be sampled in another way.</summary>
    public Texture(Texture picture) : this(picture.Width, picture.Height) => source = picture;

    Texture() : this(1, 1)
    {
    }

    public static Texture White { get; } = new(1, 1) { pixels = [255, 255, 255, 255] };

    [Authored] public int Width { get; private set; }
    [Authored] public int Height { get; private set; }

    /// <summary>Red, green, blue and alpha bytes, bottom row first.</summary>
    public virtual byte[] Pixels => pixels ??= source?.Pixels ?? (file is null ? new byte[Width * Height * 4] : Decode(file));

    /// <summary>Changes when the pixels do.</summary>
    public int Version { get; private set; }

    /// <summary>Whether smaller copies are kept for the distance. Pictures from files have them.</summary>
    public bool Mipmaps => file is not null || source is not null;

    public Color GetPixel(int x, int y)
    {
        int at = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]);
    }

    public void SetPixel(int x, int y, Color color) => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[y * Width + x] = DrawVertex.Pack(color);

    /// <summary>To be called after changing pixels, so that the host shows them.</summary>
    public void Changed() => Version++;

    protected internal override void LoadFile(string path)
    {
        using var stream = ContentFiles.Open(path);
        var (width, height) = SizeOf(stream, path);
        (file, Width, Height) = (path, width, height);
    }

    // Its pixels are kept as four bytes each, in one array, and no picture of the game comes near this.
    const long MostBytes = 1L << 30;

    /// <summary>The size of a picture file: from a PNG file's header, or else the decoder's look at it.</summary>
    internal static (int Width, int Height) SizeOf(Stream stream, string path)
    {
        if (PngSize(stream) is not var (width, height))
        {
            stream.Position = 0;
            var info = ImageInfo.FromStream(stream) ?? throw new ContentException($"content/{path}: not a picture");
            (width, height) = (info.Width, info.Height);
        }

        // A damaged or hostile header would otherwise make an array that overflows, or one too large to fill.
        return 4L * width * height <= MostBytes ? (width, height) : throw new ContentException($"content/{path}: a picture of {width}x{height} is too large");
    }

    /// <summary>
    /// The size that a PNG file's header gives, read from its first bytes; null for anything else, or for a header that
    /// is not well formed, which the decoder looks at. A load names a hundred pictures or more, and the decoder's own look
    /// at each took a tenth of it.
    /// </summary>
    internal static (int Width, int Height)? PngSize(Stream stream)
    {
        const int LargestSide = 1 << 24;
        Span<byte> header = stackalloc byte[29];
        if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length
            || !header[..8].SequenceEqual((ReadOnlySpan<byte>)[0x89, (byte)'P', (byte)'N', (byte)'G', 0x0d, 0x0a, 0x1a, 0x0a])
            || BinaryPrimitives.ReadInt32BigEndian(header[8..]) != 13
            || !header[12..16].SequenceEqual("IHDR"u8)
            || !IsKnownLayout(header[24], header[25])
            || header[26] != 0 || header[27] != 0 || header[28] > 1)
            return null;

        int width = BinaryPrimitives.ReadInt32BigEndian(header[16..]), height = BinaryPrimitives.ReadInt32BigEndian(header[20..]);
        return width is > 0 and <= LargestSide && height is > 0 and <= LargestSide && 4L * width * height <= MostBytes ? (width, height) : null;
    }

    // The bit depths that each kind of PNG picture may have: grey, colour, palette, grey with alpha, colour with alpha.
    static bool IsKnownLayout(byte depth, byte kind) => kind switch
    {
        0 => depth is 1 or 2 or 4 or 8 or 16,
        3 => depth is 1 or 2 or 4 or 8,
        2 or 4 or 6 => depth is 8 or 16,
        _ => false,
    };

    protected internal override void OnLoaded() => (Width, Height) = (source?.Width ?? Math.Max(Width, 1), source?.Height ?? Math.Max(Height, 1));

    /// <summary>Fills this texture from a PNG or JPEG picture of any size.</summary>
    private protected void Decode(byte[] encoded, byte[] into)
    {
        try
        {
            var image = ImageResult.FromMemory(encoded, ColorComponents.RedGreenBlueAlpha);
            var from = MemoryMarshal.Cast<byte, uint>(image.Data.AsSpan());
            var to = MemoryMarshal.Cast<byte, uint>(into.AsSpan());
            for (int y = 0; y < Height; y++)
            {
                int row = (Height - 1 - y) * image.Height / Height * image.Width;
                for (int x = 0; x < Width; x++)
                    to[y * Width + x] = from[row + x * image.Width / Width];
            }
        }
        catch (InvalidOperationException exception)
        {
            Log.Error($"A picture for the texture '{AssetName}' cannot be read: {exception.Message}");
        }
    }

    /// <summary>Gives clear pixels the picture's average colour, or they would darken its edges wherever pixels are blended.</summary>
    static void TintClearPixels(Span<byte> bytes)
    {
        var sum = new Vector4(0, 0, 0, 1e-6f);
        for (int at = 0; at < bytes.Length; at += 4)
            sum += new Vector4(bytes[at], bytes[at + 1], bytes[at + 2], 1) * bytes[at + 3];

        var average = sum / sum.W;
        for (int at = 0; at < bytes.Length; at += 4)
        {
            if (bytes[at + 3] == 0)
                (bytes[at], bytes[at + 1], bytes[at + 2]) = ((byte)average.X, (byte)average.Y, (byte)average.Z);
        }
    }

    byte[] Decode(string path)
    {
        var bytes = new byte[Width * Height * 4];
        Decode(ContentFiles.ReadBytes(path), bytes);
        TintClearPixels(bytes);
        return bytes;
    }
}
