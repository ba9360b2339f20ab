using System.Runtime.CompilerServices;

namespace Vellis.Engine;

/// <summary>
/// A taut string laid through a row of portals: its last bend, its length up to there, and the two corners between which it
/// can go straight on.
/// </summary>
struct Sightline(Vector2 bend, float length, Vector2 left, Vector2 right)
{
    public Vector2 Bend = bend;
    public float Length = length;
    public Vector2 Left = left;
    public Vector2 Right = right;

    /// <summary>Positive when <paramref name="point"/> lies to the left of the line, seen from above.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Leftness(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    /// <summary>
    /// The distance between two points, worked out one axis at a time: the same number as the vector library's, which
    /// goes by a dot product that is slow to wait for.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Distance(Vector2 from, Vector2 to)
    {
        float x = to.X - from.X, y = to.Y - from.Y;
        return MathF.Sqrt(x * x + y * y);
    }

    /// <summary>The string's whole length when it is led on to a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float LengthTo(Vector2 point)
    {
        // Straight on from the bend, the way there adds nothing.
        if (Leftness(Bend, Left, point) > 0)
            return Length + Distance(Bend, Left) + Distance(Left, point);

        if (Leftness(Bend, Right, point) < 0)
            return Length + Distance(Bend, Right) + Distance(Right, point);

        return Length + Distance(Bend, point);
    }

    /// <summary>
    /// The string led on through the next portal, after the one that it passed last. It is <paramref name="isLost"/> when it
    /// turns round a corner that a portal before the last one gave: what the portals in between let through from that corner
    /// is not known here, so the string has to be laid again from its last bend.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Sightline Through(NavPortal last, NavPortal next, out bool isLost)
    {
        var line = this;
        isLost = false;
        bool turnsLeft = Leftness(Bend, Left, next.Right) > 0 && Leftness(Bend, Left, next.Left) > 0;
        bool turnsRight = Leftness(Bend, Right, next.Left) < 0 && Leftness(Bend, Right, next.Right) < 0;
        if (turnsLeft || turnsRight)
        {
            var corner = turnsLeft ? Left : Right;
            isLost = corner != last.Left && corner != last.Right;
            return new Sightline(corner, Length + Distance(Bend, corner), next.Left, next.Right);
        }

        if (Leftness(line.Bend, line.Left, next.Left) <= 0)
            line.Left = next.Left;

        if (Leftness(line.Bend, line.Right, next.Right) >= 0)
            line.Right = next.Right;

        return line;
    }
}
