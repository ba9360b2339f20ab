/*
 * Registers the prototype/ textures: outlined icons, a pointer, wall signs, a fuse panel and the
 * cassette picture behind the tape menu. Icons share one local helper that supplies the canvas,
 * the name prefix and the final outline, while signs come from a list of texts. The larger
 * pictures have methods of their own, which paint from back to front on fixed pixel positions.
 */
namespace Vellis.Assets.Textures;

/// <summary>The prototype's icons, signs and tape menu.</summary>
public sealed class PrototypeTextures : IRecipes
{
    /// <summary>
    /// The icon shapes are written for a 48 pixel canvas and do not scale with this value.
    /// </summary>
    const int IconSize = 48;
    const string Steel = "#b0b8c0";
    const string Paper = "#e8e0c8";
    const string Red = "#b03020";
    const string Dark = "#18181c";

    /// <summary>
    /// The text is also the source of the texture name: "WARD C" becomes prototype/sign-ward-c, so
    /// rewording a sign renames its texture.
    /// </summary>
    static readonly string[] Signs = ["STAFF", "WARD C", "CHAPEL", "LOUNGE", "STORES", "POWER", "TOILET", "THEATRE", "RECORDS"];

    public void AddTo(Catalogue catalogue)
    {
        Icon("knife", icon => icon.Polygon(Steel, (18, 26), (36, 7), (44, 4), (40, 14), (23, 31)).Line(23, 30, 41, 11, Ink.White)
            .Line(6, 42, 19, 29, "#403428", 6).Line(14, 23, 26, 35, "#70747c", 3));
        Icon("first-aid", icon => icon.Frame(18, 7, 12, 8, Steel).Box(5, 12, 38, 28, Paper)
            .Box(21, 17, 6, 18, "#288040").Box(15, 23, 18, 6, "#288040"));
        Icon("handle", icon => icon.Line(10, 42, 32, 14, Steel, 5).Line(24, 8, 42, 21, Red, 8)
            .Disc(10, 41, 5, "#70747c").Disc(10, 41, 2, Dark));
        catalogue.Texture("prototype/pointer",
            () => new Picture(24, 24).Polygon(Ink.White, (1, 1), (17, 12), (9, 13), (3, 20)).Outline(Dark));
        catalogue.Texture("prototype/cassette", Cassette);
        catalogue.Texture("prototype/exit",
            () => new Picture(48, 20, "#187838").Frame(1, 1, 46, 18, Paper).Label("EXIT", 24, 10, Ink.White));
        catalogue.Texture("prototype/fuses", Fuses);
        foreach (string sign in Signs)
        {
            // The loop variable is new on each pass, so a delegate run later still paints its own
            // sign.
            catalogue.Texture($"prototype/sign-{sign.ToLowerInvariant().Replace(' ', '-')}",
                () => new Picture(56, 16, Paper, 2).Frame(1, 1, 54, 14, "#204030").Label(sign, 28, 8, "#204030").Worn(0.4f));
        }

        void Icon(string name, Func<Picture, Picture> paint) =>
            catalogue.Texture($"prototype/{name}", () => paint(new Picture(IconSize, IconSize)).Outline(Dark));
    }

    static Picture Cassette()
    {
        Picture tape = new Picture(188, 104, "#1c1c20").Emboss(0, 0, 188, 104)
            .Box(2, 2, 184, 12, "#101014").Box(10, 28, 168, 56, "#0a0a0c");
        // Hub position and radius of the wound tape. The window spans y 28 to 84 around the hub
        // line at 56, so a radius above 28 would spill out of it.
        foreach ((int x, int wound) in new[] { (42, 26), (146, 16) })
        {
            tape.Disc(x, 56, wound, "#382418").Disc(x, 56, 12, "#d8d8d0").Disc(x, 56, 4, Dark);
            // Six teeth, 60 degrees apart, on a circle of radius 8, between the hole of radius 4
            // and the hub's edge at 12.
            for (int degrees = 0; degrees < 360; degrees += 60)
                tape.Disc(x + 8 * MathF.Cos(degrees * MathF.PI / 180), 56 + 8 * MathF.Sin(degrees * MathF.PI / 180), 1.5f, "#707070");
        }

        // The paper label goes on after the reels because it must hide the part of the fuller one,
        // reaching to x = 68, that passes under its left edge at 56.
        return tape.Box(56, 26, 76, 60, Paper).Box(56, 30, 76, 4, Red)
            .Label("LAMPS OUT", 94, 45, Dark).Label("WORK COPY", 94, 58, "#304080")
            .Scribble(62, 68, 64, 14, "#505060").Label("E-180", 20, 94, "#808088").Worn(0.5f);
    }

    static Picture Fuses()
    {
        Picture panel = new Picture(64, 80, "#586058", 5).Emboss(0, 0, 64, 80).Box(8, 5, 48, 11, "#d8b020").Label("DANGER", 32, 10, Dark);
        for (int group = 1; group <= 4; group++)
        {
            // Centres fall at 11, 25, 39 and 53, which is symmetrical about the middle of the 64
            // pixel panel.
            int x = group * 14 - 3;
            panel.Label($"{group}", x, 24, Ink.White).Box(x - 4, 31, 8, 14, Paper).Box(x - 4, 36, 8, 3, Red).Box(x - 2, 52, 4, 20, Dark);
        }

        return panel.Worn();
    }
}
