/*
 * Paints a 256 by 256 head sheet from a handful of colours and amounts. ToSheet asks Front for the
 * face, passes it through Finish and stamps the result beside patches of scalp, hair, neck and
 * beard. Front paints the left half in detail and mirrors it, so features are placed with x up to
 * about 64. Strands is shared by the hair patches here and by VellisTextures.
 */
namespace Vellis.Assets.Textures;

/// <summary>Paints a figure's head sheet: the face, seen from the front, and the scalp, hair, neck and beard.</summary>
public sealed class Face
{
    /// <summary>
    /// EyeLine and MouthLine are rows of the 160-row face. Finish steps elsewhere use fixed rows
    /// near them, so moving these means checking those too.
    /// </summary>
    const int EyeLine = 77;
    const int MouthLine = 124;

    public Ink Skin { get; init; } = "#c99a7c";
    public Ink Hair { get; init; } = "#3a2a1c";
    public Ink Eyes { get; init; } = "#4a3a24";
    public Ink Lips { get; init; } = "#9a5a50";
    public float BrowWeight { get; init; } = 3;

    /// <summary>Pixels that the inner ends of the brows are raised: fear above 0, anger below.</summary>
    public float Worry { get; init; }

    /// <summary>From 0 to 1, like <see cref="Stubble"/>: lines and hollows.</summary>
    public float Age { get; init; } = 0.3f;
    public float Stubble { get; init; }

    /// <summary>Paints over the finished face, which is 128 by 160 pixels.</summary>
    public Func<Picture, Picture> Finish { get; init; } = face => face;

    /// <summary>
    /// Brightness peaks at v = 0.35, with a factor of 1.15, and falls to about 0.83 at the bottom
    /// edge.
    /// </summary>
    public static Picture Strands(int width, int height, Ink ink) => new Picture(width, height, ink)
        .Shade((u, v) => 0.55f + 0.8f * Noise.Clouds(u, v, width / 3, 2, 3, 2)).Shade((_, v) => 1.15f - MathF.Abs(v - 0.35f) * 0.5f).Grain();

    /// <summary>
    /// The patches don't overlap. The lower right corner, from (128, 160), keeps the plain skin
    /// ink. Finish must return 128 by 160 pixels, or the face won't fill its place.
    /// </summary>
    public Picture ToSheet() => new Picture(256, 256, Skin)
        .Stamp(Finish(Front()), 0, 0)
        .Stamp(Outfit.Skin(128, 64, Skin * 0.82f).Stamp(Strands(128, 30, Hair), 0, 0), 128, 0)
        .Stamp(Strands(128, 96, Hair), 128, 64)
        .Stamp(Outfit.Skin(64, 96, Skin * 0.88f).Glow(32, 44, 34, 26, "#20080470"), 0, 160)
        .Stamp(Strands(64, 96, Hair).Stains("#5a482860"), 64, 160)
        .Dither(48);

    Picture Front()
    {
        Ink shadow = "#38140c";
        // Shading falls from 1.04 in the middle to 0.78 at the sides, which rounds the head. Age
        // sets the strength of the lines: at 0 the forehead is smooth, but a faint fold stays
        // beside the mouth. The brow's inner end is at 65 - Worry, so 6 lifts it to row 59 and -8
        // drops it to 73. The last Paint lays the hairline over the rest, reaching lower at the
        // sides.
        Picture half = Outfit.Skin(128, 160, Skin).Shade((u, _) => 1.04f - MathF.Pow(MathF.Abs(u - 0.5f) * 2, 2) * 0.26f)
            .Glow(64, 46, 36, 16, "#fff0e028").Glow(33, 98, 15, 10, "#ffe0d024").Glow(32, 106, 17, 14, "#c0403020")
            .Glow(26, 118, 13, 22, shadow.Fade(0.15f + Age * 0.3f))
            .Glow(42, EyeLine - 2, 21, 13, shadow.Fade(0.5f + Age * 0.3f))
            .Glow(54, 92, 6, 18, shadow.Fade(0.3f)).Glow(64, 94, 5, 16, "#fff0e040")
            .Glow(64, 109, 16, 5, shadow.Fade(0.55f)).Ellipse(57, 107, 3, 1.5f, shadow)
            .Stroke(shadow.Fade(0.1f + Age * 0.4f), 1.5f, (51, 104), (44, 114), (41, 127))
            .Stroke(shadow.Fade(Age * 0.5f), 1, (30, 85), (40, 88), (50, 84))
            .Stroke(shadow.Fade(Age * 0.35f), 1, (34, 48), (48, 45), (64, 46)).Stroke(shadow.Fade(Age * 0.3f), 1, (38, 54), (64, 52))
            .Paint((u, v) => (Hair * 0.7f).Fade(Stubble * Noise.Step(0.62f, 0.78f, v + MathF.Abs(u - 0.5f) * 0.15f)
                * (0.3f + 0.4f * Noise.Hash((int)(u * 128), (int)(v * 160)))))
            .Glow(64, MouthLine + 10, 14, 4, shadow.Fade(0.45f))
            .Polygon(Lips * 0.8f, (46, MouthLine), (59, MouthLine - 5), (65, MouthLine - 4), (65, MouthLine))
            .Polygon(Lips, (47, MouthLine), (65, MouthLine), (65, MouthLine + 6), (56, MouthLine + 5))
            .Stroke(shadow, 1.3f, (45, MouthLine + 1), (55, MouthLine), (65, MouthLine))
            .Ellipse(40, EyeLine, 10, 4, "#d4ccbc").Disc(41, EyeLine - 0.5f, 4.3f, Eyes).Disc(41, EyeLine - 0.5f, 2, "#080606")
            .Stroke("#1c0e0a", 2, (29, EyeLine + 1), (35, EyeLine - 4), (44, EyeLine - 4), (51, EyeLine + 1))
            .Stroke(Hair * 0.7f, BrowWeight, (25, 67), (35, 63), (54, 65 - Worry))
            .Paint((u, v) => (Hair * 0.8f).Fade(Noise.Step(0.2f, 0.16f, v - MathF.Pow(MathF.Abs(u - 0.5f) * 2, 6) * 0.6f)));
        // Mirroring overwrites columns 64 to 127, and the lips run to 65 so that no gap opens at
        // the join. Glints and grain follow it, so the light falls from one side in both eyes and
        // the grain isn't symmetrical.
        return half.Stamp(half.Crop(0, 0, 64, 160).Mirrored(), 64, 0).Dot(39, EyeLine - 2, Ink.White).Dot(85, EyeLine - 2, Ink.White).Grain(0.03f);
    }
}
