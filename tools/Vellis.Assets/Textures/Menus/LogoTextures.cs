/*
 * Draws the title, two forms of one logo, a second logo and a clock dial, and registers them under
 * menus/ names. Everything is built from polygons, lines and discs at fixed positions on a canvas
 * of known size. Title and the plain dial texture share Dial, while the katakana logo adds its
 * strokes to the same weather vane as the Latin one. Helpers draw on the picture passed to them
 * and return it, so calls can be chained or used as statements.
 */
namespace Vellis.Assets.Textures;

/// <summary>The game's title and the logos shown before it.</summary>
public sealed class LogoTextures : IRecipes
{
    static readonly Ink Bone = "#e6dcc3";
    static readonly Ink Blood = "#a01810";
    static readonly Ink Navy = "#182848";
    static readonly Ink Brass = "#c09a48";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("menus/title", Title);
        catalogue.Texture("menus/quorvane", () => WeatherVane().Label("QUORVANE", 160, 168, Navy, 5).Label("HOME VIDEO", 160, 206, Blood, 2));
        catalogue.Texture("menus/quorvane_jp", () => Katakana(WeatherVane()).Label("QUORVANE", 160, 206, Blood, 2));
        catalogue.Texture("menus/escapement", Escapement);
        catalogue.Texture("menus/dial", () => Dial(new Picture(128, 128), 64, 64, 62));
    }

    /// <summary>Tall Roman capitals, as on a dial, with a stopped clock over the I.</summary>
    static Picture Title()
    {
        // These measures belong to the 1120 by 400 canvas, which is shrunk by 4 only at the end,
        // so letters are drawn at four times their final size.
        const float Top = 150, Foot = 340, Thick = 30, Thin = 9;
        var title = new Picture(1120, 400, seed: 7);
        title.Polygon(Bone, (50, 50), (92, 50), (176, 290), (160, 385)).Line(160, 378, 262, 52, Bone, Thin + 2);
        Serif(71, 50, 50);
        Serif(262, 50, 36);

        // Draws three identical letters with a stem and a foot; the bars added afterwards at x =
        // 300 turn the first into an E.
        foreach (float x in (float[])[300, 470, 640])
        {
            Stem(x);
            title.Box(x, Foot - Thin, 128, Thin, Bone).Polygon(Bone, (x + 100, Foot), (x + 128, Foot), (x + 136, Foot - 58));
        }

        title.Box(300, Top, 120, Thin, Bone).Polygon(Bone, (396, Top), (420, Top), (424, Top + 50))
            .Box(300, 238, 92, Thin, Bone).Box(388, 216, 7, 54, Bone);
        // The stem covers 815 to 845, so its centre is 830, the dial's x. The dial ends at 76 + 56
        // = 132, clear of the letter top at 150.
        Stem(815);
        Dial(title, 830, 76, 56);

        // Stamps about 500 overlapping discs. half is 1 at both ends and 0 in the middle, where
        // the disc sits at (962, 245) with radius 4 + 13 = 17; at the ends the radius falls to
        // about 4. side flips the second arc. The upper end comes out near (1010, 181), where a
        // serif meets it.
        for (float along = 0; along <= 1; along += 0.002f)
        {
            // Two arcs that meet in the thick spine of the S.
            float half = MathF.Abs(along - 0.5f) * 2, side = along < 0.5f ? 1 : -1;
            (float sin, float cos) = MathF.SinCos(half * 4.3f);
            title.Disc(962 - side * 52 * sin, 245 - side * 46 * (1 - cos), 4 + 13 * MathF.Exp(-half * half * 6), Bone);
        }

        title.Polygon(Bone, (996, 162), (1014, Top), (1014, 208)).Polygon(Bone, (928, 328), (910, Foot), (910, 282));
        title.Tint((u, v) => Blood.Fade(Noise.Step(0.62f, 0.95f, v + (Noise.Clouds(u, v, 40, 2, 3) - 0.5f) * 0.6f)));
        // Drips start 2 pixels inside the foot so no gap shows, and end in a round drop. The
        // longest reaches 340 + 52 + 5 = 397 of 400 rows.
        foreach ((float x, float length) in ((float, float)[])[(318, 34), (402, 20), (492, 52), (668, 26), (738, 44), (826, 30), (958, 40)])
            title.Line(x, Foot - 2, x, Foot + length, Blood, 5).Disc(x, Foot + length, 5, Blood);

        return title.Shrunk(4).Mottle(0.3f, 12, 5).Grain(0.12f);

        void Serif(float x, float y, float reach) => title.Box(x - reach, y, reach * 2, Thin, Bone);

        void Stem(float x)
        {
            title.Box(x, Top, Thick, Foot - Top, Bone);
            Serif(x + Thick / 2, Top, 38);
            Serif(x + Thick / 2, Foot - Thin, 38);
        }
    }

    /// <summary>
    /// Positions scale with the radius, but line widths and the -4 that carries the hands back past
    /// the centre are fixed pixels. The hands show half past four, as on the defaced portrait.
    /// </summary>
    static Picture Dial(Picture picture, float x, float y, float radius)
    {
        picture.Disc(x, y, radius, Brass).Disc(x, y, radius * 0.9f, Bone);
        for (int hour = 0; hour < 12; hour++)
            picture.Spoke(x, y, hour * 30, radius * 0.68f, radius * 0.84f, Ink.Black, 4);

        return picture.Spoke(x, y, 135, -4, radius * 0.48f, Ink.Black, 7).Spoke(x, y, 180, -4, radius * 0.7f, Ink.Black, 5);
    }

    static Picture WeatherVane() => new Picture(320, 224)
        .Ring(160, 70, 52, Navy, 12).Line(172, 86, 210, 126, Navy, 12)
        .Box(84, 67, 140, 6, Blood).Polygon(Blood, (218, 54), (252, 70), (218, 86))
        .Polygon(Blood, (66, 52), (90, 52), (104, 70), (90, 88), (66, 88), (80, 70)).Disc(160, 70, 9, Blood);

    /// <summary>The publisher's name in katakana, stroke by stroke in cells of 10 by 10.</summary>
    static Picture Katakana(Picture logo)
    {
        // A cell of 10 units is 34 pixels and the pitch 42, leaving 8 between letters. Seven
        // letters run from 17 to 17 + 6 * 42 + 34 = 303, centred on x = 160.
        const float Unit = 3.4f, Pitch = 42;
        (float, float)[][][] letters =
        [
            [[(4, 0), (1, 4)], [(3, 2), (9, 2), (7, 7), (3, 10)]],
            [[(0, 3), (10, 3)], [(7, 0), (7, 10), (5, 10)], [(7, 3), (1, 8)]],
            [[(0, 5), (10, 5)]],
            [[(4, 0), (4, 3)], [(0, 5), (0, 3), (8, 3), (7, 7), (3, 10)], [(7, 0), (8, 1)], [(9, 0), (10, 1)]],
            [[(3, 5), (7, 5)], [(5, 5), (5, 10)], [(2, 10), (8, 10)]],
            [[(9, 0), (5, 4), (1, 6)], [(5, 4), (5, 10)]],
            [[(1, 1), (4, 3)], [(1, 10), (6, 8), (10, 2)]],
        ];
        for (int i = 0; i < letters.Length; i++)
        {
            // The spread runs Select at once, so the lambda reads i before the loop moves on.
            foreach ((float X, float Y)[] stroke in letters[i])
                logo.Stroke(Navy, 4, [.. stroke.Select(point => (17 + i * Pitch + point.X * Unit, 150 + point.Y * Unit))]);
        }

        return logo;
    }

    static Picture Escapement()
    {
        var logo = new Picture(320, 224).Ring(160, 84, 44, Brass, 6).Disc(160, 84, 8, Brass);
        // Fifteen teeth at 24 degrees fill the circle. A base spans 18 degrees, leaving a gap of
        // 6, and the tip at 22 lies beyond the base, so the teeth lean clockwise.
        for (int tooth = 0; tooth < 15; tooth++)
            logo.Polygon(Brass, Rim(tooth * 24, 42), Rim(tooth * 24 + 18, 42), Rim(tooth * 24 + 22, 56));

        for (int spoke = 0; spoke < 5; spoke++)
            logo.Spoke(160, 84, spoke * 72, 0, 40, Brass, 4);

        return logo.Stroke(Bone, 5, (114, 52), (106, 38), (160, 10), (214, 38), (206, 52)).Disc(160, 10, 7, Blood)
            .Label("ESCAPEMENT", 160, 172, Bone, 4).Label("GAMES", 160, 204, Brass, 2);

        // Turns a clockwise angle from the top into a point around the wheel's centre: Rim(0, 42)
        // is (160, 42) and Rim(90, 42) is (202, 84).
        static (float, float) Rim(float degrees, float radius) =>
            (160 + MathF.Sin(float.DegreesToRadians(degrees)) * radius, 84 - MathF.Cos(float.DegreesToRadians(degrees)) * radius);
    }
}
