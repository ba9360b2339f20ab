/*
 * Draws small sprites for particles, flares and wounds and registers them in the catalogue under
 * effects/. AddTo pairs a name with a recipe: soft round shapes are opacity formulas handed to
 * Round, while Strip runs a painter with seeds 1 to 4 and joins the results. The random shapes
 * take their numbers from a seeded picture, so another seed or another order of Range calls gives
 * another image.
 */
namespace Vellis.Assets.Textures;

/// <summary>Particles, flares and decals. Most are white, to be tinted; strips hold four variants side by side.</summary>
public sealed class ParticleTextures : IRecipes
{
    static readonly Ink Blood = "#560806";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("effects/dot", () => Round(16, (radius, _, _) => Noise.Step(1, 0.3f, radius)));
        // The corners lie at radius 1.41, so Max holds the base at zero; a negative base raised to
        // 2.2 would give NaN.
        catalogue.Texture("effects/halo", () => Round(64, (radius, _, _) => MathF.Pow(MathF.Max(1 - radius, 0), 2.2f)));
        catalogue.Texture("effects/blob", () => Round(32, (radius, _, _) => Noise.Step(1, 0.15f, radius)));
        catalogue.Texture("effects/glint", () => Round(64, Glint));
        catalogue.Texture("effects/puff", () => Strip(48, Puff));
        catalogue.Texture("effects/flash", () => Strip(48, Flash));
        catalogue.Texture("effects/flame", () => Strip(32, Flame));
        catalogue.Texture("effects/shard", () => Strip(16, Shard));
        catalogue.Texture("effects/splatter", () => Strip(96, Splatter));
        catalogue.Texture("effects/wound", Wound);
        catalogue.Texture("effects/bullet-hole", BulletHole);
    }

    /// <summary>White, with an opacity given by the distance from the centre and the place, both in -1..1.</summary>
    static Picture Round(int size, Func<float, float, float, float> opacity) =>
        new Picture(size, size).Paint((u, v) => Ink.White.Fade(opacity(float.Hypot(u * 2 - 1, v * 2 - 1), u * 2 - 1, v * 2 - 1)));

    /// <summary>
    /// Variant i starts at x = i * size, so size 48 gives a strip of 192 by 48. The painter has to
    /// return a square of that size to fill its cell exactly.
    /// </summary>
    static Picture Strip(int size, Func<int, int, Picture> paint)
    {
        var strip = new Picture(size * 4, size);
        for (int i = 0; i < 4; i++)
            strip.Stamp(paint(size, i + 1), i * size, 0);
        return strip;
    }

    /// <summary>
    /// On an axis the smaller of |x| and |y| is 0, so the exponential is 1 and the arm fades only
    /// with the radius. At 0.1 off the axis it is down to exp(-2.6), about 0.07.
    /// </summary>
    static float Glint(float radius, float x, float y)
    {
        float fade = MathF.Max(1 - radius, 0);
        return MathF.Pow(fade, 4) + fade * MathF.Exp(-MathF.Min(MathF.Abs(x), MathF.Abs(y)) * 26);
    }

    static Picture Puff(int size, int seed) => Round(size, (radius, x, y) =>
        Noise.Step(0.95f, 0.1f, radius) * Noise.Step(0.2f, 0.75f, Noise.Clouds(x / 2 + 0.5f, y / 2 + 0.5f, 3, 3, seed)));

    /// <summary>
    /// The angle, scaled to 0..1, picks a noise value that sets how far the flash reaches in that
    /// direction, which makes the outline ragged.
    /// </summary>
    static Picture Flash(int size, int seed) => Round(size, (radius, x, y) =>
        Noise.Step(0.3f + 0.7f * Noise.Smooth(MathF.Atan2(y, x) / MathF.Tau + 0.5f, 0, 13, 1, seed), 0.1f, radius));

    static Picture Flame(int size, int seed) => new Picture(size, size).Paint((u, v) =>
    {
        float lean = (Noise.Smooth(0, v, 1, 3, seed) - 0.5f) * 0.3f * (1 - v);
        // Half the flame's width: nothing at v = 0 and past 0.97, widest (about 0.23) near v =
        // 0.65. The added 0.001 keeps the division below from being by zero.
        float width = 0.62f * v * MathF.Sqrt(MathF.Max(0.97f - v, 0)) + 0.001f;
        float heat = Noise.Step(1.15f, 0, MathF.Abs(u - 0.5f - lean) / width);
        return Ink.Mix("#ff5a10", "#fff0b0", heat * v * 1.3f).Fade(heat * 1.4f);
    });

    /// <summary>
    /// The corner ranges are written for a cell of 16 and don't scale with size.
    /// </summary>
    static Picture Shard(int size, int seed)
    {
        var shard = new Picture(size, size, seed: seed * 31);
        return shard.Polygon("#ffffffd0", (shard.Range(2, 13), 1), (shard.Range(9, 15), shard.Range(8, 15)), (shard.Range(1, 6), shard.Range(9, 15)));
    }

    static Picture Splatter(int size, int seed)
    {
        var stain = new Picture(size, size, seed: seed * 17);
        float middle = size / 2f;
        for (int i = 0; i < 14; i++)
            stain.Disc(middle + stain.Range(-13, 13), middle + stain.Range(-13, 13), stain.Range(4, 11), Blood);
        // Each streak ends 20 to 36 from the middle, with a loose drop 5 to 7 beyond it, so the
        // farthest drop ends at 43 of the 48 available.
        for (int i = 0; i < 16; i++)
        {
            float degrees = stain.Range(0, 360);
            float reach = stain.Range(20, 36);
            stain.Spoke(middle, middle, degrees, 8, reach, Blood, stain.Range(1, 2.6f))
                .Spoke(middle, middle, degrees + stain.Range(-6, 6), reach + 5, reach + 7, Blood, stain.Range(1.5f, 4));
        }

        return stain.Mottle(0.55f, 6, 6);
    }

    static Picture Wound() => new Picture(96, 96).Glow(48, 48, 44, 44, Blood).Stamp(Splatter(96, 9), 0, 0)
        .Ellipse(48, 48, 13, 7, "#a82018").Ellipse(48, 48, 10, 4, "#200202");

    static Picture BulletHole()
    {
        var hole = new Picture(32, 32, seed: 4).Glow(16, 16, 15, 15, "#000000b0");
        for (int i = 0; i < 9; i++)
            hole.Spoke(16, 16, hole.Range(0, 360), 3, hole.Range(7, 12), "#a8a090c0", 1.5f);
        // Drawn last, so its radius of 4.5 hides the inner ends of the scratches, which start at
        // 3.
        return hole.Disc(16, 16, 4.5f, "#060504");
    }
}
