/*
 * Turns letters into colours and gives the other drawing code its shared tools: dithered ramps,
 * shading, repeatable noise and a short way to register a picture. A colour is one number with its
 * opacity in the lowest byte, so 0 is fully transparent. A letter without an ink throws, so a
 * typing error in a picture stops the drawing.
 */
using System.Runtime.CompilerServices;

namespace Vellis.Assets.Arcade;

/// <summary>The palette of both arcade games. A capital is the darker shade of its letter.</summary>
static class Inks
{
    static readonly int[] DitherOrder = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    public static uint Of(char letter) => letter switch
    {
        '.' or ' ' => 0,
        'k' => 0x0C0812FF,
        'w' => 0xFFFFF4FF,
        'g' => 0xC8D0DCFF,
        'G' => 0x7C8498FF,
        'd' => 0x4A4E62FF,
        'D' => 0x2A2A3AFF,
        'f' => 0x1C1A28FF,
        's' => 0xFFCCA0FF,
        'S' => 0xD08C68FF,
        'h' => 0xD8642CFF,
        'H' => 0x8C3420FF,
        'c' => 0x3CC8C0FF,
        'C' => 0x1C7884FF,
        'y' => 0xFFE458FF,
        'Y' => 0xD89828FF,
        'r' => 0xF03838FF,
        'R' => 0x8C1424FF,
        'm' => 0xD8C090FF,
        'M' => 0x94784CFF,
        'n' => 0x74482CFF,
        'N' => 0x40281CFF,
        'p' => 0x9858C8FF,
        'P' => 0x502C74FF,
        'b' => 0x58A0FFFF,
        'B' => 0x2848A8FF,
        'e' => 0x78D848FF,
        'E' => 0x2C7434FF,
        _ => throw new ArgumentException($"No ink is called '{letter}'."),
    };

    /// <summary>The ink that far (0 to 1) along a ramp of letters, dithered between neighbours.</summary>
    public static uint Ramp(string letters, double along, int x, int y)
    {
        // The table adds between 0.03 and 0.97 of a step before rounding down. Halfway along
        // "PDf." the step is 1.5, so half the pixels get D and half f. Positions outside 0 to 1
        // are clamped to the end letters, which callers rely on.
        var step = along * (letters.Length - 1) + (DitherOrder[(y & 3) * 4 + (x & 3)] + 0.5) / 16;
        return Of(letters[Math.Clamp((int)Math.Floor(step), 0, letters.Length - 1)]);
    }

    public static uint Shade(uint colour, double light)
    {
        // The clamp keeps a light above 1 from spilling into the next channel: 255 x 1.3 becomes
        // 255. Opacity is not scaled, so transparent pixels stay transparent.
        uint Channel(int shift) => (uint)Math.Clamp((colour >> shift & 0xFF) * light, 0, 255) << shift;
        return Channel(24) | Channel(16) | Channel(8) | colour & 0xFF;
    }

    /// <summary>A number from 0 to 1 that depends on its arguments alone.</summary>
    public static double Speckle(int x, int y, int seed = 0)
    {
        var hash = unchecked((uint)(x * 374761393 + y * 668265263 + seed * 1274126177));
        hash = unchecked((hash ^ hash >> 13) * 1103515245);
        // Dividing 16 bits by 65536 can give 0 but not 1.
        return ((hash ^ hash >> 16) & 0xFFFF) / 65536.0;
    }

    /// <summary>
    /// The compiler fills source with the path of the calling file; a wrapper must pass its own
    /// caller's path on.
    /// </summary>
    public static void AddPixels(this Catalogue catalogue, string name, Func<Pixels> draw, [CallerFilePath] string source = "") =>
        catalogue.Add($"textures/arcade/{name}.png", stream => draw().WritePng(stream), source);
}
