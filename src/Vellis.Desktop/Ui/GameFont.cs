using Raylib_cs;

namespace Vellis.Desktop;

/// <summary>Turns letters of the game's font into pixels.</summary>
static unsafe class GameFont
{
    // The font's own measures, in letter heights: Raylib sizes a font by its whole line.
    const float LineHeight = 1.448f;
    const float Ascent = 1.16f;

    static byte[] File => field ??= FontFile.Read("fonts/DotGothic16-Regular.ttf");

    /// <summary>Letters come in every size a text is tweened through, so their pixels go into one buffer that only grows.</summary>
    static byte[] coverage = [];

    /// <summary>The letter at a height in pixels, or null if it has no ink. Its coverage lasts until the next call.</summary>
    public static Shape? Rasterise(char letter, int size)
    {
        int codePoint = letter;
        int lineSize = (int)MathF.Round(size * LineHeight);
        GlyphInfo* info;
        fixed (byte* data = File)
            info = Raylib.LoadFontData(data, File.Length, lineSize, &codePoint, 1, FontType.Default);

        Image image = info->Image;
        int below = info->OffsetY - (int)(Ascent * lineSize / LineHeight) + image.Height;
        Shape? shape = null;
        if (image.Data != null)
        {
            int pixels = image.Width * image.Height;
            if (coverage.Length < pixels)
                coverage = new byte[Math.Max(pixels, coverage.Length * 2)];
            new Span<byte>(image.Data, pixels).CopyTo(coverage);
            shape = new Shape(coverage, image.Width, image.Height, info->OffsetX, -below);
        }

        Raylib.UnloadFontData(info, 1);
        return shape;
    }

    /// <summary>Coverage, top row first, and the way from the pen to its bottom left corner.</summary>
    public readonly record struct Shape(byte[] Coverage, int Width, int Height, int Left, int Bottom);
}
