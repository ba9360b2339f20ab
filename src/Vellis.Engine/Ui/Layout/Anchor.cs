namespace Vellis.Engine;

/// <summary>A place in a rectangle, or (from <see cref="Fill"/> on) a stretch across it.</summary>
public enum Anchor
{
    BottomLeft, Bottom, BottomRight,
    Left, Center, Right,
    TopLeft, Top, TopRight,
    Fill,
    FillBottom, FillMiddle, FillTop,
    FillLeft, FillCenter, FillRight,
}

/// <summary>Turns an <see cref="Anchor"/> into fractions of a rectangle.</summary>
public static class Anchors
{
    public static (Vector2 Min, Vector2 Max) Span(this Anchor anchor)
    {
        switch (anchor)
        {
            case Anchor.Fill:
                return (Vector2.Zero, Vector2.One);
            case >= Anchor.FillLeft:
                float x = (anchor - Anchor.FillLeft) * 0.5f;
                return (new Vector2(x, 0), new Vector2(x, 1));
            case >= Anchor.FillBottom:
                float y = (anchor - Anchor.FillBottom) * 0.5f;
                return (new Vector2(0, y), new Vector2(1, y));
            default:
                var point = new Vector2((int)anchor % 3, (int)anchor / 3) * 0.5f;
                return (point, point);
        }
    }

    public static Vector2 Point(this Anchor anchor) => (anchor.Span().Min + anchor.Span().Max) / 2;
}
