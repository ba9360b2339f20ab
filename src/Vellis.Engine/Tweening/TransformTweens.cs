namespace Vellis.Engine;

/// <summary>How a turn to Euler angles travels: the short way, through the numbers as given, or by them about the own or the world's axes.</summary>
public enum TurnMode { Shortest, Full, AddLocal, AddWorld }

/// <summary>Tweens of a transform, which is their target.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform moved, Vector3 to, float seconds) =>
        Tween.Value(moved, () => moved.Position, value => moved.Position = value, to, seconds);

    public static Tween TweenLocalPosition(this Transform moved, Vector3 to, float seconds) =>
        Tween.Value(moved, () => moved.LocalPosition, value => moved.LocalPosition = value, to, seconds);

    /// <summary>Moves along one world axis (0 is X) and leaves the others free.</summary>
    public static Tween TweenAxis(this Transform moved, int axis, float to, float seconds) =>
        Tween.Value(moved, () => moved.Position[axis], value => moved.Position = moved.Position.WithElement(axis, value), to, seconds);

    public static Tween TweenLocalAxis(this Transform moved, int axis, float to, float seconds) =>
        Tween.Value(moved, () => moved.LocalPosition[axis], value => moved.LocalPosition = moved.LocalPosition.WithElement(axis, value), to, seconds);

    public static Tween TweenScale(this Transform moved, Vector3 to, float seconds) =>
        Tween.Value(moved, () => moved.LocalScale, value => moved.LocalScale = value, to, seconds);

    public static Tween TweenRotation(this Transform moved, Quaternion to, float seconds) =>
        Tween.Value(moved, () => moved.Rotation, value => moved.Rotation = value, to, seconds);

    public static Tween TweenLocalRotation(this Transform moved, Quaternion to, float seconds) =>
        Tween.Value(moved, () => moved.LocalRotation, value => moved.LocalRotation = value, to, seconds);

    public static Tween TweenAngles(this Transform moved, Vector3 to, float seconds, TurnMode mode = TurnMode.Shortest) =>
        Tween.Along(moved, seconds, new Turning(moved, local: false, to, mode));

    public static Tween TweenLocalAngles(this Transform moved, Vector3 to, float seconds, TurnMode mode = TurnMode.Shortest) =>
        Tween.Along(moved, seconds, new Turning(moved, local: true, to, mode));

    /// <summary>Turns to face a point; with <paramref name="upright"/> about the vertical alone.</summary>
    public static Tween TweenLookAt(this Transform moved, Vector3 point, float seconds, bool upright = false) => new(moved, seconds, () =>
    {
        var (from, direction) = (moved.Rotation, upright ? (point - moved.Position).Flat : point - moved.Position);
        var to = direction.Normalized == Vector3.Zero ? from : Rotations.Facing(direction);
        return t => moved.Rotation = Quaternion.Slerp(from, to, t);
    });

    /// <summary>Jolts about the local position, <paramref name="vibrato"/> times a second, and comes back to it.</summary>
    public static Tween ShakePosition(this Transform moved, float seconds, Vector3 strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Shake(moved, seconds, strength, vibrato, randomness, fadeOut, () => moved.LocalPosition, value => moved.LocalPosition = value);

    /// <summary>A turn to Euler angles, the end of which is read again each time the tween begins.</summary>
    sealed class Turning(Transform moved, bool local, Vector3 to, TurnMode mode) : TweenWay<Vector3>(to)
    {
        Quaternion from, end;
        Vector3 start;

        protected override void Note()
        {
            from = local ? moved.LocalRotation : moved.Rotation;
            start = from.EulerAngles;
            end = Rotations.Euler(To);
        }

        protected override void Apply(float t)
        {
            var turned = mode switch
            {
                TurnMode.Shortest => Quaternion.Slerp(from, end, t),
                TurnMode.Full => Rotations.Euler(Vector3.Lerp(start, To, t)),
                TurnMode.AddLocal => from * Rotations.Euler(To * t),
                _ => Rotations.Euler(To * t) * from,
            };
            if (local)
                moved.LocalRotation = turned;
            else
                moved.Rotation = turned;
        }
    }

    // Each jolt goes roughly the opposite way to the one before, give or take the randomness in degrees.
    static Tween Shake(Transform moved, float seconds, Vector3 strength, int vibrato, float randomness, bool fadeOut, Func<Vector3> get, Action<Vector3> set) =>
        new Tween(moved, seconds, () =>
        {
            var rest = get();
            var offsets = new Vector3[Math.Max(2, (int)(vibrato * seconds)) + 1];
            var direction = Chance.OnSphere;
            for (var i = 1; i < offsets.Length - 1; i++)
            {
                direction = Rotations.About(Chance.OnSphere, Chance.Range(-randomness, randomness)) * -direction;
                offsets[i] = direction * strength * (fadeOut ? 1 - (i - 1f) / (offsets.Length - 1) : 1);
            }

            return t =>
            {
                var place = Scalar.Clamp01(t) * (offsets.Length - 1);
                var jolt = Math.Min((int)place, offsets.Length - 2);
                set(rest + Vector3.Lerp(offsets[jolt], offsets[jolt + 1], place - jolt));
            };
        }).WithEase(Ease.Linear);
}
