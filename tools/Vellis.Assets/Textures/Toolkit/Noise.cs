namespace Vellis.Assets.Textures;

/// <summary>Noise over the unit square, in 0..1, that repeats without a seam.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint h = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1442695041));
        h = (h ^ (h >> 13)) * 1274126177;
        return ((h ^ (h >> 16)) & 0xffffff) / (float)0x1000000;
    }

    /// <summary>Soft blobs, so many across and down.</summary>
    public static float Smooth(float u, float v, int across, int down, int seed = 0)
    {
        int x = (int)MathF.Floor(u * across);
        int y = (int)MathF.Floor(v * down);
        float s = Step(0, 1, u * across - x);
        float t = Step(0, 1, v * down - y);
        float At(int dx, int dy) => Hash(Wrap(x + dx, across), Wrap(y + dy, down), seed);
        return float.Lerp(float.Lerp(At(0, 0), At(1, 0), s), float.Lerp(At(0, 1), At(1, 1), s), t);
    }

    /// <summary>Blobs with ever finer detail on top: clouds, damp, rust. Unequal counts stretch it into grain.</summary>
    public static float Clouds(float u, float v, int across, int down, int seed = 0, int octaves = 4)
    {
        float sum = 0, total = 0, weight = 1;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += weight * Smooth(u, v, across << octave, down << octave, seed + octave * 31);
            total += weight;
            weight *= 0.55f;
        }

        return sum / total;
    }

    /// <summary>Irregular cells, as of cobbles: the distance to the cell's border in cells, and a value for the whole cell.</summary>
    public static (float Border, float Value) Cells(float u, float v, int across, int down, int seed = 0)
    {
        float nearest = 9, second = 9, value = 0;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)MathF.Floor(u * across) + i % 3 - 1;
            int y = (int)MathF.Floor(v * down) + i / 3 - 1;
            float Own(int salt) => Hash(Wrap(x, across), Wrap(y, down), seed + salt);
            float distance = float.Hypot(x + Own(0) - u * across, y + Own(1) - v * down);
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
                (nearest, value) = (distance, Own(2));
        }

        return (second - nearest, value);
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, eased in between.</summary>
    public static float Step(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    static int Wrap(int value, int count) => (value % count + count) % count;
}
