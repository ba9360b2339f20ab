/*
 * Registers a body sheet and a head sheet for each victim and killer, plus a hair sheet and three
 * wound overlays. Add pairs an Outfit, built inside a delegate, with a Face whose settings are
 * fixed at once but which paints when its ToSheet runs. The clothes are nested calls to Outfit's
 * static painters and to the helpers below, and they read from the inside out: cloth first, then
 * pattern, fittings and blood. Parts that a character leaves unset keep the defaults of Outfit and
 * Face. A Face's Finish step adds marks to the face or puts another picture in its place.
 */
using static Vellis.Assets.Textures.Outfit;

namespace Vellis.Assets.Textures;

/// <summary>The clothes and faces of everyone but the Vellis.</summary>
public sealed class CastTextures : IRecipes
{
    static readonly Ink Blood = "#560a08";

    public void AddTo(Catalogue catalogue)
    {
        AddVictims(catalogue);
        AddKillers(catalogue);
        // This is a whole head sheet in grey hair, with the other face settings at their defaults.
        catalogue.Texture("characters/hair", () => new Face { Hair = "#c8c8c8" }.ToSheet());
        for (int i = 1; i <= 3; i++)
        {
            // The delegates need a copy of their own: a for loop has one variable, and it would
            // read 4 for all three once the loop had ended.
            int seed = i;
            catalogue.Texture($"characters/wounds_{i}", () => Wounds(seed));
        }
    }

    /// <summary>
    /// The outfit comes as a delegate because its patches are painted while the object is being
    /// built. The face can come ready made, since it holds settings until ToSheet is called.
    /// </summary>
    static void Add(Catalogue catalogue, string name, Func<Outfit> outfit, Face face)
    {
        catalogue.Texture($"characters/{name}_body", () => outfit().ToSheet());
        catalogue.Texture($"characters/{name}_head", face.ToSheet);
    }

