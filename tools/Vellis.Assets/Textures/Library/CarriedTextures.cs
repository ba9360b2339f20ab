/*
 * Draws 48 by 48 inventory icons from flat shapes, plus a few labels, and registers them under
 * carried/. Later shapes cover earlier ones, so the order within a chain decides what lies in
 * front. The local function Icon gives each drawing a clear canvas and a shared finish, and Dial
 * serves both the loose dial texture and the compass icon.
 */
namespace Vellis.Assets.Textures;

/// <summary>The inventory icons and the labels of what the player of the side chapters carries.</summary>
public sealed class CarriedTextures : IRecipes
{
    const int IconSize = 48;
    /// <summary>
    /// The colours are strings because a const can't hold an Ink; they turn into one where they are
    /// used.
    /// </summary>
    const string Brass = "#c8a040";
    const string Steel = "#b0b8c0";
    const string Paper = "#e8e0c8";
    const string Red = "#b03020";
    const string Dark = "#24242a";

    public void AddTo(Catalogue catalogue)
    {
        catalogue.Texture("carried/rounds-label", () => new Picture(64, 32, "#3c5c38", 3).Box(0, 10, 64, 12, Paper).Label("9 MM", 32, 16, Dark).Worn());
        // The word stands at one quarter and three quarters of the width, so the two copies stay
        // evenly spaced when the strip's ends meet.
        catalogue.Texture("carried/pills-label", () => new Picture(96, 32, Paper, 4).Box(0, 0, 96, 5, "#3060a0")
            .Label("CALMOL", 24, 13, Dark).Label("CALMOL", 72, 13, Dark).Scribble(4, 20, 88, 10, "#505060").Worn(0.5f));
        // The needle is 13.8 long here and its tip stops at y = 10.2, which leaves room for the N
        // centred at 6.
        catalogue.Texture("carried/dial", () => Dial(new Picture(IconSize, IconSize, Paper), 24, 23).Label("N", 24, 6, Dark));

        // Built from back to front: grip and its inlay, trigger guard, frame, then the slide with
        // its highlight, port and sights.
        Icon("pistol", icon => icon.Polygon("#585c64", (7, 18), (19, 18), (16, 39), (4, 38)).Polygon("#7c4c28", (9, 22), (16, 22), (14, 36), (7, 35))
            .Stroke("#585c64", 1.5f, (17, 27), (25, 27), (27, 20)).Line(21, 20, 21, 25, Steel).Box(6, 17, 33, 4, "#585c64")
            .Box(5, 11, 39, 7, "#90969e").Box(5, 11, 39, 1, "#d0d4d8").Box(21, 12, 7, 3, Dark).Box(40, 9, 2, 2, Steel).Box(7, 9, 3, 2, Steel));
        Icon("rounds", icon =>
        {
            // Four cartridges, at x = 10, 18, 26 and 34. They reach down to y = 23, and the carton
            // drawn afterwards from y = 21 hides their lower ends.
            for (int x = 10; x < 38; x += 8)
                icon.Ellipse(x + 2.5f, 13, 2.5f, 5, "#b86838").Box(x, 13, 5, 10, Brass);

            return icon.Box(6, 21, 36, 20, "#3c5c38").Box(6, 26, 36, 11, Paper).Label("9 MM", 24, 31, Dark);
        });
        // The red grip is 9 wide against the tube's 8, so it covers the tube completely where they
        // overlap.
        Icon("torch", icon => icon.Line(8, 40, 31, 17, Steel, 8).Line(11, 37, 25, 23, Red, 9)
            .Polygon(Steel, (25, 17), (32, 5), (43, 16), (31, 23)).Line(33, 6, 42, 15, "#fff4c0", 3).Disc(23, 21, 1.8f, Dark));
        Icon("hatchet", icon => icon.Line(9, 43, 33, 7, "#b88850", 4).Line(10, 41, 16, 32, "#40342c", 5)
            .Polygon("#70747c", (25, 9), (29, 4), (38, 11), (45, 13), (37, 26), (33, 17)).Line(44, 14, 37, 25, "#e0e4e8", 2));
        Icon("pills", icon => icon.Box(11, 13, 20, 29, "#c87420").Box(9, 6, 24, 8, "#f0f0e8").Box(11, 20, 20, 16, Paper)
            .Box(11, 20, 20, 3, "#3060a0").Scribble(13, 26, 16, 9, Dark, 3).Ellipse(38, 40, 4, 2.5f, Ink.White).Ellipse(39, 33, 2.5f, 3.5f, Ink.White));
        Icon("powder", icon => icon.Polygon("#b8c4d0", (15, 6), (33, 7), (25, 19), (22, 19)).Ellipse(24, 30, 15, 12, "#b8c4d0")
            .Ellipse(24, 33, 13, 8, Ink.White).Box(19, 16, 10, 3, Red));
        Icon("compass", icon => Dial(icon.Ring(24, 6, 4, Brass, 2).Disc(24, 27, 18, Brass).Disc(24, 27, 15, Paper), 27, 15));
        // The paper tag goes first so that the ring passes over it.
        Icon("key", icon => icon.Polygon(Paper, (9, 19), (15, 23), (11, 38), (3, 35)).Ring(14, 14, 8, Brass, 4).Line(19, 19, 41, 41, Brass, 4)
            .Line(38, 38, 32, 44, Brass, 3).Line(32, 32, 27, 37, Brass, 3));
        Icon("fuse", icon => icon.Box(10, 17, 28, 14, Paper).Box(21, 17, 6, 14, Red).Box(4, 15, 9, 18, "#c07848").Box(35, 15, 9, 18, "#c07848")
            .Box(4, 19, 40, 2, "#ffffff70"));
        Icon("gem", icon => icon.Polygon("#c01838", (14, 9), (34, 9), (43, 20), (24, 42), (5, 20)).Polygon("#f05068", (14, 9), (34, 9), (31, 20), (17, 20))
            .Polygon("#801028", (31, 20), (43, 20), (24, 42)).Line(6, 20, 42, 20, "#ffa0b0"));
        // The legs come before the body, whose ellipse then covers their tops.
        Icon("piggy-bank", icon => icon.Box(12, 34, 5, 8, "#c88080").Box(27, 34, 5, 8, "#c88080").Ellipse(22, 25, 17, 13, "#e8a0a0")
            .Box(37, 21, 7, 9, "#d88888").Polygon("#d88888", (27, 14), (33, 7), (35, 17)).Disc(33, 21, 1.5f, Dark).Box(16, 14, 8, 2, Dark));

        // Grain runs before Outline so that the outline keeps its flat colour. The draw function
        // must return the picture, since the finish is applied to what it returns.
        void Icon(string name, Func<Picture, Picture> draw) =>
            catalogue.Texture($"carried/{name}", () => draw(new Picture(IconSize, IconSize)).Grain().Outline("#101014"));
    }

    /// <summary>
    /// Centred on x = 24, half the icon size, so it suits only pictures of that width. The red half
    /// of the needle points up and the dark half down; they share a base 6 wide, and the brass pin
    /// goes on last to cover the joint.
    /// </summary>
    static Picture Dial(Picture picture, float y, float radius)
    {
        float needle = radius * 0.6f;
        return picture.Ring(24, y, radius - 2, "#807860")
            .Polygon(Red, (21, y), (24, y - needle), (27, y)).Polygon(Dark, (21, y), (24, y + needle), (27, y)).Disc(24, y, 1.5f, Brass);
    }
}
