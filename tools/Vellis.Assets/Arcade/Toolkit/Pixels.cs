using StbImageWriteSharp;

namespace Vellis.Assets.Arcade;

/// <summary>A small picture drawn pixel by pixel, rows from the top. Colours are 0xRRGGBBAA.</summary>
sealed class Pixels(int width, int height)
{
    readonly uint[] colours = new uint[width * height];

    public int Width => width;
    public int Height => height;

    /// <summary>Reads as transparent, and ignores writes, outside the picture.</summary>
    public uint this[int x, int y]
    {
        get => Holds(x, y) ? colours[y * width + x] : 0;
        set
        {
            if (Holds(x, y))
                colours[y * width + x] = value;
        }
    }

    /// <summary>A picture written as rows of <see cref="Inks"/> letters, with a dot for nothing.</summary>
    public static Pixels Read(string drawing)
    {
        var rows = drawing.ReplaceLineEndings("\n").Split('\n');
        return Paint(rows.Max(row => row.Length), rows.Length, (x, y) => x < rows[y].Length ? Inks.Of(rows[y][x]) : 0);
    }

    public static Pixels Paint(int width, int height, Func<int, int, uint> colourAt)
    {
        var picture = new Pixels(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                picture[x, y] = colourAt(x, y);
        }

        return picture;
    }

    /// <summary>Frames of one size, side by side.</summary>
    public static Pixels Strip(IEnumerable<Pixels> frames)
    {
        var all = frames.ToList();
        var step = all[0].Width;
        return Paint(step * all.Count, all[0].Height, (x, y) => all[x / step][x % step, y]);
    }

    public Pixels Stamp(Pixels other, int left, int top) =>
        Paint(width, height, (x, y) => other[x - left, y - top] is not 0 and var over ? over : this[x, y]);

    public Pixels Fill(int left, int top, int across, int down, uint colour) =>
        Paint(width, height, (x, y) => x >= left && x < left + across && y >= top && y < top + down ? colour : this[x, y]);

    public Pixels Flipped() => Paint(width, height, (x, y) => this[width - 1 - x, y]);

    public Pixels Turned() => Paint(height, width, (x, y) => this[y, height - 1 - x]);

    public Pixels Enlarged(int times) => Paint(width * times, height * times, (x, y) => this[x / times, y / times]);

    public Pixels Swap(char from, char to) => Paint(width, height, (x, y) => this[x, y] == Inks.Of(from) ? Inks.Of(to) : this[x, y]);

    /// <summary>The picture with a line drawn round it, one pixel larger on every side.</summary>
    public Pixels Outlined(char ink = 'k') => Paint(width + 2, height + 2, (x, y) =>
        this[x - 1, y - 1] is not 0 and var own ? own
        : (this[x - 2, y - 1] | this[x, y - 1] | this[x - 1, y - 2] | this[x - 1, y]) != 0 ? Inks.Of(ink) : 0);

    public void WritePng(Stream stream)
    {
        var bytes = colours.SelectMany(c => new[] { (byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c }).ToArray();
        new ImageWriter().WritePng(bytes, width, height, ColorComponents.RedGreenBlueAlpha, stream);
    }

    bool Holds(int x, int y) => x >= 0 && y >= 0 && x < width && y < height;
}