    static void AddVictims(Catalogue catalogue)
    {
        // The two upright bands lie 18 pixels either side of the torso's middle, x = 80. The shoe
        // patch is painted as skin, so the captive is barefoot. Finish runs after the face has
        // been mirrored, which is why the bruise and the trickle of blood can sit on one side
        // each.
        Add(catalogue, "captive", () => new Outfit
        {
            Torso = Buttoned(Top("#b0a890"), "#ddd6c0").Box(62, 0, 5, 96, "#4a2c1c").Box(93, 0, 5, 96, "#4a2c1c")
                .Line(16, 0, 2, 96, "#4a2c1c", 5).Line(144, 0, 158, 96, "#4a2c1c", 5).Stains("#4a381860", 0.4f).Splash(100, 60, 5, Blood.Fade(0.7f)),
            Arm = BareArm("#b0a890", "#bf987c").Stains("#4a381850").Box(0, 88, 48, 4, "#70282090"),
            Leg = Trousers("#4a4034").Stains("#20180c70"),
            Shoe = Skin(48, 48, "#a8846a").Stains("#30201090", 0.5f),
            Trim = Cloth(64, 32, "#a8a088"),
        }, new Face
        {
            Skin = "#bf987c", Worry = 6, Age = 0.7f, Stubble = 0.9f, Eyes = "#48586a",
            Finish = face => face.Glow(90, 86, 18, 13, "#40184880").Stroke(Blood, 2, (40, 34), (36, 50), (27, 60), (24, 96)),
        });

        // Quilting goes on before the pockets and the centre line, so its bands don't shade them.
        // The hand ink differs from the face's skin and reads as a glove.
        Add(catalogue, "hiker_woman", () => new Outfit
        {
            Torso = Pocketed(Quilted(Top("#2f7480")), 64).Line(80, 8, 80, 96, "#c8c8b8", 1.5f),
            Arm = Quilted(Sleeve("#2f7480")),
            Leg = Trousers("#37475f"),
            Shoe = Shoes("#5a3c24"),
            Hand = Hands("#80302c"),
            Trim = Fur(64, 32, "#c0b49c"),
            Hat = Ribbed(Cloth(64, 64, "#9a3430")).Box(0, 18, 64, 4, "#e0d8c8"),
        }, new Face { Skin = "#dcae92", Hair = "#6a3a1c", Eyes = "#4a6a44", Lips = "#b0605a", BrowWeight = 2, Age = 0.15f, Worry = 2 });

        // The check darkens the bare cloth first. Put outside Pocketed or Buttoned, it would
        // darken the pockets and buttons as well.
        Add(catalogue, "hiker_man", () => new Outfit
        {
            Torso = Buttoned(Pocketed(Checked(Top("#9a5a24")), 30), "#201810"),
            Arm = Checked(Sleeve("#9a5a24")),
            Leg = Trousers("#2e3a4c"),
            Shoe = Shoes("#46301e"),
            Hand = Hands("#8e6246"),
            Trim = Fur(64, 32, "#c8bca0"),
        }, new Face { Skin = "#8e6246", Hair = "#16120f", Lips = "#70423a", Stubble = 0.7f });

        // The number is centred at (80, 55), the middle of its 28 by 22 panel, so move the two
        // together. The dark cuff from row 84 hides the seam that Sleeve draws at row 86.
        Add(catalogue, "contestant", () => new Outfit
        {
            Torso = Top("#d0a428").Box(0, 20, 160, 5, "#e8e4d8").Line(80, 6, 80, 96, "#403418").Box(0, 82, 160, 14, "#302c2c")
                .Box(66, 44, 28, 22, "#e8e4d8").Label("13", 80, 55, "#181414", 2),
            Arm = Sleeve("#d0a428").Box(10, 0, 4, 86, "#e8e4d8").Box(0, 84, 48, 12, "#302c2c"),
            Leg = Trousers("#343440").Box(14, 32, 4, 128, "#d0a428"),
            Shoe = Shoes("#d8d4c8", "#8a8478"),
            Hand = Hands("#d8a888"),
            Trim = Cloth(64, 32, "#302c2c"),
        }, new Face { Skin = "#d8a888", Lips = "#a85450", BrowWeight = 2, Age = 0.25f, Worry = 4 });

        Add(catalogue, "warden", () => new Outfit
        {
            Torso = Buttoned(Pocketed(Top("#47523a"), 30), "#b09850").Disc(96, 26, 3, "#c8b060"),
            Arm = Sleeve("#47523a"),
            Skirt = Cloth(128, 128, "#47523a").Specks("#e8ecf0a0", 90),
            Leg = Trousers("#38342c"),
            Hand = Hands("#4a3424"),
            Trim = Ribbed(Cloth(64, 32, "#7a3028")),
            Hat = Fur(64, 64, "#5a4630"),
        }, new Face { Skin = "#cc9880", Hair = "#9a968c", Eyes = "#5a7080", Age = 1, Stubble = 1, BrowWeight = 4, Worry = 2 });

        // The pale strip narrows from 20 pixels at the neck to 10 at the hem. It is added after
        // the ribbing, so it stays smooth like a shirt under an open cardigan.
        Add(catalogue, "prototype_player", () => new Outfit
        {
            Torso = Ribbed(Top("#6e3a4a")).Polygon("#c8c4b8", (70, 0), (90, 0), (85, 96), (75, 96)).Line(74, 20, 76, 96, "#00000070"),
            Arm = Ribbed(Sleeve("#6e3a4a")),
            Leg = Trousers("#44566e"),
            Shoe = Shoes("#34302e", "#b8b4a8"),
            Hand = Hands("#d4a888"),
        }, new Face { Skin = "#d4a888", Hair = "#2a1c14", Lips = "#a86058", BrowWeight = 2, Age = 0.2f, Worry = 2 });
    }

