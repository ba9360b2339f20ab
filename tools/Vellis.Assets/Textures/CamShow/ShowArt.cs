/*
 * Draws four images on a picture that the caller passes in. The painting calls change that picture
 * in place, which the loops rely on when they drop the result. Each method returns the picture, so
 * StudioTextures can chain frames, captions and wear onto it. Later shapes cover earlier ones, so
 * the order of the calls is part of the drawing.
 */
namespace Vellis.Assets.Textures;

/// <summary>The drawings that the camera show's posters, flash frames and tape share.</summary>
static class ShowArt
{
    public static Picture Logo(Picture picture)
    {
        float x = picture.Width / 2f, y = picture.Height / 2f;
        for (int ray = 0; ray < 24; ray++)
            picture.Spoke(x, y, ray * 15, 20, picture.Width, "#58101470", 4);
        // The dark copy goes down first, 2 pixels right of and below the bright one, and is left
        // showing as a shadow.
        return picture.Label("PRIME", x + 2, y - 15, "#400808", 4).Label("PRIME", x, y - 17, "#f8d060", 4)
            .Label("CUTS", x + 2, y + 19, "#400808", 4).Label("CUTS", x, y + 17, "#f03828", 4);
    }

    /// <summary>The host's head in its top hat. The grin opens from 0 to 1.</summary>
    public static Picture Host(Picture picture, float x, float y, float size, float grin)
    {
        // Offsets and lengths are in pixels at size 1, so the head scales about (x, y).
        void Oval(float dx, float dy, float across, float down, Ink ink) =>
            picture.Ellipse(x + dx * size, y + dy * size, across * size, down * size, ink);
        void Bar(float dx, float dy, float width, float height, Ink ink) =>
            picture.Box(x + dx * size, y + dy * size, width * size, height * size, ink);

        Oval(0, 52, 42, 26, "#581018");
        Oval(0, 4, 22, 28, "#e0d4c0");
        Bar(-18, -50, 36, 34, "#141014");
        Bar(-18, -25, 36, 6, "#901818");
        Oval(0, -17, 31, 4, "#141014");
        foreach (int side in (int[])[-1, 1])
        {
            Oval(9 * side, -3, 6, 5.5f, "#201018");
            Oval(9 * side, -3, 1.3f, 1.3f, "#fff8e0");
            Oval(15 * side, 8, 4, 3, "#d0504890");
            Oval(7 * side, 37, 7, 4, "#e8c040");
        }

        // The teeth lift as the mouth opens: the middle one starts at 14 for a grin of 0 and at 9
        // for 1, the outermost at 11.1.
        Oval(0, 17, 16, 4 + 6 * grin, "#500408");
        for (int tooth = -3; tooth <= 3; tooth++)
            Bar(tooth * 4 - 1.5f, 14 - 5 * grin + Math.Abs(tooth) * grin * 0.7f, 3, 4, "#f0e8c0");
        return picture;
    }

    /// <summary>A butcher's chart of a figure in a boiler suit, 100 pixels tall, with up to five cuts marked.</summary>
    public static Picture Cuts(Picture picture, float x, float top, int cuts)
    {
        Ink suit = "#486078";
        picture.Disc(x, top + 8, 8, "#b89878").Box(x - 11, top + 19, 22, 36, suit);
        foreach (int side in (int[])[-1, 1])
            picture.Line(x + 12 * side, top + 22, x + 27 * side, top + 52, suit, 7).Line(x + 6 * side, top + 54, x + 11 * side, top + 97, suit, 9);

        (float X, float Y)[] marks = [(-20, 37), (20, 37), (-9, 76), (9, 76), (0, 17)];
        // Marks come in array order: arms, legs, neck. A count of 2 marks the arms alone, and 0
        // marks nothing.
        foreach (var mark in marks.Take(cuts))
        {
            for (int dash = -2; dash < 2; dash++)
                picture.Box(x + mark.X + dash * 5 + 1, top + mark.Y, 3, 2, "#e01010");
        }

        return picture;
    }

    public static Picture ColourBars(Picture picture)
    {
        Ink[] bars = ["#c0c0c0", "#c0c000", "#00c0c0", "#00c000", "#c000c0", "#c00000", "#0000c0"];
        // The clamp keeps u = 1 on the last bar, as 1 * 7 would index past the end.
        return picture.Paint((u, v) => v > 0.78f ? Ink.Grey(u) : bars[Math.Min((int)(u * bars.Length), bars.Length - 1)]);
    }
}
