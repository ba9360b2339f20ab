using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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
    /// The string's whole length when it is led on to each of three points: the numbers that <see cref="LengthTo"/> gives,
    /// worked out side by side and without a branch to guess wrong.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector3 LengthsTo(Vector2 first, Vector2 second, Vector2 third, Vector2 toSides) =>
        LengthsTo(Vector128.Create(first.X, second.X, third.X, 0), Vector128.Create(first.Y, second.Y, third.Y, 0), toSides).AsVector3();

    /// <summary>The string's length up to its left corner and up to its right one, for <see cref="LengthsTo(Vector2, Vector2, Vector2, Vector2)"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector2 ToSides() => new(Length + Distance(Bend, Left), Length + Distance(Bend, Right));

    /// <summary>The string's whole length when it is led on to each of four points, given by their x and their z.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Vector128<float> LengthsTo(Vector128<float> x, Vector128<float> y, Vector2 toSides)
    {
        var (fromBendX, fromBendY) = (x - Vector128.Create(Bend.X), y - Vector128.Create(Bend.Y));
        var isLeft = Vector128.GreaterThan(
            Vector128.Create(Left.X - Bend.X) * fromBendY - Vector128.Create(Left.Y - Bend.Y) * fromBendX, Vector128<float>.Zero);
        var isRight = Vector128.AndNot(Vector128.LessThan(
            Vector128.Create(Right.X - Bend.X) * fromBendY - Vector128.Create(Right.Y - Bend.Y) * fromBendX, Vector128<float>.Zero), isLeft);

        // Straight on from the bend, the way there adds nothing; round a corner, it is the length to the corner.
        var (viaX, viaY, upToVia) = (Vector128.Create(Bend.X), Vector128.Create(Bend.Y), Vector128.Create(Length));
        viaX = Vector128.ConditionalSelect(isLeft, Vector128.Create(Left.X), Vector128.ConditionalSelect(isRight, Vector128.Create(Right.X), viaX));
        viaY = Vector128.ConditionalSelect(isLeft, Vector128.Create(Left.Y), Vector128.ConditionalSelect(isRight, Vector128.Create(Right.Y), viaY));
        upToVia = Vector128.ConditionalSelect(isLeft, Vector128.Create(toSides.X), Vector128.ConditionalSelect(isRight, Vector128.Create(toSides.Y), upToVia));
        var (alongX, alongY) = (x - viaX, y - viaY);
        return upToVia + Vector128.Sqrt(alongX * alongX + alongY * alongY);
    }

    /// <summary>
    /// The string led on through the next portal, after the one that it passed last. It is <paramref name="isLost"/> when it
    /// turns round a corner that a portal before the last one gave: what the portals in between let through from that corner
    /// is not known here, so the string has to be laid again from its last bend.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly Sightline Through(Vector2 lastLeft, Vector2 lastRight, Vector2 nextLeft, Vector2 nextRight, out bool isLost)
    {
        var line = this;
        isLost = false;
        // Each side of the string against each end of the portal, once.
        float leftOfLeft = Leftness(Bend, Left, nextLeft), rightOfLeft = Leftness(Bend, Left, nextRight);
        float leftOfRight = Leftness(Bend, Right, nextLeft), rightOfRight = Leftness(Bend, Right, nextRight);
        bool turnsLeft = rightOfLeft > 0 && leftOfLeft > 0;
        bool turnsRight = leftOfRight < 0 && rightOfRight < 0;
        if (turnsLeft || turnsRight)
        {
            var corner = turnsLeft ? Left : Right;
            isLost = corner != lastLeft && corner != lastRight;
            return new Sightline(corner, Length + Distance(Bend, corner), nextLeft, nextRight);
        }

        if (leftOfLeft <= 0)
            line.Left = nextLeft;

        if (rightOfRight >= 0)
            line.Right = nextRight;

        return line;
    }
}
