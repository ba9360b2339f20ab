/*
 * Computes the lookup images for screen effects, a night sky and two noise clips, and registers
 * them in the catalogue. Both blood textures sample the one BloodDepth field, so a change there
 * moves colour and bumps together. The clips go through WriteClip, which asks a painter for one
 * picture per frame number. Noise is hashed from coordinates and frame, so the painters keep no
 * state between frames.
 */
namespace Vellis.Assets.Textures;

/// <summary>What the image effects read, the night sky, and the tape-noise clips.</summary>
public sealed class ScreenTextures : IRecipes
{
    const int BloodWidth = 480;
    const int BloodHeight = 270;

    public void AddTo(Catalogue catalogue)
    {
        // Alpha carries the depth itself. It is held to at least 0.01 because the depth can fall
        // to zero or below: a rim of 0.2 without clots, runs or drops gives 0.18 - 0.209.
        catalogue.Texture("effects/screen-blood", () => new Picture(BloodWidth, BloodHeight).Map((x, y, _) =>
            Ink.Mix("#a01410", "#3c0202", BloodDepth(x, y)) with { A = Math.Clamp(BloodDepth(x, y), 0.01f, 1) }));
        // Slopes taken from the neighbours on either side, scaled by 4 and centred on 0.5, so a
        // flat area comes out as (0.5, 0.5, 1).
        catalogue.Texture("effects/screen-blood-bumps", () => new Picture(BloodWidth, BloodHeight).Map((x, y, _) => new Ink(
            0.5f + (BloodDepth(x - 1, y) - BloodDepth(x + 1, y)) * 4, 0.5f + (BloodDepth(x, y + 1) - BloodDepth(x, y - 1)) * 4, 1)));
        catalogue.Texture("effects/tears", () => new Picture(32, 128).Paint((u, v) => new Ink(Tear(u, v, 1), Tear(u, v, 2), 0.5f)));
        catalogue.Texture("effects/palette-amber", () => Palette("#0c0602", "#4a2406", "#a86414", "#ffd88a"));
        catalogue.Texture("effects/palette-green", () => Palette("#04100a", "#1c4a2a", "#5c9c50", "#d0f0b0"));
        catalogue.Texture("effects/night-sky", NightSky);
        catalogue.Add("video/tape-noise.mjpeg", stream => WriteClip(stream, 30, TapeNoise));
        catalogue.Add("video/snow.mjpeg", stream => WriteClip(stream, 12, frame =>
            new Picture(160, 120).Map((x, y, _) => Ink.Grey(Noise.Hash(x, y, frame) * (0.6f + 0.3f * Noise.Hash(0, y, frame))))));
    }

    /// <summary>
    /// The JPEGs are written back to back with nothing between them. The stream is left open for
    /// the caller.
    /// </summary>
    static void WriteClip(Stream stream, int frames, Func<int, Picture> paint)
    {
        for (int frame = 0; frame < frames; frame++)
            paint(frame).WriteJpeg(stream, 70);
    }

    /// <summary>How early blood reaches a pixel: first at the rim, then in runs and drops, never at the very centre.</summary>
    static float BloodDepth(int x, int y)
    {
        // The clamp is needed because the bump texture asks for pixels one step outside the
        // picture.
        var (u, v) = (Math.Clamp(x, 0, BloodWidth - 1) / (float)BloodWidth, Math.Clamp(y, 0, BloodHeight - 1) / (float)BloodHeight);
        float rim = MathF.Pow(float.Hypot(u - 0.5f, v - 0.5f) * 1.42f, 2.2f);
        float clots = Noise.Step(0.42f, 0.62f, Noise.Clouds(u, v, 9, 5, 3)) - 0.55f;
        float runs = Noise.Step(0.6f, 0.85f, Noise.Smooth(u, v, 44, 2, 5)) * Noise.Step(0.45f, 0, v);
        float drops = Noise.Step(0.84f, 0.9f, Noise.Smooth(u, v, 52, 29, 8));
        // The last factor mutes clots, runs and drops where the rim is below 0.2, so the depth is
        // exactly 0 at the centre.
        return rim * 0.9f + (clots * 0.38f + runs * 0.3f + drops * 0.3f) * MathF.Min(rim * 5, 1);
    }

    /// <summary>
    /// Cuts v into 40 bands. A band whose hash passes 0.72 is displaced by smooth noise; elsewhere
    /// each of 128 rows strays at most 0.04 from the midpoint 0.5.
    /// </summary>
    static float Tear(float u, float v, int seed)
    {
        float band = Noise.Hash(0, (int)(v * 40), seed);
        return 0.5f + (band > 0.72f ? Noise.Smooth(u, v, 3, 64, seed) - 0.5f : (Noise.Hash(1, (int)(v * 128), seed) - 0.5f) * 0.08f);
    }

    /// <summary>
    /// Four inks make 16 pixels: x = 0 takes the first, 1 to 3 the second, 4 to 6 the third. Min
    /// holds the rest at the last ink, as x = 15 would give index 5.
    /// </summary>
    static Picture Palette(params Ink[] inks) => new Picture(inks.Length * 4, 1).Map((x, _, _) => inks[Math.Min((x + 2) / 3, inks.Length - 1)]);

    static Picture TapeNoise(int frame)
    {
        // Integer division keeps the band in place for four frames before it jumps.
        float band = Noise.Hash(frame / 4, 7) * 180;
        return new Picture(320, 180).Map((x, y, _) =>
        {
            float torn = Noise.Step(14, 0, MathF.Abs(y - band)) * 0.22f + MathF.Pow(Noise.Hash(frame, y, 3), 12) * 0.15f;
            // Scratches come in runs of up to 9 pixels that share a hash, shifted by 7 per row so
            // that their ends don't line up. The chance rises from 0.002 with torn.
            bool scratch = Noise.Hash((x + y * 7) / 9, y, frame) < 0.002f + torn;
            return Ink.Grey(Noise.Hash(x, y, frame + 50) * (scratch ? 0.9f : 0.14f));
        });
    }

    /// <summary>
    /// Order matters: stars and moon go over the gradient, and the clouds come last so that they
    /// can veil both. Scaling u and v back to pixels makes each star one pixel.
    /// </summary>
    static Picture NightSky() => new Picture(1024, 512, seed: 5)
        .Paint((_, v) => Ink.Mix("#05070f", "#1a2436", v * 2))
        .Paint((u, v) => Ink.White.Fade(Noise.Hash((int)(u * 1024), (int)(v * 512)) > 0.9985f ? 0.55f : 0))
        .Glow(600, 160, 60, 52, "#8090b070").Ellipse(600, 160, 10, 9, "#dfe4e8").Disc(597, 158, 2.5f, "#b4bcc4").Disc(603, 163, 2, "#b4bcc4")
        .Paint((u, v) => ((Ink)"#2a3446").Fade(Noise.Step(0.45f, 0.75f, Noise.Clouds(u, v, 10, 18, 2)) * 0.85f));
}
