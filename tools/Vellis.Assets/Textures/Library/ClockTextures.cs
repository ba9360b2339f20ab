/*
 * Paints clock dials, a gear, a gauge, digit tiles and a chalk drawing, and registers them under
 * clock/. Dial makes the worn face, and the stopped and cracked versions draw on top of its result
 * with their own seeds. Spoke angles are in degrees, clockwise from the top. Half past four is
 * drawn both in Hands and in the small clock of Drawing, so those angles have to change together.
 */
namespace Vellis.Assets.Textures;

/// <summary>Dials, wheels and the faces of the house's mechanisms.</summary>
public sealed class ClockTextures : IRecipes
{
    static readonly Ink Black = "#1c1814";
    /// <summary>
    /// Starts at XII because the index is the number of twelfths clockwise from the top.
    /// </summary>
    static readonly string[] Hours = ["XII", "I", "II", "III", "IV", "V", "VI", "VII", "VIII", "IX", "X", "XI"];

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("clock/dial", () => Dial(1));
        catalogue.Texture("clock/dial_stopped", () => Hands(Dial(2)));
        catalogue.Texture("clock/dial_cracked", () => Dial(3).Crack(70, 2, 190, 110, Black).Crack(4, 80, 80, 70, Black)
            .Ellipse(45, 54, 7, 8, Ink.Black).Ellipse(83, 54, 7, 8, Ink.Black)
            .Box(44, 60, 2, 34, "#40140c90").Box(83, 60, 2, 22, "#40140c90"));
        catalogue.Texture("clock/gear", Gear);
        catalogue.Texture("clock/gauge", Gauge);
        catalogue.Texture("clock/drawing", Drawing);
        for (int digit = 0; digit < 10; digit++)
        {
            // Declared inside the loop so that each recipe captures its own text. The loop
            // variable is shared, and a recipe run after the loop would read 10 from it.
            string text = digit.ToString();
            catalogue.Texture($"clock/digit_{digit}", () =>
                new Picture(32, 32, "#d0c49c").Label(text, 16, 16, Black, 3).Vignette().Grain());
        }
    }

    static Picture Dial(int seed)
    {
        Picture dial = new Picture(128, 128, "#8c7038", seed).Disc(64, 64, 61, "#dcd4b8")
            .Ring(64, 64, 60, Black).Ring(64, 64, 55, Black);
        // Six degrees a minute, filling the gap between the two rings; each fifth mark is three
        // times as wide.
        for (int minute = 0; minute < 60; minute++)
            dial.Spoke(64, 64, minute * 6, 55, 59, Black, minute % 5 == 0 ? 3 : 1);
        for (int hour = 0; hour < 12; hour++)
        {
            (float sin, float cos) = MathF.SinCos(hour * MathF.Tau / 12);
            // Sine goes to x and negated cosine to y, which turns clockwise from the top: hour 3
            // lands at (107, 64).
            dial.Label(Hours[hour], 64 + sin * 43, 64 - cos * 46, Black);
        }

        return dial.Ring(64, 64, 30, "#1c181460").Disc(64, 64, 3, Black).Cracks("#4a403060", 5, 30).Worn(0.7f);
    }

    // Every clock in the house stopped at half past four.
    static Picture Hands(Picture dial) => dial.Spoke(64, 64, 135, -6, 30, Black, 5).Spoke(64, 64, 180, -8, 51, Black, 3);

    static Picture Gear() => new Picture(64, 64, seed: 4).Paint((u, v) =>
    {
        float radius = float.Hypot(u - 0.5f, v - 0.5f) * 2;
        float angle = MathF.Atan2(v - 0.5f, u - 0.5f);
        // The sine is positive 18 times a turn, which gives 18 teeth reaching 0.99 with gaps cut
        // back to 0.85.
        bool rim = radius > 0.66f && radius < (MathF.Sin(angle * 18) > 0 ? 0.99f : 0.85f);
        // The sine of 2.5 times the angle is zero every 72 degrees, hence five spokes. Abs also
        // hides the seam where Atan2 jumps from 180 to -180 degrees, as both sides give 1.
        bool spoke = radius < 0.7f && MathF.Abs(MathF.Sin(angle * 2.5f)) * radius < 0.2f;
        return radius > 0.07f && (rim || spoke || radius < 0.22f) ? "#c09a48" : Ink.Clear;
    }).Worn(1.6f);

    static Picture Gauge()
    {
        Picture gauge = new Picture(64, 64, "#8c7038", 5).Disc(32, 32, 29, "#d0c8ac");
        // Eleven marks from -130 to 130 degrees leave the bottom free for the lettering. Marks 3
        // to 5 are red, from 78 degrees on, so the needle at 100 stands among them.
        for (int mark = -5; mark <= 5; mark++)
            gauge.Spoke(32, 32, mark * 26, 21, 26, mark > 2 ? "#a02018" : Black, 2);
        return gauge.Spoke(32, 32, 100, -4, 22, Black, 2).Label("PSI", 32, 48, Black).Worn();
    }

    static Picture Drawing()
    {
        Ink chalk = "#c8d4dc";
        Picture sheet = new Picture(96, 128, "#2c4468", 6).Frame(3, 3, 90, 122, chalk).Ring(44, 22, 10, chalk)
            .Spoke(44, 22, 135, 0, 5, chalk).Spoke(44, 22, 180, 0, 8, chalk)
            .Stroke(chalk, 1, (32, 36), (56, 36), (52, 72), (36, 72), (32, 36), (20, 58), (18, 86))
            .Stroke(chalk, 1, (56, 36), (66, 58), (68, 84)).Frame(66, 84, 10, 16, chalk)
            .Stroke(chalk, 1, (38, 72), (34, 92), (36, 112), (30, 112)).Stroke(chalk, 1, (50, 72), (54, 92), (52, 112), (58, 112));
        return sheet.Ring(41, 47, 6, chalk).Ring(48, 58, 5, chalk).Scribble(62, 10, 26, 30, chalk, 4)
            .Text("VELLIS", 7, 116, chalk).Worn();
    }
}
