/*
 * Paints three sheets for one figure: body, head and glow. Body fills in an Outfit, while the head
 * combines Dial, Jaw and strands of hair in a layout of its own. The glow sheet darkens a second
 * Dial to 0.13 and then adds Sparks at full strength, at the same place as on the head sheet. Dial
 * is built up in layers, with Numeral and Socket drawing onto the picture it passes them.
 */
namespace Vellis.Assets.Textures;

/// <summary>The Vellis: a cracked enamel dial over a slack jaw, a clockmaker's waistcoat and a butcher's apron.</summary>
public sealed class VellisTextures : IRecipes
{
    static readonly Ink Flesh = "#8d8c7c";
    static readonly Ink Blood = "#4a0806";
    static readonly Ink Soot = "#0a0706";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("characters/vellis_body", Body);
        catalogue.Texture("characters/vellis_head", () => new Picture(256, 256, Soot)
            .Stamp(Dial(), 0, 0).Stamp(Face.Strands(64, 192, "#26231f"), 192, 0).Stamp(Jaw(), 0, 192)
            .Stamp(Face.Strands(64, 64, Flesh * 0.6f).Drips(Blood, 8, 0.9f), 128, 192).Dither(48));

        // The enamel is faintly luminous and a spark burns in each socket, so the face is what comes out of the dark first.
        catalogue.Texture("characters/vellis_glow", () => new Picture(256, 256, Ink.Black).Stamp(Sparks(Dial().Shade((_, _) => 0.13f)), 0, 0));
    }

    /// <summary>
    /// Stains and blood come after the cloth's own details, so they lie over the pocket and cracks
    /// of the apron. The blood on the arms and apron deepens downwards. The apron's fade ends at
    /// 1.1, beyond the hem at v = 1, so it doesn't reach full strength. Hat and Belt keep their
    /// defaults.
    /// </summary>
    static Picture Body() => new Outfit
    {
        Torso = Outfit.Top("#262220").Polygon("#77705c", (68, 0), (92, 0), (80, 26)).Stains(Blood.Fade(0.5f), 0.2f).Line(1, 10, 1, 96, Soot, 3),
        Arm = Outfit.BareArm("#6d6652", Flesh).Stains("#2a201460").Scratches("#30384880", 14, 16)
            .Paint((u, v) => Blood.Fade(Noise.Step(0.65f, 1.15f, v + 0.35f * Noise.Smooth(u, v, 8, 2) - 0.15f))),
        Hand = Outfit.Hands(Flesh).Stains(Blood.Fade(0.85f), 0.55f).Box(0, 42, 48, 6, "#140806d0"),
        Leg = Outfit.Trousers("#22211f"),
        Shoe = Outfit.Shoes("#1a1512"),
        Trim = Outfit.Cloth(64, 32, "#6d6652").Stains(Blood.Fade(0.5f)),
        Metal = new Picture(64, 64, "#7a5c28").Mottle(0.6f).Stains("#23382ab0", 0.45f).Scratches("#d8b86870").Grain(),
        Skirt = Outfit.Cloth(128, 128, "#5e5838").Stains("#2a200c70", 0.45f).Emboss(42, 58, 44, 20, 0.4f).Cracks("#1e180c90", 6)
            .Splash(72, 34, 9, Blood.Fade(0.9f)).Splash(44, 84, 12, Blood.Fade(0.85f)).Splash(88, 96, 8, Blood)
            .Drips(Blood, 34, 0.45f).Specks(Blood, 160).Paint((_, v) => (Blood * 0.6f).Fade(Noise.Step(0.7f, 1.1f, v))),
    }.ToSheet();

    static Picture Dial()
    {
        // The fixed seed matters because the dial is painted twice, and the head and glow sheets
        // must agree on its cracks and teeth. An extra random draw here would shift the ones after
        // it.
        Picture dial = new Picture(192, 192, "#c4bca0", 7).Mottle(0.16f).Stains("#6a54243c", 0.35f)
            .Ring(96, 96, 90, Soot, 1.5f).Ring(96, 96, 84, Soot);
        // The ticks fill the band between the two rings, 6 degrees apart, and are heavier at the
        // hours.
        for (int minute = 0; minute < 60; minute++)
            dial.Spoke(96, 96, minute * 6, 84, 90, Soot, minute % 5 == 0 ? 3 : 1);

        // XII comes first because 0 degrees is the top. Four is IIII, as on many clock faces.
        string[] hours = ["XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"];
        for (int hour = 0; hour < hours.Length; hour++)
            Numeral(dial, hours[hour], hour * 30);

        // The winding holes have been gouged out into sockets, and weep oil.
        Socket(dial, 63, 80, 17, 20);
        Socket(dial, 130, 76, 14, 16);
        dial.Crack(128, 62, 15, 70, Soot).Crack(142, 80, 100, 50, Soot).Crack(50, 72, 300, 50, Soot).Crack(98, 140, 350, 50, Soot)
            .Stroke(Soot, 2, (112, 4), (104, 30), (116, 48), (126, 64));

        // Where the enamel has broken away there are teeth.
        (float, float)[] gap = [(34, 128), (58, 141), (74, 136), (92, 144), (112, 135), (132, 140), (162, 120), (146, 156), (128, 192), (66, 192), (50, 158)];
        // The first seven points are the broken upper edge, from (34, 128) to (162, 120), and they
        // alone get the dark red rim.
        dial.Glow(96, 160, 80, 46, Blood.Fade(0.8f)).Polygon("#0c0202", gap).Stroke("#3c0c08", 4, gap[..7]);
        for (int x = 48; x < 150; x += 9)
        {
            // The roots follow an arch, at 142 in the middle and about 134 at the ends, shifted by
            // up to 2 pixels so that the row looks uneven.
            float top = 142 - MathF.Pow((x - 97) / 50f, 2) * 8 + dial.Range(-2, 2), length = dial.Range(13, 26);
            dial.Polygon((Ink)"#b8a878" * dial.Range(0.7f, 1.1f), (x - 3.6f, top), (x + 3.6f, top), (x + 2.5f, top + length * 0.7f), (x, top + length), (x - 3, top + length * 0.6f));
        }

        // Darkening starts about 69 pixels from the centre and reaches 0.45 at about 100, so the
        // corners outside the dial are dim as well.
        return dial.Specks(Blood, 70).Shade((u, v) => 1 - 0.55f * Noise.Step(0.36f, 0.52f, new Vector2(u - 0.5f, v - 0.5f).Length())).Grain(0.05f);
    }

    /// <summary>
    /// The sparks sit within 2 pixels of the socket centres that Dial uses, so move them together.
    /// </summary>
    static Picture Sparks(Picture dial) => dial.Disc(65, 82, 2.6f, "#ffd890").Disc(129, 78, 2.6f, "#ffd890");

    /// <summary>
    /// The black oval is painted last, over the tops of the oil runs, so that they seem to spill
    /// from inside it.
    /// </summary>
    static void Socket(Picture dial, float x, float y, float across, float down)
    {
        dial.Glow(x, y + 3, across * 2, down * 2, "#2a1408e0");
        for (int run = 0; run < 7; run++)
        {
            // Runs start within 0.7 of the socket's half width, which is 11.9 pixels for the left
            // one, so their tops are hidden by the oval.
            float from = x + dial.Range(-across, across) * 0.7f;
            dial.Line(from, y, from + dial.Range(-2, 2), y + dial.Range(28, 64), "#1c0806c0", dial.Range(1, 3));
        }

        dial.Ellipse(x, y, across, down, Ink.Black);
    }

    /// <summary>Roman numerals stand with their feet towards the middle.</summary>
    static void Numeral(Picture dial, string letters, float degrees)
    {
        // Numerals are laid out upright around (0, 0), then turned, then moved to the dial's
        // centre. The other order would swing them about the picture's corner. At 90 degrees, the
        // point (0, -80) lands at (176, 96), where III belongs.
        var place = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(96, 96);
        // Starting at minus half the total width centres the numeral: VIII is 23.8 wide and starts
        // at -11.9.
        float x = -letters.Sum(Width) / 2;
        foreach (char letter in letters)
        {
            float left = x + 1, right = x + Width(letter) - 1, middle = (left + right) / 2;
            Stroke(letter == 'I' ? middle : left, letter == 'X' ? right : middle, 2.4f);
            if (letter != 'I')
                Stroke(right, letter == 'X' ? left : middle, 1.2f);
            x += Width(letter);
        }

        static float Width(char letter) => letter == 'I' ? 4.6f : 10;

        // Tops lie 80 pixels from the centre and feet 62, inside the ring at 84.
        void Stroke(float top, float foot, float thickness)
        {
            Vector2 from = Vector2.Transform(new Vector2(top, -80), place), to = Vector2.Transform(new Vector2(foot, -62), place);
            dial.Line(from.X, from.Y, to.X, to.Y, Soot, thickness);
        }
    }

    static Picture Jaw()
    {
        // Both ovals are centred near the top edge, so their lower halves show as an open mouth
        // with a red rim.
        Picture jaw = Outfit.Skin(128, 64, Flesh * 0.8f).Drips(Blood, 30, 0.9f).Ellipse(64, 4, 56, 40, "#3c0c08").Ellipse(64, 0, 52, 38, "#0c0202");
        for (int x = 22; x < 110; x += 12)
        {
            // Roots follow the curve of the mouth, at 39 in the middle and about 25 for the outer
            // tooth at x = 22. The points rise 12 to 21 pixels from there, as lower teeth do.
            float root = 39 - MathF.Pow((x - 64) / 44f, 2) * 15;
            jaw.Polygon("#a89868", (x - 5, root), (x + 5, root), (x + 1, root - jaw.Range(12, 21)));
        }

        return jaw;
    }
}