    static void AddKillers(Catalogue catalogue)
    {
        // The shirt front goes over the dark lapels and the buttons over the shirt, and Bloodied
        // wraps them so that the stains cross all three. Cuffs and hands share one ink, so the
        // gloves run on from the sleeves.
        Add(catalogue, "showman", () => new Outfit
        {
            Torso = Bloodied(Top("#5a2468").Specks("#e8c8ffa0", 260).Polygon("#16121a", (60, 0), (100, 0), (96, 34), (80, 76), (64, 34))
                .Polygon("#d8d4c8", (68, 0), (92, 0), (80, 66)).Disc(80, 34, 1.4f, Ink.Black).Disc(80, 44, 1.4f, Ink.Black)),
            Arm = Bloodied(Sleeve("#5a2468").Specks("#e8c8ffa0", 80).Box(0, 86, 48, 10, "#d8d4c8")),
            Leg = Trousers("#1c1a20").Box(14, 32, 3, 128, "#5a2468"),
            Hand = Hands("#d8d4c8").Stains(Blood, 0.45f),
            Shoe = Shoes("#141216"),
            Hat = Cloth(64, 64, "#1c1a20").Box(0, 38, 64, 8, "#a82020"),
            Belt = Cloth(128, 32, "#b02020"),
        }, new Face { Skin = "#e0dcd0", Hair = "#141216", Finish = GrinningMask });

        // The fur strips are centred: 73 + 14 / 2 is 80 on the torso, and 58 + 12 / 2 is 64 on the
        // skirt. They are stamped inside Ragged so that tears and blood cross them. In the face,
        // the moustache comes last and overlaps the mouth and teeth.
        Add(catalogue, "santa", () => new Outfit
        {
            Torso = Ragged(Top("#8c1c18").Stamp(Fur(14, 96, "#b8ac94"), 73, 0)),
            Arm = Ragged(Sleeve("#8c1c18")),
            Skirt = Ragged(Cloth(128, 128, "#8c1c18").Stamp(Fur(12, 128, "#b8ac94"), 58, 0).Stamp(Fur(128, 44, "#b8ac94"), 0, 84)),
            Leg = Ragged(Trousers("#741814")),
            Hand = Hands("#221c1a"),
            Shoe = Shoes("#181412"),
            Hat = Ragged(Cloth(64, 64, "#8c1c18")),
            Trim = Fur(64, 32, "#b8ac94").Stains(Blood.Fade(0.6f), 0.25f),
            Belt = Buckled("#14100e", "#b89838"),
        }, new Face
        {
            Skin = "#9c9490", Hair = "#bcb4a0", Lips = "#402830", Age = 1, Worry = -8, BrowWeight = 6, Stubble = 1,
            Finish = face => Staring(face, "#d8e4b0").Glow(64, 100, 12, 12, "#70202890").Ellipse(64, 126, 19, 7, "#140404")
                .Box(50, 120, 28, 4, "#a89860").Scratches(Blood, 8, 14)
                .Polygon("#b0a890", (64, 109), (42, 113), (30, 136), (48, 120), (64, 117), (80, 120), (98, 136), (86, 113)),
        });

        // Finish throws the painted face away and returns a blank one in the skin's own ink, so no
        // features show. It has to be 128 by 160 to cover the whole face patch.
        Add(catalogue, "lamplighter", () => new Outfit
        {
            Torso = Bloodied(Buttoned(Top("#38402e"), "#8a8468")),
            Arm = Sleeve("#38402e"),
            Skirt = Bloodied(Cloth(128, 128, "#38402e")),
            Hat = Cloth(64, 64, "#303828"),
            Leg = Trousers("#222220"),
            Hand = Hands("#1c1c1c"),
            Shoe = Shoes("#161816"),
        }, new Face { Skin = "#2a2c2a", Hair = "#181818", Finish = _ => new Picture(128, 160, "#2a2c2a").Worn() });

        // Bandaged replaces the face, but Skin and Hair still colour the scalp, neck and beard
        // patches. Skin has the same ink as the wraps, so the two match.
        Add(catalogue, "orderly", () => new Outfit
        {
            Torso = Bloodied(Buttoned(Pocketed(Top("#9cb0a4"), 32), "#e0e0d8").Stains("#4a401860", 0.4f)),
            Arm = Bloodied(BareArm("#9cb0a4", "#a89888")),
            Leg = Bloodied(Trousers("#8a9c92")),
            Hand = Hands("#a89888").Stains(Blood, 0.5f),
            Shoe = Shoes("#a8a498"),
            Trim = Cloth(64, 32, "#9cb0a4"),
        }, new Face { Skin = "#b8ac90", Hair = "#a89c80", Finish = Bandaged });
    }

    /// <summary>
    /// The root of the sine gives seven broad puffs with narrow dark seams. Brightness is 0.72 at a
    /// seam, such as v = 0, and 1.1 at the top of a puff, such as v = 1/14.
    /// </summary>
    static Picture Quilted(Picture cloth) => cloth.Shade((_, v) => 0.72f + 0.38f * MathF.Sqrt(MathF.Abs(MathF.Sin(v * MathF.PI * 7))));

    static Picture Ribbed(Picture cloth) => cloth.Map((x, _, ink) => x % 3 == 0 ? ink * 0.8f : ink);

    /// <summary>
    /// Bands of 5 pixels in 12 run both ways. Where they cross, the factors multiply to about 0.38,
    /// which gives the darkest squares.
    /// </summary>
    static Picture Checked(Picture cloth) => cloth.Map((x, y, ink) => ink * (x % 12 < 5 ? 0.62f : 1) * (y % 12 < 5 ? 0.62f : 1));

    /// <summary>
    /// Place and size of the splash follow the cloth's own size, so one call suits a torso and a
    /// sleeve: it lands near (90, 53) on 160 by 96, and near (27, 53) on 48 by 96.
    /// </summary>
    static Picture Bloodied(Picture cloth) => cloth
        .Splash(cloth.Width * 0.56f, cloth.Height * 0.55f, cloth.Width / 18f, Blood.Fade(0.85f)).Drips(Blood.Fade(0.8f), 8).Specks(Blood, 50);

