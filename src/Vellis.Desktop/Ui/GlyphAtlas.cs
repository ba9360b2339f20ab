using Raylib_cs;

namespace Vellis.Desktop;

/// <summary>Letters of the game's font, each drawn at the size in pixels that it is shown at, the first time it is needed.</summary>
sealed class GlyphAtlas : IDisposable
{
    public const int Side = 1024;
    public const int LargestSize = 256;

    const int Padding = 2;

    readonly Dictionary<(char, int), Glyph> glyphs = new(512);
    readonly Texture2D texture;
    Raylib_cs.Color[] pixels = [];
    int left;
    int top;
    int rowHeight;

    public GlyphAtlas()
    {
        Image blank = Raylib.GenImageColor(Side, Side, Raylib_cs.Color.Blank);
        texture = Raylib.LoadTextureFromImage(blank);
        Raylib.UnloadImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
    }

    public uint TextureId => texture.Id;

    public Glyph Get(char letter, int size)
    {
        if (!glyphs.TryGetValue((letter, size), out Glyph glyph))
            glyphs[(letter, size)] = glyph = Rasterise(letter, size);

        return glyph;
    }

    public void Dispose() => Raylib.UnloadTexture(texture);

    Glyph Rasterise(char letter, int size) => GameFont.Rasterise(letter, size) is { } shape
        ? new Glyph(Store(shape), new Vector2(shape.Left, shape.Bottom) - Vector2.One)
        : default;

    /// <summary>Stores the coverage as white with alpha, inside a clear rim of one pixel.</summary>
    Rect Store(in GameFont.Shape image)
    {
        int width = image.Width + Padding, height = image.Height + Padding;
        MakeRoom(width, height);
        if (pixels.Length < width * height)
            pixels = new Raylib_cs.Color[Math.Max(width * height, pixels.Length * 2)];
        Array.Fill(pixels, new Raylib_cs.Color(255, 255, 255, 0), 0, width * height);
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
                pixels[(image.Height - y) * width + x + 1].A = image.Coverage[y * image.Width + x];
        }

        Raylib.UpdateTextureRec(texture, new Rectangle(left, top, width, height), pixels);
        left += width;
        rowHeight = Math.Max(rowHeight, height);
        return new Rect(left - width, top, width, height);
    }

    void MakeRoom(int width, int height)
    {
        if (left + width > Side)
            (left, top, rowHeight) = (0, top + rowHeight, 0);

        if (top + height <= Side)
            return;

        // Full: draw what still relies on the old letters, then start again.
        Rlgl.DrawRenderBatchActive();
        glyphs.Clear();
        (left, top, rowHeight) = (0, 0, 0);
    }

    /// <summary>A letter's pixels in the atlas, bottom row first, and the way from the pen to their bottom left corner.</summary>
    public readonly record struct Glyph(Rect Area, Vector2 Offset);
}
