/*
 * Reads the keys of one property from content and makes a curve of them. Read checks the keys and
 * keeps each value both as numbers and as an object, in arrays that run in step. ToCurve scales
 * the times to the clip's length, and KeyedCurve finds the key at or before a moment, then holds
 * it or moves towards the next.
 */
namespace Vellis.Engine;

/// <summary>How a track passes from one key to the next.</summary>
public enum TrackEase
{
    Smooth,
    Linear,
    Step,
}

/// <summary>The keys of one property of one object: at given times, or as frames spread evenly over the clip.</summary>
public sealed class Track : IContentReadable
{
    ClipChannel channel;
    TrackEase ease;
    float[]? times;
    Vector4[] values = [];
    object?[] things = [];

    /// <summary>
    /// Zero for frames, which have no times of their own and fill whatever length the clip has.
    /// </summary>
    internal float End => times?[^1] ?? 0;

    void IContentReadable.Read(ContentNode node, ContentReader reader)
    {
        node.AllowOnly("target", "property", "keys", "frames", "ease");
        ContentNode property = node.Require("property");
        channel = new ClipChannel(node["target"]?.Text ?? "", property.Text);
        Type type = ClipBinding.TypeOf(property);

        IReadOnlyList<ContentNode> written = node["frames"]?.Items ?? [.. node.Require("keys").Entries.Select(key => key.Value)];
        times = node["frames"] is null ? [.. node.Require("keys").Entries.Select(key => key.Value.AsScalar(key.Key).Number)] : null;
        // Equal times fail too, as Sample divides by the gap between two keys. The count must be
        // checked before numbers[0] is read below.
        if (written.Count == 0 || (times is not null && times.Zip(times.Skip(1)).Any(pair => pair.First >= pair.Second)))
            throw node.Error("a track needs at least one key, and their times must rise");

        things = [.. written.Select(value => reader.Read(type, value))];
        Vector4?[] numbers = [.. things.Select(ClipBinding.ToNumbers)];
        values = [.. numbers.Select(number => number ?? default)];
        // Flags and objects have nothing between two keys, and frames are shown one by one, so
        // these step whatever ease is named.
        ease = times is null || numbers[0] is null || type == typeof(bool) ? TrackEase.Step
            : node["ease"] is { } named ? reader.Read<TrackEase>(named) : TrackEase.Smooth;
    }

    internal ChannelCurve ToCurve(float length, bool loop)
    {
        // Frame i starts at i / count: four frames start at 0, 0.25, 0.5 and 0.75, which leaves
        // the last its own quarter.
        float[] at = times?.Select(time => time / length).ToArray() ?? [.. values.Select((_, i) => (float)i / values.Length)];
        // Repeating the first key at 1 lets an eased loop travel back to its start instead of
        // holding the last key and jumping.
        return loop && at[^1] < 1
            ? new KeyedCurve(channel, [.. at, 1], [.. values, values[0]], [.. things, things[0]], ease)
            : new KeyedCurve(channel, at, values, things, ease);
    }

    sealed class KeyedCurve(ClipChannel channel, float[] times, Vector4[] values, object?[] things, TrackEase ease) : ChannelCurve(channel)
    {
        // Angles are mixed before they become a rotation, so that a track can spin through more than half a turn.
        readonly bool isAngles = channel.Property == ClipChannel.Rotation;

        public override Vector4 Sample(float normalizedTime, out object? thing)
        {
            int key = 0;
            while (key < times.Length - 1 && times[key + 1] <= normalizedTime)
                key++;

            thing = things[key];
            // The last key has no next one to move towards, and before the first key the progress
            // would be negative.
            bool holds = ease == TrackEase.Step || key == times.Length - 1 || normalizedTime <= times[0];
            Vector4 value = holds ? values[key] : Between(key, (normalizedTime - times[key]) / (times[key + 1] - times[key]));
            return isAngles ? Rotations.Euler(value.AsVector3()).AsVector4() : value;
        }

        Vector4 Between(int key, float progress)
        {
            Vector4 value = Vector4.Lerp(values[key], values[key + 1], progress);
            if (ease == TrackEase.Linear)
                return value;

            // At either end the neighbour is the key itself, so the rise is 0 and the spline rests
            // there. With only two keys, 0 and 10, a quarter of the way gives 1.5625, where Linear
            // gives 2.5.
            int first = Math.Max(key - 1, 0);
            int last = Math.Min(key + 2, times.Length - 1);
            var spans = new Vector3(times[key] - times[first], times[key + 1] - times[key], times[last] - times[key + 1]);
            for (int i = 0; i < 4; i++)
                value[i] = Spline.Through(values[first][i], values[key][i], values[key + 1][i], values[last][i], spans, progress);
            return value;
        }
    }
}
