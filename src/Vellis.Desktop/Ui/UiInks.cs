using Raylib_cs;

namespace Vellis.Desktop;

/// <summary>
/// How the interface's next shapes are shaded. A software rasteriser pays for every texture read, and more for one that
/// must first work out which of its smaller copies to read: a shape of plain colour reads none, and a picture shown at
/// its own size or larger reads its full-size copy straight away, as it would anyway at that size.
/// </summary>
sealed unsafe class UiInks : IDisposable
{
    /// <summary>Texels to a window pixel below which a picture counts as enlarged, clear of rounding in the card's estimate.</summary>
    const float MostEnlargedTexels = 0.999f;

    readonly Raylib_cs.Shader plain;
    readonly uint[] samplers = new uint[4];
    bool isPlain;
    uint sampler;

    public UiInks()
    {
        var source = ShaderProgramSource.PlainUi();
        plain = Raylib.LoadShaderFromMemory(source.Vertex.Text, source.Fragment.Text);
    }

    /// <summary>For a shape of the interface's own, by its corners and texture; none is plain colour.</summary>
    public void Choose(ReadOnlySpan<UiVertex> corners, Texture? texture) =>
        Use(texture is null, texture is { Mipmaps: true } && IsEnlarged(corners, texture) ? SamplerFor(texture) : 0);

    /// <summary>For a letter or the pointer, which keep their texture's own sampling.</summary>
    public void ChooseUsual() => Use(false, 0);

    /// <summary>Draws what is waiting, and leaves the window library's own shading in place.</summary>
    public void Finish() => Use(false, 0);

    public void Dispose()
    {
        Raylib.UnloadShader(plain);
        foreach (uint made in samplers)
            Gl.Delete(Gl.DeleteSamplers, made);
    }

    /// <summary>
    /// Whether the whole shape shows its picture at least at the picture's own size, so that the card would read the
    /// full-size copy in every pixel. The interface's shapes are flat, so one triangle's corners give the scale for all.
    /// </summary>
    static bool IsEnlarged(ReadOnlySpan<UiVertex> corners, Texture texture)
    {
        if (corners.Length < 3)
            return false;

        var size = new Vector2(texture.Width, texture.Height);
        Vector2 across = corners[1].Position - corners[0].Position, up = corners[2].Position - corners[0].Position;
        Vector2 texelsAcross = (corners[1].Uv - corners[0].Uv) * size, texelsUp = (corners[2].Uv - corners[0].Uv) * size;
        float area = across.X * up.Y - across.Y * up.X;
        if (MathF.Abs(area) < 1e-3f)
            return false;

        // Texels for a step of one pixel to the right, and one up: the inverse of the shape's own steps.
        Vector2 perX = (texelsAcross * up.Y - texelsUp * across.Y) / area;
        Vector2 perY = (texelsUp * across.X - texelsAcross * up.X) / area;
        return MathF.Abs(perX.X) + MathF.Abs(perX.Y) <= MostEnlargedTexels && MathF.Abs(perY.X) + MathF.Abs(perY.Y) <= MostEnlargedTexels;
    }

    uint SamplerFor(Texture texture)
    {
        int kind = (texture.Smooth ? 1 : 0) + (texture.Clamp ? 2 : 0);
        if (samplers[kind] != 0)
            return samplers[kind];

        uint made = Gl.Create(Gl.GenSamplers);
        uint filter = texture.Smooth ? Gl.Linear : Gl.Nearest, wrap = texture.Clamp ? Gl.ClampToEdge : Gl.Repeat;
        Gl.SamplerParameteri(made, Gl.MinFilter, filter);
        Gl.SamplerParameteri(made, Gl.MagFilter, filter);
        Gl.SamplerParameteri(made, Gl.WrapS, wrap);
        Gl.SamplerParameteri(made, Gl.WrapT, wrap);
        return samplers[kind] = made;
    }

    void Use(bool plainColour, uint wanted)
    {
        if (plainColour == isPlain && wanted == sampler)
            return;

        // The batch is drawn with the shading of the moment it is drawn, so what waits goes first.
        Rlgl.DrawRenderBatchActive();
        if (plainColour != isPlain)
        {
            if (plainColour)
                Raylib.BeginShaderMode(plain);
            else
                Raylib.EndShaderMode();
        }

        if (wanted != sampler)
            Gl.BindSampler(0, wanted);
        (isPlain, sampler) = (plainColour, wanted);
    }
}
