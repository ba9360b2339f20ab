using StbImageWriteSharp;

namespace Vellis.Assets.Textures;

/// <summary>
/// A canvas of pixels, (0, 0) at the top left. Painting calls return the picture, so that they chain; they are in
/// <see cref="Shapes"/>, <see cref="Lettering"/> and <see cref="Weathering"/>.
/// </summary>
public sealed class Picture
{
    readonly Ink[] pixels;

    public Picture(int width, int height, Ink background = default, int seed = 1)
    {
        Width = width;
        Height = height;
        Random = new Random(seed);
        pixels = new Ink[width * height];
        Array.Fill(pixels, background);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Whether paint that runs off one edge comes back at the other, as a repeating texture needs.</summary>
    public bool Wraps { get; set; }

    /// <summary>The picture's own seeded generator: a recipe paints the same picture at every build.</summary>
    public Random Random { get; }

    public Ink this[int x, int y]
    {
        get => IndexOf(x, y) is >= 0 and var index ? pixels[index] : Ink.Clear;
        set
        {
            if (IndexOf(x, y) is >= 0 and var index)
                pixels[index] = value;
        }
    }

    /// <summary>A square picture that repeats without a seam.</summary>
    public static Picture Tile(int size, Ink background, int seed = 1) => new(size, size, background, seed) { Wraps = true };

    /// <summary>Pixel art from rows of characters; a character without an ink is transparent.</summary>
    public static Picture FromRows(string rows, params (char Key, Ink Ink)[] inks)
    {
        string[] lines = rows.ReplaceLineEndings("\n").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var palette = inks.ToDictionary(entry => entry.Key, entry => entry.Ink);
        return new Picture(lines.Max(line => line.Length), lines.Length)
            .Map((x, y, _) => x < lines[y].Length ? palette.GetValueOrDefault(lines[y][x]) : Ink.Clear);
    }

    public float Range(float min, float max) => float.Lerp(min, max, Random.NextSingle());

    public T Pick<T>(params T[] choices) => choices[Random.Next(choices.Length)];

    /// <summary>Lays ink over one pixel.</summary>
    public Picture Dot(int x, int y, Ink ink)
    {
        this[x, y] = ink.Over(this[x, y]);
        return this;
    }

    /// <summary>Replaces every pixel with what <paramref name="change"/> makes of its column, row and colour.</summary>
    public Picture Map(Func<int, int, Ink, Ink> change)
    {
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = change(i % Width, i / Width, pixels[i]);
        return this;
    }

    /// <summary>Lays ink over every pixel; the function gets the pixel's centre in 0..1 from the top left.</summary>
    public Picture Paint(Func<float, float, Ink> ink) =>
        Map((x, y, below) => ink((x + 0.5f) / Width, (y + 0.5f) / Height).Over(below));

    /// <summary>Multiplies every pixel's brightness; the function gets the pixel's centre in 0..1 from the top left.</summary>
    public Picture Shade(Func<float, float, float> factor) =>
        Map((x, y, below) => below * factor((x + 0.5f) / Width, (y + 0.5f) / Height));

    public Picture Stamp(Picture other, int left, int top, float opacity = 1)
    {
        for (int y = 0; y < other.Height; y++)
        {
            for (int x = 0; x < other.Width; x++)
                Dot(left + x, top + y, other[x, y].Fade(opacity));
        }

        return this;
    }

    public Picture Copy() => Resampled(Width, Height, (x, y) => this[x, y]);

    public Picture Crop(int left, int top, int width, int height) => Resampled(width, height, (x, y) => this[left + x, top + y]);

    public Picture Mirrored() => Resampled(Width, Height, (x, y) => this[Width - 1 - x, y]);

    public Picture UpsideDown() => Resampled(Width, Height, (x, y) => this[x, Height - 1 - y]);

    /// <summary>A copy turned a quarter clockwise.</summary>
    public Picture Turned() => Resampled(Height, Width, (x, y) => this[y, Height - 1 - x]);

    /// <summary>A copy with every pixel made a square block.</summary>
    public Picture Enlarged(int factor) => Resampled(Width * factor, Height * factor, (x, y) => this[x / factor, y / factor]);

    /// <summary>A smaller copy, averaged: paint large and shrink to get soft edges.</summary>
    public Picture Shrunk(int factor) =>
        Resampled(Width / factor, Height / factor, (x, y) => Average(x * factor, y * factor, factor));

    public Picture Blur(int radius = 1)
    {
        Picture source = Copy();
        return Map((x, y, _) => source.Average(x - radius, y - radius, radius * 2 + 1));
    }

    /// <summary>The pixels as red, green, blue and alpha bytes, top row first.</summary>
    public byte[] ToBytes()
    {
        static byte Byte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
        var bytes = new byte[pixels.Length * 4];
        for (int i = 0; i < pixels.Length; i++)
        {
            bytes[i * 4] = Byte(pixels[i].R);
            bytes[i * 4 + 1] = Byte(pixels[i].G);
            bytes[i * 4 + 2] = Byte(pixels[i].B);
            bytes[i * 4 + 3] = Byte(pixels[i].A);
        }

        return bytes;
    }

    public void WritePng(Stream stream) =>
        new ImageWriter().WritePng(ToBytes(), Width, Height, ColorComponents.RedGreenBlueAlpha, stream);

    public void WriteJpeg(Stream stream, int quality = 80) =>
        new ImageWriter().WriteJpg(ToBytes(), Width, Height, ColorComponents.RedGreenBlueAlpha, stream, quality);

    Picture Resampled(int width, int height, Func<int, int, Ink> source) =>
        new Picture(width, height) { Wraps = Wraps }.Map((x, y, _) => source(x, y));

    // Colours are weighted by opacity, or transparent neighbours would darken a sprite's edge.
    Ink Average(int left, int top, int size)
    {
        float r = 0, g = 0, b = 0, a = 0;
        for (int i = 0; i < size * size; i++)
        {
            int x = left + i % size;
            int y = top + i / size;
            Ink ink = Wraps ? this[x, y] : this[Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)];
            r += ink.R * ink.A;
            g += ink.G * ink.A;
            b += ink.B * ink.A;
            a += ink.A;
        }

        return a <= 0 ? Ink.Clear : new Ink(r / a, g / a, b / a, a / (size * size));
    }

    int IndexOf(int x, int y)
    {
        if (Wraps)
            return (y % Height + Height) % Height * Width + (x % Width + Width) % Width;
        return x >= 0 && y >= 0 && x < Width && y < Height ? y * Width + x : -1;
    }
}
