namespace Vellis.Engine;

/// <summary>One thing that clips can move: a property of the object with a given name.</summary>
readonly record struct ClipChannel(string Target, string Property)
{
    public const string Position = "position";
    public const string Rotation = "rotation";
    public const string Scale = "scale";
    public const string Active = "active";

    /// <summary>The distance from where the object stood, scaled to the avatar.</summary>
    public const string Shift = "shift";
}

/// <summary>A channel's values over a clip. Whatever can be mixed is up to four numbers; anything else is an object.</summary>
abstract class ChannelCurve(ClipChannel channel)
{
    public ClipChannel Channel => channel;

    public abstract Vector4 Sample(float normalizedTime, out object? thing);
}

/// <summary>Evenly spaced frames.</summary>
sealed class BakedCurve(ClipChannel channel, Vector4[] frames) : ChannelCurve(channel)
{
    public Vector4[] Frames => frames;

    public override Vector4 Sample(float normalizedTime, out object? thing)
    {
        thing = null;
        float place = normalizedTime * (frames.Length - 1);
        int frame = Math.Min((int)place, frames.Length - 2);
        return Vector4.Lerp(frames[frame], frames[frame + 1], place - frame);
    }
}
