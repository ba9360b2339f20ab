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

    /// <summary>The string's whole length when it is led on to a point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float LengthTo(Vector2 point)
    {
        var via = Leftness(Bend, Left, point) > 0 ? Left : Leftness(Bend, Right, point) < 0 ? Right : Bend;
        return Length + Vector2.Distance(Bend, via) + Vector2.Distance(via, point);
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
            return new Sightline(corner, Length + Vector2.Distance(Bend, corner), next.Left, next.Right);
        }

        if (Leftness(line.Bend, line.Left, next.Left) <= 0)
            line.Left = next.Left;

        if (Leftness(line.Bend, line.Right, next.Right) >= 0)
            line.Right = next.Right;

        return line;
    }
}