    /// <summary>
    /// Blood goes on last, over the tears and scratches.
    /// </summary>
    static Picture Ragged(Picture cloth) => Bloodied(cloth.Stains("#180c0690", 0.4f).Scratches("#0c0604", 16, 12).Cracks("#0c0604", 3, 20));

    /// <summary>
    /// The sockets are centred on Face's eyes and hide them. The pupils sit 2 pixels nearer the
    /// nose, at 42 and 86, for a slightly crossed stare.
    /// </summary>
    static Picture Staring(Picture face, Ink pupils) => face.Glow(40, 78, 24, 20, "#0c0404").Glow(88, 78, 24, 20, "#0c0404")
        .Ellipse(40, 78, 11, 7, "#060202").Ellipse(88, 78, 11, 7, "#060202").Disc(42, 78, 2.5f, pupils).Disc(86, 78, 2.5f, pupils);

    static Picture GrinningMask(Picture face)
    {
        // The mask is a new picture of the face patch's full size, so none of the face below shows
        // through.
        Picture mask = Skin(128, 160, "#e0dcd0").Glow(24, 98, 16, 14, "#d02838c0").Glow(104, 98, 16, 14, "#d02838c0")
            .Polygon("#24449a", (40, 46), (50, 78), (40, 104), (30, 78)).Polygon("#24449a", (88, 46), (98, 78), (88, 104), (78, 78))
            .Stroke(Ink.Black, 2.5f, (22, 60), (36, 48), (54, 56)).Stroke(Ink.Black, 2.5f, (106, 60), (92, 48), (74, 56));
        (float, float)[] grin = [(18, 104), (40, 115), (64, 118), (88, 115), (110, 104), (96, 132), (64, 145), (32, 132), (18, 104)];
        // The outline ends on its first point, so that the stroke drawn along it later closes.
        mask.Polygon("#e8dcb0", grin).Stroke(Ink.Black, 2, (22, 110), (40, 125), (64, 131), (88, 125), (106, 110));
        // The lines between the teeth follow the curve of the mouth: from 118 to 144 in the
        // middle, and from about 112.7 to 131.7 at x = 32.
        for (int x = 32; x <= 96; x += 8)
            mask.Line(x, 118 - MathF.Abs(x - 64) / 6, x, 144 - MathF.Abs(x - 64) / 2.6f, "#201010");
        // The red lips are stroked after the tooth lines and cover their ends.
        return Staring(mask.Stroke("#a01018", 4, grin), Ink.White).Crack(70, 10, 170, 60, "#302820").Specks(Blood, 60, 1.2f);
    }

    static Picture Bandaged(Picture face)
    {
        var wraps = new Picture(128, 160, "#b8ac90");
        // The wraps start above the picture and end below it, because a slope of up to 16 pixels
        // would otherwise leave the corners bare. Strips are 12 thick but 11 apart, so neighbours
        // of like slope overlap, and the thin dark line marks a strip's upper edge.
        for (int y = -10; y < 170; y += 11)
        {
            float slope = wraps.Range(-16, 16);
            wraps.Line(0, y, 128, y + slope, (Ink)"#c4b89c" * wraps.Range(0.8f, 1.05f), 12).Line(0, y - 6, 128, y - 6 + slope, "#30241490", 1.5f);
        }

        // Blood soaks through over the right eye and the mouth, and the left eye is painted on top
        // of the wraps.
        return wraps.Stains("#5a401870").Glow(88, 80, 22, 26, Blood).Glow(64, 126, 30, 18, Blood).Ellipse(64, 126, 15, 5, "#0c0202")
            .Glow(40, 77, 20, 15, "#140404").Ellipse(40, 77, 9, 6, "#d8d0b8").Disc(41, 77, 2.5f, Ink.Black).Drips(Blood, 8).Grain();
    }

    /// <summary>Laid over any sheet as its detail texture.</summary>
    static Picture Wounds(int seed)
    {
        // The ground is clear so that the sheet below shows between the wounds. The seed is what
        // sets the three overlays apart.
        var wounds = new Picture(256, 256, Ink.Clear, seed);
        for (int i = 0; i < 22; i++)
            wounds.Splash(wounds.Range(0, 256), wounds.Range(0, 256), wounds.Range(5, 15), (Blood * wounds.Range(0.8f, 1.5f)).Fade(0.9f));
        return wounds.Drips(Blood, 50, 0.2f);
    }
}
