namespace Vellis.Engine;

/// <summary>A smooth curve through keys that never overshoots them: a value rests where it turns round or holds.</summary>
static class Spline
{
    /// <summary>The value between keys b and c. <paramref name="spans"/> holds the times from a to b, b to c and c to d.</summary>
    public static float Through(float a, float b, float c, float d, Vector3 spans, float progress)
    {
        float rise = c - b;
        float leaving = Slope(b - a, spans.X, rise, spans.Y) * spans.Y;
        float arriving = Slope(rise, spans.Y, d - c, spans.Z) * spans.Y;
        return b + progress * (leaving + progress * (3 * rise - 2 * leaving - arriving + progress * (leaving + arriving - 2 * rise)));
    }

    static float Slope(float riseBefore, float spanBefore, float riseAfter, float spanAfter) =>
        riseBefore * riseAfter <= 0 ? 0 : 2 / (spanBefore / riseBefore + spanAfter / riseAfter);
}
