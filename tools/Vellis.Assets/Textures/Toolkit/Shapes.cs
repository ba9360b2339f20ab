/*
 * Turns shapes into pixels by asking, for each pixel centre in a bounding rectangle, which ink
 * belongs there. Apart from Gradient and Outline, which go over the whole picture, the methods end
 * in Region, which lays the answer on with Dot; Ink.Clear leaves a pixel as it was. Shapes may run
 * past the edges: their pixels come back at the other side if the picture wraps and are dropped if
 * it does not.
 */
namespace Vellis.Assets.Textures;

/// <summary>Hard-edged shapes, in pixels from the top left.</summary>
public static class Shapes
{
    public static Picture Box(this Picture picture, float left, float top, float width, float height, Ink ink) =>
        picture.Region(left, top, left + width, top + height, (_, _) => ink);

    /// <summary>
    /// Measures each centre to its nearest side. With whole coordinates the outermost pixels are
    /// 0.5 away and the next 1.5, so thickness 1 paints a single pixel, inside the rectangle.
    /// </summary>
    public static Picture Frame(this Picture picture, float left, float top, float width,
        float height, Ink ink, float thickness = 1) =>
        picture.Region(left, top, left + width, top + height, (x, y) =>
            MathF.Min(MathF.Min(x - left, left + width - x), MathF.Min(y - top, top + height - y)) < thickness ? ink : Ink.Clear);

    /// <summary>Lights the top and left edges of a rectangle and shadows the others; a negative strength sinks it instead.</summary>
    public static Picture Emboss(this Picture picture, float left, float top, float width, float height, float strength = 0.3f)
    {
        Ink light = Ink.White.Fade(MathF.Abs(strength) * 0.4f);
        Ink shadow = Ink.Black.Fade(MathF.Abs(strength) * 1.4f);
        (Ink upper, Ink lower) = strength >= 0 ? (light, shadow) : (shadow, light);
        // The four strips share no pixel; an overlap would lay the translucent ink twice at a
        // corner.
        return picture.Box(left, top, width, 1, upper).Box(left, top + 1, 1, height - 1, upper)
            .Box(left + 1, top + height - 1, width - 1, 1, lower).Box(left + width - 1, top + 1, 1, height - 2, lower);
    }

    /// <summary>
    /// Whole coordinates name the corner between four pixels, whose centres are 0.71 away, so a
    /// radius of 1.2 there paints just those four.
    /// </summary>
    public static Picture Disc(this Picture picture, float x, float y, float radius, Ink ink) =>
        picture.Ellipse(x, y, radius, radius, ink);

    public static Picture Ellipse(this Picture picture, float x, float y, float radiusX, float radiusY, Ink ink) =>
        picture.Region(x - radiusX, y - radiusY, x + radiusX, y + radiusY, (px, py) =>
            float.Hypot((px - x) / radiusX, (py - y) / radiusY) <= 1 ? ink : Ink.Clear);

    /// <summary>An ellipse that fades to nothing at its rim.</summary>
    public static Picture Glow(this Picture picture, float x, float y, float radiusX, float radiusY, Ink ink) =>
        picture.Region(x - radiusX, y - radiusY, x + radiusX, y + radiusY, (px, py) =>
            ink.Fade(Noise.Step(1, 0, float.Hypot((px - x) / radiusX, (py - y) / radiusY))));

    /// <summary>A circle's outline, <paramref name="thickness"/> inwards from the radius.</summary>
    public static Picture Ring(this Picture picture, float x, float y, float radius, Ink ink, float thickness = 1) =>
        picture.Region(x - radius, y - radius, x + radius, y + radius, (px, py) =>
            radius - float.Hypot(px - x, py - y) is >= 0 and var depth && depth < thickness ? ink : Ink.Clear);

