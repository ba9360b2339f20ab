/*
 * Holds the ten patches of a body sheet and the painters that make them. A caller sets the patches
 * it wants, and ToSheet stamps the ten into a 256 by 256 picture. The static painters return a
 * picture, so they can be nested, and CastTextures and VellisTextures build their clothes that
 * way. Default patches are painted whenever an Outfit is created, even those that the caller then
 * replaces.
 */
namespace Vellis.Assets.Textures;

/// <summary>Paints the patches of a figure's body sheet. A patch wraps round its piece, with the front in the middle.</summary>
public sealed class Outfit
{
    /// <summary>
    /// A replacement patch must keep its default's size, since ToSheet places patches edge to edge.
    /// A larger one would spill over its neighbour, and a smaller one would leave black.
    /// </summary>
    public Picture Torso { get; init; } = Cloth(160, 96, "#555555");
    public Picture Arm { get; init; } = Cloth(48, 96, "#555555");
    public Picture Hand { get; init; } = Hands("#c99a7c");
    public Picture Shoe { get; init; } = Shoes("#2b211b");
    public Picture Leg { get; init; } = Trousers("#33363d");
    public Picture Skirt { get; init; } = Cloth(128, 128, "#555555");
    public Picture Hat { get; init; } = Cloth(64, 64, "#333333");
    public Picture Trim { get; init; } = Cloth(64, 32, "#888888");
    public Picture Metal { get; init; } = new Picture(64, 64, "#3a3c3a").Worn();
    public Picture Belt { get; init; } = Buckled("#241a14", "#9a8a5a");

    /// <summary>Woven cloth that hangs in folds.</summary>
    public static Picture Cloth(int width, int height, Ink ink) => new Picture(width, height, ink, width + height)
        .Shade((u, v) => 0.78f + 0.44f * Noise.Clouds(u, v, width / 9, 2, height, 2))
        .Shade((u, v) => 0.92f + 0.16f * Noise.Smooth(u + v * 0.3f, v, 3, height / 7, width))
        .Grain(0.07f);

    /// <summary>A torso patch, shadowed under the arms.</summary>
    public static Picture Top(Ink ink) => Cloth(160, 96, ink).Glow(40, 42, 14, 42, "#00000070").Glow(120, 42, 14, 42, "#00000070");

    /// <summary>
    /// The creases gather between rows 44 and 62, about the elbow, and the dark row at 86 marks the
    /// cuff.
    /// </summary>
    public static Picture Sleeve(Ink ink) => Creased(Cloth(48, 96, ink), 44, 62).Box(0, 86, 48, 1, "#00000070");

    /// <summary>A sleeve rolled up to the elbow.</summary>
    public static Picture BareArm(Ink sleeve, Ink skin) => Sleeve(sleeve).Stamp(Skin(48, 50, skin), 0, 46);

    /// <summary>The seat in the top 32 rows, and a leg below it.</summary>
    public static Picture Trousers(Ink ink) => Creased(Creased(Cloth(64, 160, ink), 88, 108), 140, 156)
        .Line(16, 32, 16, 160, "#00000050").Line(48, 32, 48, 160, "#00000050").Line(32, 6, 32, 24, "#00000080")
        .Glow(32, 98, 12, 14, "#ffffff1c").Glow(32, 160, 60, 30, "#1a120a80");

    public static Picture Skin(int width, int height, Ink skin) => new Picture(width, height, skin).Mottle(0.14f, 4, 5).Grain(0.04f);

    /// <summary>The palm above, a finger below.</summary>
    public static Picture Hands(Ink skin) => Skin(48, 48, skin)
        .Box(0, 20, 48, 2, "#40100830").Box(0, 35, 48, 1, "#40100850").Box(0, 41, 48, 1, "#40100840").Box(0, 44, 48, 4, "#30201840");

    /// <summary>From heel to toe, with the sole at both edges.</summary>
    public static Picture Shoes(Ink leather, Ink? sole = null)
    {
        Picture shoe = new Picture(48, 48, leather).Mottle(0.3f).Glow(24, 38, 8, 7, "#ffffff28").Grain();
        // Laces at rows 20, 23, 26 and 29 cross the middle of the patch, x = 24.
        for (int y = 20; y < 32; y += 3)
            shoe.Line(21, y, 27, y, "#00000090");
        return shoe.Box(0, 0, 9, 48, sole ?? "#12100e").Box(39, 0, 9, 48, sole ?? "#12100e");
    }

    /// <summary>
    /// The buckle is 14 wide from 57, so its middle is x = 64, the front of the belt.
    /// </summary>
    public static Picture Buckled(Ink leather, Ink buckle) => new Picture(128, 32, leather).Mottle().Frame(57, 2, 14, 28, buckle, 3).Grain();

    public static Picture Fur(int width, int height, Ink ink) =>
        new Picture(width, height, ink).Shade((u, v) => 0.6f + 0.6f * Noise.Clouds(u, v, width / 3, height / 8, 5, 2)).Grain(0.15f);

    /// <summary>
    /// Paints on the torso it is given and returns it. The dark line is the edge of the overlap,
    /// starting 6 rows above the first button.
    /// </summary>
    public static Picture Buttoned(Picture top, Ink button, int from = 22)
    {
        top.Line(82, from - 6, 82, 96, "#00000090");
        // From row 22 the buttons fall at 22, 34, 46, 58, 70 and 82. The shadow goes down first,
        // one row lower and a little wider.
        for (int y = from; y < 90; y += 12)
            top.Disc(80, y + 1, 1.8f, "#00000080").Disc(80, y, 1.5f, button);
        return top;
    }

    /// <summary>
    /// The pockets cover 57 to 72 and 88 to 103, so both stand 8 pixels from the middle. They are
    /// 14 tall, so y should be at most 82 on a 96-row torso.
    /// </summary>
    public static Picture Pocketed(Picture top, int y) =>
        top.Emboss(57, y, 15, 14).Box(57, y + 4, 15, 1, "#00000080").Emboss(88, y, 15, 14).Box(88, y + 4, 15, 1, "#00000080");

    /// <summary>
    /// The patches fill the sheet exactly: the top row is 160 + 48 + 48 wide, and the hat, trim and
    /// metal stack 64 + 32 + 64 rows below it.
    /// </summary>
    public Picture ToSheet() => new Picture(256, 256, Ink.Black)
        .Stamp(Torso, 0, 0).Stamp(Arm, 160, 0).Stamp(Hand, 208, 0).Stamp(Shoe, 208, 48).Stamp(Leg, 0, 96).Stamp(Skirt, 64, 96)
        .Stamp(Hat, 192, 96).Stamp(Trim, 192, 160).Stamp(Metal, 192, 192).Stamp(Belt, 64, 224).Dither();

    /// <summary>
    /// Scatters nine short creases between two rows. Starting x as low as -6 lets some run in from
    /// the left edge, as others run off the right.
    /// </summary>
    static Picture Creased(Picture cloth, int top, int bottom)
    {
        for (int i = 0; i < 9; i++)
        {
            float x = cloth.Range(-6, cloth.Width), y = cloth.Range(top, bottom), slope = cloth.Range(-4, 4);
            // The pale line one row above the dark one makes the crease look raised.
            cloth.Line(x, y, x + 14, y + slope, "#00000040").Line(x, y - 1, x + 14, y + slope - 1, "#ffffff18");
        }

        return cloth;
    }
}
