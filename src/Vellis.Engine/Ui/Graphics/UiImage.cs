/*
 * Paints in a unit square that one matrix lays over the rectangle, so fills and borders are
 * fractions and not pixels. Paint chooses between a sector for a partial clockwise fill, nine
 * boxes for a full image with a border, and otherwise one box, cut short by the fill. Every shape
 * gets its vertices from Corner, which maps the square to the window and picture fractions into
 * the sprite's region, and goes to the painter as a fan.
 */
namespace Vellis.Engine;

/// <summary>A sprite, a texture (a camera's or a video's too) or, with neither, a plain rectangle of colour.</summary>
public sealed class UiImage : UiGraphic
{
    /// <summary>The way in which an image grows as its fill goes from 0 to 1.</summary>
    public enum FillWay
    {
        Right,
        Left,
        Up,
        Down,
        Clockwise,
    }

    static readonly Rect Whole = new(0, 0, 1, 1);

    public Sprite? Sprite;

    /// <summary>Shown when there is no sprite.</summary>
    public Texture? Texture;

    /// <summary>Whether the picture keeps its own proportions inside the rectangle.</summary>
    public bool KeepAspect;

    /// <summary>Pixels at each edge of the picture that keep their size while the middle stretches.</summary>
    public float Border;

    /// <summary>Canvas units to one pixel of the border.</summary>
    public float BorderScale = 1;

    /// <summary>How much of the image shows, 0 to 1.</summary>
    public float Fill = 1;

    public FillWay FillTowards;

    Texture? Shown => Sprite?.Texture ?? Texture;

    Rect Region => Sprite?.Region ?? Whole;

    private protected override void Paint(IUiPainter painter, in UiPlacement placement, Color color)
    {
        // With no picture the pixels equal the rectangle's size, so KeepAspect then changes
        // nothing.
        Vector2 pixels = Shown is { } texture ? new Vector2(texture.Width, texture.Height) * Vector2.Abs(Region.Size) : placement.Size;
        // The smaller ratio makes the whole picture fit: 200 by 100 pixels in a 100 by 100
        // rectangle gives a factor of 0.5, so 100 by 50, which the next line centres by moving it
        // up 25.
        Vector2 size = KeepAspect ? pixels * MathF.Min(placement.Size.X / pixels.X, placement.Size.Y / pixels.Y) : placement.Size;
        Matrix3x2 toScreen = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation((placement.Size - size) / 2) * placement.ToScreen;
        float fill = Math.Clamp(Fill, 0, 1);

        if (fill < 1 && FillTowards == FillWay.Clockwise)
        {
            PaintSector(painter, toScreen, fill, color);
        }
        else if (fill == 1 && Border > 0)
        {
            // The cap of one half stops opposite borders from crossing: 20 units on a width of 100
            // give 0.2, but on a width of 30 they would give 0.67 and are cut to 0.5.
            Vector2 edge = Vector2.Min(new Vector2(Border * BorderScale) / size, new Vector2(0.5f));
            PaintSliced(painter, toScreen, edge, new Vector2(Border) / pixels, color);
        }
        else
        {
            // Position and picture are cut alike, so a fill uncovers the image without squeezing
            // it: 0.3 towards Left shows x from 0.7 to 1 of both.
            var min = new Vector2(FillTowards == FillWay.Left ? 1 - fill : 0, FillTowards == FillWay.Down ? 1 - fill : 0);
            var max = new Vector2(FillTowards == FillWay.Right ? fill : 1, FillTowards == FillWay.Up ? fill : 1);
            PaintBox(painter, toScreen, min, max, min, max, color);
        }
    }

    void PaintSliced(IUiPainter painter, in Matrix3x2 toScreen, Vector2 edge, Vector2 pictureEdge, Color color)
    {
        // Cell 5 is row 1, column 2: the right edge at middle height, from 1 - edge to 1 across.
        for (int cell = 0; cell < 9; cell++)
        {
            (int row, int column) = Math.DivRem(cell, 3);
            PaintBox(painter, toScreen, Cut(edge, column, row), Cut(edge, column + 1, row + 1),
                Cut(pictureEdge, column, row), Cut(pictureEdge, column + 1, row + 1), color);
        }

        static Vector2 Cut(Vector2 edge, int column, int row) => new(Line(edge.X, column), Line(edge.Y, row));

        static float Line(float edge, int index) => index switch { 0 => 0, 1 => edge, 2 => 1 - edge, _ => 1 };
    }

    void PaintBox(IUiPainter painter, in Matrix3x2 toScreen, Vector2 min, Vector2 max, Vector2 from, Vector2 to, Color color)
    {
        ReadOnlySpan<UiVertex> corners =
        [
            Corner(toScreen, min, from),
            Corner(toScreen, new Vector2(max.X, min.Y), new Vector2(to.X, from.Y)),
            Corner(toScreen, max, to),
            Corner(toScreen, new Vector2(min.X, max.Y), new Vector2(from.X, to.Y)),
        ];
        painter.Fan(corners, Shown, color);
    }

    void PaintSector(IUiPainter painter, in Matrix3x2 toScreen, float fill, Color color)
    {
        const int Octants = 8;
        var middle = new Vector2(0.5f);
        Span<UiVertex> corners = stackalloc UiVertex[Octants + 2];
        corners[0] = Corner(toScreen, middle, middle);
        // A fill of 0.3 gives 3 steps, with rim points at 0, 0.125, 0.25 and 0.3 of a turn.
        int steps = (int)MathF.Ceiling(fill * Octants);
        for (int step = 0; step <= steps; step++)
        {
            (float x, float y) = MathF.SinCos(MathF.Min((float)step / Octants, fill) * MathF.Tau);
            // Sine as x and cosine as y start the sweep at the top and turn it clockwise. Dividing
            // by the larger of the two pushes the point from the circle out to the square's edge;
            // at an eighth of a turn both are 0.707, which lands exactly on the corner (1, 1).
            Vector2 rim = middle + new Vector2(x, y) * (0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y)));
            corners[step + 1] = Corner(toScreen, rim, rim);
        }

        painter.Fan(corners[..(steps + 2)], Shown, color);
    }

    UiVertex Corner(in Matrix3x2 toScreen, Vector2 at, Vector2 inPicture) =>
        new(Vector2.Transform(at, toScreen), Region.Min + inPicture * Region.Size);
}
