/*
 * Finds the pair of points, one on a segment and one on a box, a second segment or a triangle,
 * whose distance is least. The box search walks the slope of the squared distance to its zero, and
 * the segment pair is solved by projection. The triangle query compares candidates, reusing the
 * segment query for its edges. No state is kept, and a segment of zero length is valid input.
 */
using Jitter2.LinearMath;

namespace Vellis.Engine;

/// <summary>Exact closest points between the segment a..b and a simple shape.</summary>
static class SegmentDistance
{
    const float Tiny = 1e-12f;

    public static (Vector3 OnSegment, Vector3 OnShape) ToBox(Vector3 a, Vector3 b, Vector3 min, Vector3 max)
    {
        // The squared distance is convex along the segment, and its slope is linear between the box's planes.
        var along = b - a;
        float low = 0, high = 1, lowSlope = Slope(0), highSlope = Slope(1);
        var t = lowSlope >= 0 ? 0f : 1f;
        if (lowSlope < 0 && highSlope > 0)
        {
            for (var plane = 0; plane < 6; plane++)
            {
                var axis = plane / 2;
                // A segment parallel to this axis divides by zero; the negated test below drops
                // the resulting infinity or NaN.
                var crossing = ((plane % 2 == 0 ? min : max)[axis] - a[axis]) / along[axis];
                if (!(crossing > low && crossing < high))
                    continue;

                // Keeps low on the falling side and high on the level or rising side, so the
                // minimum stays between them.
                var slope = Slope(crossing);
                if (slope < 0)
                    (low, lowSlope) = (crossing, slope);
                else
                    (high, highSlope) = (crossing, slope);
            }
            // No plane is left between low and high, so the slope is a straight line there: slopes
            // -2 at 0 and 6 at 1 give t = 0.25.
            t = low + (high - low) * lowSlope / (lowSlope - highSlope);
        }

        var nearest = a + along * t;
        return (nearest, Vector3.Clamp(nearest, min, max));

        float Slope(float at) => Vector3.Dot(a + along * at - Vector3.Clamp(a + along * at, min, max), along);
    }

    public static (Vector3 OnSegment, Vector3 OnShape) ToSegment(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Vector3 first = b - a, second = d - c, gap = a - c;
        float firstSquared = first.LengthSquared(), secondSquared = second.LengthSquared();
        var across = Vector3.Dot(first, second);
        float firstGap = Vector3.Dot(first, gap), secondGap = Vector3.Dot(second, gap);
        var skew = firstSquared * secondSquared - across * across;

        var s = Fraction(across * secondGap - firstGap * secondSquared, skew);
        var t = Fraction(across * s + secondGap, secondSquared);
        // Clamping t may have moved it, so s is projected again. This also settles parallel
        // segments, whose first s is just 0.
        s = Fraction(across * t - firstGap, firstSquared);
        return (a + first * s, c + second * t);
    }

    public static (Vector3 OnSegment, Vector3 OnShape) ToTriangle(Vector3 a, Vector3 b, Vector3 p, Vector3 q, Vector3 r)
    {
        var triangle = new JTriangle(p, q, r);
        (Vector3, Vector3) best = (a, triangle.ClosestPoint(a));
        if (a == b)
            return best;

        best = Closer(best, (b, triangle.ClosestPoint(b)));
        best = Closer(best, ToSegment(a, b, p, q));
        best = Closer(best, ToSegment(a, b, q, r));
        best = Closer(best, ToSegment(a, b, r, p));

        var normal = Vector3.Cross(q - p, r - p);
        float above = Vector3.Dot(a - p, normal), below = Vector3.Dot(b - p, normal);
        if (above * below >= 0)
            return best;

        // The ends lie on strictly opposite sides, so the divisor is not zero: heights 3 and -1
        // give 0.75.
        var piercing = Vector3.Lerp(a, b, above / (above - below));
        return Closer(best, (piercing, triangle.ClosestPoint(piercing)));
    }

    /// <summary>
    /// A vanishing divisor, from a point-like segment or parallel lines, yields 0 instead of NaN.
    /// </summary>
    static float Fraction(float part, float whole) => whole > Tiny ? Math.Clamp(part / whole, 0, 1) : 0;

    static (Vector3, Vector3) Closer((Vector3 A, Vector3 B) first, (Vector3 A, Vector3 B) second) =>
        Vector3.DistanceSquared(first.A, first.B) <= Vector3.DistanceSquared(second.A, second.B) ? first : second;
}