    public static Picture Line(this Picture picture, float x0, float y0, float x1, float y1, Ink ink, float thickness = 1)
    {
        // The lower bound avoids a division by zero when both ends coincide; the line is then a
        // dot.
        float lengthSquared = MathF.Max((x1 - x0) * (x1 - x0) + (y1 - y0) * (y1 - y0), 1e-6f);
        // The extra 0.01 takes in centres exactly on the rim: an upright line of thickness 1 at x
        // = 32 paints columns 31 and 32, both 0.5 away.
        float reach = thickness / 2 + 0.01f;
        return picture.Region(
            MathF.Min(x0, x1) - reach, MathF.Min(y0, y1) - reach, MathF.Max(x0, x1) + reach, MathF.Max(y0, y1) + reach, (x, y) =>
            {
                // How far along the line the nearest point lies, held between the ends. From (0,
                // 0) to (10, 0), the centre (2.5, 0.5) gives 25 / 100 = 0.25 and a distance of
                // 0.5.
                float t = Math.Clamp(((x - x0) * (x1 - x0) + (y - y0) * (y1 - y0)) / lengthSquared, 0, 1);
                return float.Hypot(x - float.Lerp(x0, x1, t), y - float.Lerp(y0, y1, t)) <= reach ? ink : Ink.Clear;
            });
    }

    /// <summary>A line along a clock's hand: degrees run clockwise from straight up.</summary>
    public static Picture Spoke(this Picture picture, float x, float y, float degrees,
        float from, float to, Ink ink, float thickness = 1)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return picture.Line(x + sin * from, y - cos * from, x + sin * to, y - cos * to, ink, thickness);
    }

    /// <summary>Joins the points with lines.</summary>
    public static Picture Stroke(this Picture picture, Ink ink, float thickness, params (float X, float Y)[] points)
    {
        // Starts at the second point, so fewer than two points draw nothing, and the path is not
        // closed. Translucent ink builds up where two lines meet.
        for (int i = 1; i < points.Length; i++)
            picture.Line(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, ink, thickness);
        return picture;
    }

    public static Picture Polygon(this Picture picture, Ink ink, params (float X, float Y)[] corners) =>
        picture.Region(corners.Min(c => c.X), corners.Min(c => c.Y), corners.Max(c => c.X), corners.Max(c => c.Y), (x, y) =>
        {
            bool inside = false;
            for (int i = 0; i < corners.Length; i++)
            {
                var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
                // Flips for each edge that crosses this row to the right of the centre, so an odd
                // count means inside. A level edge fails the first test, which keeps the divisor
                // from being zero.
                inside ^= a.Y > y != b.Y > y && x < a.X + (y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
            }

            return inside ? ink : Ink.Clear;
        });

    /// <summary>Covers the picture with a blend from top to bottom.</summary>
    public static Picture Gradient(this Picture picture, Ink top, Ink bottom) => picture.Paint((_, v) => Ink.Mix(top, bottom, v));

    /// <summary>Draws a one-pixel border round whatever is opaque.</summary>
    public static Picture Outline(this Picture picture, Ink ink)
    {
        // The tests read a copy because Map changes the picture as it goes: a border pixel just
        // painted could count as solid and make the border spread.
        Picture source = picture.Copy();
        bool Solid(int x, int y) => source[x, y].A > 0.5f;
        return picture.Map((x, y, pixel) =>
            !Solid(x, y) && (Solid(x - 1, y) || Solid(x + 1, y) || Solid(x, y - 1) || Solid(x, y + 1)) ? ink : pixel);
    }

    /// <summary>Lays ink over the pixels whose centres lie in a rectangle; the function gets each centre.</summary>
    public static Picture Region(this Picture picture, float left, float top, float right,
        float bottom, Func<float, float, Ink> ink)
    {
        // Finds the first row whose centre is not above the top: 2.6 gives row 3. As the far sides
        // are excluded, rectangles that merely touch share no pixel.
        for (int y = (int)MathF.Ceiling(top - 0.5f); y + 0.5f < bottom; y++)
        {
            for (int x = (int)MathF.Ceiling(left - 0.5f); x + 0.5f < right; x++)
                picture.Dot(x, y, ink(x + 0.5f, y + 0.5f));
        }

        return picture;
    }
}
