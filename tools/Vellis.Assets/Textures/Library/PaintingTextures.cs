/*
 * Registers the painted pictures under painting/ names, handing the catalogue a delegate for each,
 * so when one gets drawn is up to the catalogue. The portraits grow from one shared sitter, and
 * the defaced one is drawn over the wife. All but the night view pass through Varnished as their
 * last step. Loops here ignore what the drawing calls return, so those calls must change the
 * picture they are made on.
 */
namespace Vellis.Assets.Textures;

/// <summary>The pictures on the walls, and what is seen through the windows.</summary>
public sealed class PaintingTextures : IRecipes
{
    static readonly Ink Skin = "#c0a080";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("painting/clockmaker", () => Varnished(Clockmaker()));
        catalogue.Texture("painting/wife", () => Varnished(Wife(2)));
        catalogue.Texture("painting/defaced", () => Varnished(Defaced()));
        catalogue.Texture("painting/house", () => Varnished(House()));
        catalogue.Texture("painting/marsh", () => Varnished(Trees(new Picture(128, 96, seed: 5).Gradient("#50584c", "#b09860")
            .Disc(88, 50, 9, "#dcc890").Box(0, 64, 128, 32, "#2c3024").Ellipse(80, 78, 36, 6, "#8c8058"), 70, "#16180f")));
        catalogue.Texture("painting/night", Night);
    }

    static Picture Varnished(Picture canvas) =>
        canvas.Blur().Stamp(canvas.Copy(), 0, 0, 0.4f).Cracks("#14100860", 8, 30).Vignette(0.6f).Worn();

    /// <summary>
    /// Later shapes cover earlier ones, so hair comes before face: the hair reaches up to 42 - 23 =
    /// 19 and the face to 49 - 21 = 28, leaving a 9 pixel rim of hair.
    /// </summary>
    static Picture Sitter(Ink ground, Ink clothes, Ink hair, int seed) => new Picture(96, 128, ground, seed)
        .Glow(40, 46, 50, 60, "#c0a06050").Ellipse(48, 126, 42, 48, clothes).Ellipse(48, 42, 20, 23, hair)
        .Box(41, 62, 14, 20, Skin * 0.7f).Ellipse(48, 49, 15, 21, Skin).Glow(60, 54, 13, 24, "#28140ca0")
        .Glow(41, 46, 7, 6, "#28140cd0").Glow(55, 46, 7, 6, "#28140cd0").Box(39, 45, 5, 2, "#e0d8c0").Box(53, 45, 5, 2, "#e0d8c0")
        .Box(41, 45, 2, 2, Ink.Black).Box(54, 45, 2, 2, Ink.Black).Stroke("#6c4830", 1.4f, (49, 47), (50, 56), (46, 56))
        .Line(43, 62, 53, 62, "#582820", 2);

    /// <summary>
    /// Both rings share their centres, (41, 46) and (55, 46), with the eye shadows in Sitter, so
    /// they must move together.
    /// </summary>
    static Picture Clockmaker() => Sitter("#2c2a1c", "#18161a", "#8c8880", 1).Polygon("#c4bca4", (38, 77), (58, 77), (48, 104))
        .Ellipse(48, 71, 11, 8, "#8c8880").Ring(41, 46, 6, "#c09a48").Ring(55, 46, 6, "#c09a48")
        .Stroke("#c09a48", 1, (50, 108), (58, 115), (68, 110)).Disc(70, 110, 5, "#d0b060");

    static Picture Wife(int seed) =>
        Sitter("#24302c", "#4c2428", "#38200f", seed).Disc(48, 19, 9, "#38200f").Ellipse(48, 31, 14, 6, "#38200f")
        .Ellipse(48, 80, 13, 6, "#c4bca4").Disc(48, 91, 3, "#c09a48");

    static Picture Defaced()
    {
        // A pale dial hides the face. Angles run clockwise from the top, so hands at 135 and 180
        // degrees read half past four.
        Picture portrait = Wife(3).Disc(48, 48, 19, "#d8d0b4").Spoke(48, 48, 135, 0, 10, Ink.Black, 3)
            .Spoke(48, 48, 180, 0, 16, Ink.Black, 2);
        for (int hour = 0; hour < 12; hour++)
            portrait.Spoke(48, 48, hour * 30, 15, 17, Ink.Black, 1.5f);
        return portrait.Box(40, 64, 2, 26, "#d8d0b4").Box(53, 65, 2, 15, "#d8d0b4");
    }

    static Picture House()
    {
        Picture canvas = new Picture(128, 96, seed: 4).Gradient("#384450", "#94886c")
            .Mottle(0.5f, 3, 6).Ellipse(64, 100, 90, 28, "#242818")
            .Box(38, 44, 52, 34, "#28221e").Polygon("#181618", (33, 45), (48, 30), (80, 30), (95, 45))
            .Box(58, 18, 12, 28, "#28221e")
            .Polygon("#181618", (55, 19), (64, 5), (73, 19)).Disc(64, 26, 4, "#d0c8a0");
        // Two rows of four: window 5 lands at x = 43 + 12 = 55, y = 50 + 13 = 63. Window 2 alone
        // is lit.
        for (int window = 0; window < 8; window++)
            canvas.Box(43 + window % 4 * 12, 50 + window / 4 * 13, 5, 7, window == 2 ? "#e0b050" : "#0c0c10");
        return canvas;
    }

    static Picture Night() => Trees(new Picture(96, 128, seed: 6).Gradient("#50688c", "#1c2838").Mottle(0.6f, 2, 5)
        .Glow(66, 26, 36, 36, "#b0c4e070"), 128, "#080c14").Drips("#a0b8d840", 40, 0.2f).Vignette(0.5f, 0.15f).Grain();

    static Picture Trees(Picture picture, int ground, Ink ink)
    {
        // Draws one limb, then two children leaning 10 to 42 degrees either way. A child has at
        // most 0.78 of its parent's length and limbs of 5 or less have none, so the recursion
        // ends.
        void Branch(float x, float y, float degrees, float length)
        {
            picture.Spoke(x, y, degrees, 0, length, ink, MathF.Max(1, length / 8));
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            for (int side = -1; side <= 1 && length > 5; side += 2)
                Branch(x + sin * length, y - cos * length, degrees + side * picture.Range(10, 42),
                    length * picture.Range(0.55f, 0.78f));
        }

        // Trunk length follows the ground line: 128 * 0.3 = 38.4 at night, 70 * 0.3 = 21 on the
        // marsh.
        Branch(picture.Width * 0.2f, ground, 6, ground * 0.3f);
        Branch(picture.Width * 0.85f, ground, -8, ground * 0.2f);
        return picture;
    }
}
