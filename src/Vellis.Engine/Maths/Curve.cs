namespace Vellis.Engine;

/// <summary>
/// A smooth curve through keys that never overshoots them and holds its end values. In content it is a list of
/// [time, value], or of [time, value, slope] to fix the slope at a key.
/// </summary>
public sealed class Curve : IContentReadable
{
    Vector3[] keys = [];

    public Curve()
    {
    }

    public Curve(params (float Time, float Value)[] points) => SetKeys([.. points.Select(p => new Vector3(p.Time, p.Value, float.NaN))]);

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0 : keys[^1].X;

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].X)
            return keys[0].Y;

        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].X)
                continue;

            Vector3 a = keys[i - 1], b = keys[i];
            var span = b.X - a.X;
            var t = (time - a.X) / span;
            return Scalar.SmoothStep(a.Y, b.Y, t) + span * t * (1 - t) * (a.Z * (1 - t) - b.Z * t);
        }

        return keys[^1].Y;
    }

    void IContentReadable.Read(ContentNode node, ContentReader reader) => SetKeys([.. node.Items.Select(key => key.Items.Count is 2 or 3
        ? new Vector3(key.Items[0].Number, key.Items[1].Number, key.Items.Count == 3 ? key.Items[2].Number : float.NaN)
        : throw key.Error("a curve's key is [time, value] or [time, value, slope]"))]);

    void SetKeys(Vector3[] points)
    {
        keys = [.. points.OrderBy(point => point.X)];
        for (var i = 0; i < keys.Length; i++)
        {
            if (!float.IsNaN(keys[i].Z))
                continue;

            var before = Slope(i == 0 ? 0 : i - 1);
            var after = Slope(i == keys.Length - 1 ? i - 1 : i);
            keys[i].Z = before * after <= 0 ? 0 : 2 * before * after / (before + after);
        }
    }

    float Slope(int from) => from < 0 || from + 1 >= keys.Length || keys[from + 1].X == keys[from].X
        ? 0
        : (keys[from + 1].Y - keys[from].Y) / (keys[from + 1].X - keys[from].X);
}
