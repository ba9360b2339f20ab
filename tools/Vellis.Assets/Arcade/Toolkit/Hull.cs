namespace Vellis.Assets.Arcade;

/// <summary>Builds a spacecraft from bevelled plates, nose to the right, mirrored about its length.</summary>
sealed class Hull(int size)
{
    Pixels picture = new(size, size);

    /// <summary>A plate given by its corners on one side, as x, y pairs in pixels from the centre.</summary>
    public Hull Plate(char ink, params double[] corners) => Add(ink, (x, y) =>
    {
        var inside = false;
        for (int i = 0, j = corners.Length - 2; i < corners.Length; j = i, i += 2)
        {
            var (x1, y1, x2, y2) = (corners[i], corners[i + 1], corners[j], corners[j + 1]);
            if (y1 > y != y2 > y && x < x1 + (x2 - x1) * (y - y1) / (y2 - y1))
                inside = !inside;
        }

        return inside;
    });

    public Hull Dome(char ink, double centreX, double centreY, double length, double breadth) =>
        Add(ink, (x, y) => double.Hypot((x - centreX) / length, (y - centreY) / breadth) < 1);

    public Pixels Finish() => picture.Outlined();

    Hull Add(char ink, Func<double, double, bool> covers)
    {
        bool Covered(int x, int y) => covers(x + 0.5 - size / 2.0, Math.Abs(y + 0.5 - size / 2.0));

        var under = picture;
        picture = Pixels.Paint(size, size, (x, y) =>
        {
            if (!Covered(x, y))
                return Covered(x, y - 1) || Covered(x + 1, y) ? Inks.Shade(under[x, y], 0.6) : under[x, y];

            var light = !Covered(x, y - 1) ? 1.3 : !Covered(x, y + 1) ? 0.65 : y < size / 2 ? 1 : 0.86;
            return Inks.Shade(Inks.Of(ink), light);
        });
        return this;
    }
}
