namespace Vellis.Assets.Textures;

/// <summary>What years do to a surface. Everything here keeps a repeating picture seamless.</summary>
public static class Weathering
{
    /// <summary>Makes each pixel a little lighter or darker.</summary>
    public static Picture Grain(this Picture picture, float strength = 0.08f) =>
        picture.Map((_, _, ink) => ink * picture.Range(1 - strength, 1 + strength));

    /// <summary>Uneven brightness in soft patches; unequal counts make streaks.</summary>
    public static Picture Mottle(this Picture picture, float strength = 0.25f, int across = 4, int down = 4)
    {
        int seed = picture.Random.Next();
        return picture.Shade((u, v) => 1 + (Noise.Clouds(u, v, across, down, seed) - 0.5f) * 2 * strength);
    }

    /// <summary>Blotches with a darker tide line, over roughly <paramref name="cover"/> (0..1) of the picture.</summary>
    public static Picture Stains(this Picture picture, Ink ink, float cover = 0.3f, int across = 3)
    {
        int seed = picture.Random.Next();
        return picture.Tint((u, v) =>
        {
            float depth = Noise.Clouds(u, v, across, across, seed, 5) - (0.72f - cover * 0.44f);
            return ink.Fade(Noise.Step(0, 0.02f, depth) * (0.65f + 0.35f * Noise.Step(0.06f, 0.02f, depth)));
        });
    }

    /// <summary>Runs of damp, rust or worse, each fading as it goes down.</summary>
    public static Picture Drips(this Picture picture, Ink ink, int count = 10, float length = 0.4f)
    {
        for (int i = 0; i < count; i++)
        {
            float left = picture.Range(0, picture.Width);
            float top = picture.Range(0, picture.Height);
            float run = picture.Height * length * picture.Range(0.3f, 1);
            picture.Region(left, top, left + picture.Range(1, 2.4f), top + run, (_, y) => ink.Fade(1 - (y - top) / run));
        }

        return picture;
    }

    public static Picture Scratches(this Picture picture, Ink ink, int count = 12, float length = 12)
    {
        for (int i = 0; i < count; i++)
        {
            picture.Spoke(picture.Range(0, picture.Width), picture.Range(0, picture.Height), picture.Range(0, 360),
                0, length * picture.Range(0.3f, 1), ink.Fade(picture.Range(0.4f, 1)));
        }

        return picture;
    }

    /// <summary>Wandering cracks from random places.</summary>
    public static Picture Cracks(this Picture picture, Ink ink, int count = 3, int length = 40)
    {
        for (int i = 0; i < count; i++)
            picture.Crack(picture.Range(0, picture.Width), picture.Range(0, picture.Height), picture.Range(0, 360), length, ink);
        return picture;
    }

    /// <summary>One forking crack from a point, heading so many degrees clockwise from straight up.</summary>
    public static Picture Crack(this Picture picture, float x, float y, float degrees, int length, Ink ink)
    {
        for (int step = 0; step < length; step++)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees + picture.Range(-50, 50)));
            degrees += picture.Range(-9, 9);
            x += sin;
            y -= cos;
            picture.Dot((int)x, (int)y, ink.Fade(1.2f - (float)step / length));
            if (picture.Random.Next(22) == 0)
                picture.Crack(x, y, degrees + picture.Pick(-55, 55), (length - step) / 2, ink.Fade(0.7f));
        }

        return picture;
    }

    public static Picture Specks(this Picture picture, Ink ink, int count = 60, float radius = 0.8f)
    {
        for (int i = 0; i < count; i++)
        {
            picture.Disc(picture.Range(0, picture.Width), picture.Range(0, picture.Height),
                radius * picture.Range(0.6f, 1.3f), ink.Fade(picture.Range(0.3f, 1)));
        }

        return picture;
    }

    /// <summary>A pool with droplets flung round it.</summary>
    public static Picture Splash(this Picture picture, float x, float y, float radius, Ink ink)
    {
        for (int i = 0; i < 70; i++)
        {
            float far = MathF.Pow(picture.Range(0, 1), 1.6f);
            (float sin, float cos) = MathF.SinCos(picture.Range(0, MathF.Tau));
            float size = 0.6f + radius * 0.36f * MathF.Pow(1 - far, 3) * picture.Range(0.4f, 1);
            picture.Disc(x + sin * far * radius, y + cos * far * radius, size, ink * picture.Range(0.8f, 1.05f));
        }

        return picture;
    }

    /// <summary>Darkens towards the edges, as handling and dust do.</summary>
    public static Picture Vignette(this Picture picture, float strength = 0.4f, float reach = 0.25f) =>
        picture.Shade((u, v) =>
            1 - strength * (1 - Noise.Step(0, reach, MathF.Min(u, 1 - u)) * Noise.Step(0, reach, MathF.Min(v, 1 - v))));

    /// <summary>Cuts each channel down to so many levels with an ordered dither, like a console's palette.</summary>
    public static Picture Dither(this Picture picture, int levels = 32) => picture.Map((x, y, ink) =>
    {
        float offset = ((x + y) % 2 * 2 + y % 2 + 0.5f) / 4;
        float Cut(float value) => MathF.Floor(value * (levels - 1) + offset) / (levels - 1);
        return new Ink(Cut(ink.R), Cut(ink.G), Cut(ink.B), ink.A);
    });

    /// <summary>The usual finish in one call: patchiness, dirt and grain. 1 is a neglected house.</summary>
    public static Picture Worn(this Picture picture, float amount = 1) =>
        picture.Mottle(0.22f * amount).Stains(((Ink)"#1e140a").Fade(0.2f * amount)).Grain(0.05f * amount);

    /// <summary>Like <see cref="Picture.Paint"/>, but leaves transparent pixels transparent.</summary>
    public static Picture Tint(this Picture picture, Func<float, float, Ink> ink) => picture.Map((x, y, below) =>
        ink((x + 0.5f) / picture.Width, (y + 0.5f) / picture.Height).Over(below with { A = 1 }) with { A = below.A });
}
