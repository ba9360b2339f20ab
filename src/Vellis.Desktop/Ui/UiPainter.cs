/*
 * Turns the interface's shapes, letters and pointer into Raylib batches. Draw stores the window
 * height, then hands the painter to UiDrawing, which reaches it through Clip, Fan and Letter; the
 * pointer follows, so that it lies on top. Letters and the pointer become quads, and each shape
 * ends in the private Fan. Positions have y upwards from the window's bottom edge and are flipped
 * in Clip and Vertex with the stored height, so Draw must set it first.
 */
using Raylib_cs;
using Color = Vellis.Engine.Color;

namespace Vellis.Desktop;

/// <summary>Draws the canvases over the finished picture, at the window's own resolution.</summary>
sealed class UiPainter : IUiPainter, IDisposable
{
    const float ItalicSlant = 0.2f;

    readonly GlyphAtlas atlas = new();
    readonly UiInks inks = new();
    Rect? clip;
    int windowHeight;

    public void Draw(int height)
    {
        windowHeight = height;
        Rlgl.DisableBackfaceCulling();
        UiDrawing.Draw(this);
        DrawPointer();
        Rlgl.DrawRenderBatchActive();
        // Finish returns early when the shading is already the usual one, so it can't be relied on
        // to draw the last batch.
        inks.Finish();
    }

    public void Dispose()
    {
        atlas.Dispose();
        inks.Dispose();
    }

    public void Clip(Rect? area)
    {
        if (clip == area)
            return;

        clip = area;
        // Raylib's scissor counts from the top: in a window 720 high, an area from y 100 to 150
        // starts at 720 - 150 = 570.
        if (area is { } rect)
            Raylib.BeginScissorMode((int)rect.X, windowHeight - (int)rect.Max.Y, (int)rect.Width, (int)rect.Height);
        else
            Raylib.EndScissorMode();
    }

    public void Fan(ReadOnlySpan<UiVertex> corners, Texture? texture, Color color)
    {
        inks.Choose(corners, texture);
        Fan(corners, GpuTextures.Get(texture).Id, color);
    }

    public void Letter(char letter, Vector2 pen, float size, bool italic, in Matrix3x2 toScreen, Color color)
    {
        // Pad codes are tested first: 133, the X button, counts as white space in .NET and would
        // otherwise draw nothing.
        if (letter is >= '\u0080' and < '\u00a0')
            PadButton(letter, pen, size, toScreen, color);
        else if (!char.IsWhiteSpace(letter))
            FontLetter(letter, pen, size, italic ? ItalicSlant : 0, toScreen, color);
    }

    void FontLetter(char letter, Vector2 pen, float size, float slant, in Matrix3x2 toScreen, Color color)
    {
        float scale = new Vector2(toScreen.M21, toScreen.M22).Length();
        int pixels = Math.Min((int)MathF.Round(size * scale), GlyphAtlas.LargestSize);
        // A scale of 0 also ends here, before the division by it below.
        if (pixels < 2)
            return;

        // One pixel of the atlas falls on one pixel of the window, unless the letter is larger than the atlas allows.
        float unit = pixels < GlyphAtlas.LargestSize ? 1 / scale : size / pixels;
        // At size 20 and scale 1.5 a letter has 30 pixels and a unit of 1 / 1.5, which toScreen
        // cancels. At size 400 and scale 1 it is capped at 256 pixels and stretched by 400 / 256.
        Matrix3x2 place = new Matrix3x2(unit, 0, slant * unit, unit, 0, 0) * toScreen;
        // A pen between two pixels would let the bilinear filter blur the letter.
        place.Translation = Vector2.Round(Vector2.Transform(pen, toScreen));
        // Get may empty a full atlas, so a glyph has to be queued before the next call.
        GlyphAtlas.Glyph glyph = atlas.Get(letter, pixels);
        inks.ChooseUsual();
        Quad(Matrix3x2.CreateScale(glyph.Area.Size) * Matrix3x2.CreateTranslation(glyph.Offset) * place,
            glyph.Area.Min / GlyphAtlas.Side, glyph.Area.Size / GlyphAtlas.Side, atlas.TextureId, color);
    }

    /// <summary>The codes 130 to 148 stand for pad buttons, which are put together from the font's own shapes.</summary>
    void PadButton(char code, Vector2 pen, float size, in Matrix3x2 toScreen, Color color)
    {
        const float Inner = 0.7f;
        (char face, Color disc) = (int)code switch
        {
            131 => ('A', new Color(0.45f, 0.75f, 0.35f)),
            132 => ('B', new Color(0.85f, 0.35f, 0.3f)),
            133 => ('X', new Color(0.4f, 0.6f, 0.9f)),
            134 => ('Y', new Color(0.9f, 0.8f, 0.3f)),
            >= 145 and <= 148 => ("←→↑↓"[code - 145], color),
            _ => ('?', color),
        };
        FontLetter('●', pen, size, 0, toScreen, disc with { A = color.A });
        // Centres the face in a square one letter size wide: a width of 0.5 leaves (1 - 0.35) / 2
        // = 0.325 on either side.
        var inset = new Vector2((1 - TextLayout.WidthOf(face) * Inner) / 2, 0.11f);
        FontLetter(face, pen + inset * size, size * Inner, 0, toScreen, new Color(0, 0, 0, color.A));
    }

    void DrawPointer()
    {
        if (Engine.Pointer.Picture is not { } picture || Engine.Pointer.IsCaptured)
            return;

        // The hot spot counts down from the picture's top: with the pointer at y 200, a height of
        // 32 and a hot spot of 6, the bottom lies at 174.
        Vector2 corner = Engine.Pointer.Position + new Vector2(-Engine.Pointer.HotSpot.X, Engine.Pointer.HotSpot.Y - picture.Height);
        inks.ChooseUsual();
        Quad(Matrix3x2.CreateScale(picture.Width, picture.Height) * Matrix3x2.CreateTranslation(corner),
            Vector2.Zero, Vector2.One, GpuTextures.Get(picture).Id, Color.White);
    }

    void Quad(in Matrix3x2 fromUnitSquare, Vector2 uv, Vector2 uvSize, uint texture, Color color)
    {
        Span<UiVertex> corners = stackalloc UiVertex[4];
        for (int i = 0; i < corners.Length; i++)
        {
            var at = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            corners[i] = new UiVertex(Vector2.Transform(at, fromUnitSquare), uv + at * uvSize);
        }

        Fan(corners, texture, color);
    }

    // Raylib batches textured shapes as quads, so a fan goes in two triangles at a time.
    void Fan(ReadOnlySpan<UiVertex> corners, uint texture, Color color)
    {
        Vector4 ink = Vector4.Clamp(color.ToVector4(), Vector4.Zero, Vector4.One);
        // An upper bound on the vertices: five corners make two quads, 8 vertices of the 10
        // allowed for.
        Rlgl.CheckRenderBatchLimit(corners.Length * 2);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(ink.X, ink.Y, ink.Z, ink.W);
        for (int i = 1; i + 1 < corners.Length; i += 2)
        {
            Vertex(corners[0]);
            Vertex(corners[i]);
            Vertex(corners[i + 1]);
            // With one triangle left over, the last corner is repeated and the quad's second half
            // has no area.
            Vertex(corners[Math.Min(i + 2, corners.Length - 1)]);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        DrawCounts.UiShape(corners);
    }

    void Vertex(UiVertex corner)
    {
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X, windowHeight - corner.Position.Y);
    }
}
